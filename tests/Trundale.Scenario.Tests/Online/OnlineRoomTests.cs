/*
 * Starts a room server and three pilots on one machine, brings the players from the menus into one
 * room, and then tries public and private chat. A pilot's command returns only when its game has
 * answered, so one player's step is finished before another is told to wait for its effect. What
 * crosses the network is always awaited with a time limit, since the games run on the real clock.
 * Start and NickName also prepare the players of the longer room tests.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Xunit.Abstractions;

namespace Trundale.Tests;

/// <summary>The real room service and three real games in processes of their own, meeting through the menus.</summary>
public sealed class OnlineRoomTests(ITestOutputHelper output)
{
    /// <summary>
    /// Expects a data folder without earlier answers, because the first line waits for the privacy
    /// question. It ends on the main menu with the popups closed, which is where the lobby scripts
    /// begin.
    /// </summary>
    internal const string Start = """
        until NPreloadMenu.MenuState == "TermsOfServiceAndPrivacy" 20
        click AcceptPrivacyPolicyButton_Click
        click YesButton_Click
        until NMenu.State == "Normal" 30
        click CloseUpdateInfoWindow_Click
        click ClosePopup
        """;

    [Fact]
    public void ThreePlayersMeetInARoomMadeThroughTheLobbyAndChat()
    {
        // Disposal runs in reverse order: the pilots end first, then the server, and the folder
        // goes last, when no pilot still has its data there.
        using var folder = new TemporaryFolder();
        var port = RoomServer.FreePort();
        using var server = RoomServer.Start(folder.Path, port);
        var address = $"127.0.0.1:{port}";
        using var anna = new OnlinePilot(folder.Path, "anna", address, output);
        using var boris = new OnlinePilot(folder.Path, "boris", address, output);
        using var carla = new OnlinePilot(folder.Path, "carla", address, output);
        foreach (var player in (OnlinePilot[])[anna, boris, carla])
            player.Do(Start);
        // The nicks are set before anyone enters the room, as the name tags and chat lines checked
        // later are built from them.
        anna.Do(NickName("Anna"));
        boris.Do(NickName("Boris"));
        carla.Do(NickName("Carla"));

        // The name field is emptied before typing so that the room is called just Depot, which
        // Boris's filter relies on. The single click on the smaller player count is what he later
        // sees as a maximum of 9.
        anna.Do(
            """
            until InternetConnectChecker.IsConnected == true 10
            click OpenLobbyWindowMultyplayerButton_Click
            until LobbyManager.IsReady == true 20
            get LobbyManager.BestRegion
            click OnCreateRoomButton1_Click
            set LobbyManager.NameOfRoomInput.Text ""
            click LobbyManager.NameOfRoomInput
            type Depot
            click ChoosePlayersCount_Less_Click
            """
        );
        // The creation window has the lobby's body to itself, with no empty bar of tools over it.
        Assert.Equal("false", anna.Ask("get LobbyManager.LobbyBar.IsActiveSelf"));
        anna.Do("click OnCreateButton2_Click");
        Assert.Equal("\"lobby-test\"", anna.Ask("get LobbyManager.BestRegion"));

        // Boris finds it by a part of its name in any case, and waits for it to open.
        boris.Do(
            """
            click OpenLobbyWindowMultyplayerButton_Click
            until LobbyManager.IsReady == true 20
            until LobbyManager.RoomRows.Count == 1 20
            click LobbyManager.FilterRoomNameInput
            type zz
            until LobbyManager.RoomRows.Count == 0 1
            key Backspace
            key Backspace
            type DEP
            until LobbyManager.RoomRows.Count == 1 1
            until ItemRoomControl.IsPrivateRoom == false 40
            click OnRefresh_Click
            until LobbyManager.IsReady == true 10
            until ItemRoomControl.MaxPlayers == 9 5
            click OnJoinRoom_Click
            until Scene.Name == "TovrinCity" 40
            until RoomController.playerAvatars.Count == 2 30
            """
        );
        // Each client keeps its own count of avatars, so Boris seeing two does not prove that Anna
        // does.
        anna.Do("until RoomController.playerAvatars.Count == 2 30");

        // Waiting for the lobby to show two players makes sure that Boris is already counted when
        // Carla joins as the third.
        carla.Do(
            """
            click OpenLobbyWindowMultyplayerButton_Click
            until LobbyManager.IsReady == true 20
            until ItemRoomControl.CountOfPlayers == 2 20
            click OnJoinRoom_Click
            until Scene.Name == "TovrinCity" 40
            until RoomController.playerAvatars.Count == 3 30
            """
        );
        foreach (var player in (OnlinePilot[])[anna, boris])
            player.Do("until RoomController.playerAvatars.Count == 3 30");

        foreach (
            var (player, own) in (ReadOnlySpan<(OnlinePilot, string)>)
                [(anna, "Anna"), (boris, "Boris"), (carla, "Carla")]
        )
        {
            player.Do("click ClosePopupWindowTutorial_Click");
            // Each tag shows its nick once its owner's publish has come.
            var tags = player.Ask("each PlayerNameController myName");
            // Up to 20 waits of half a second give the names about ten seconds to arrive.
            for (var tries = 0; tries < 20 && !HasOthers(tags, own); tries++)
            {
                player.Ask("wait 0.5");
                tags = player.Ask("each PlayerNameController myName");
            }
            // For Anna this needs "Boris" and "Carla" among the tags and "Anna" missing; her own
            // name showing up would fail it just as a missing one would.
            Assert.True(HasOthers(tags, own), tags);
        }

        anna.Do(
            """
            click SmallChatButton_Click
            type hello all
            key Enter
            """
        );
        foreach (var player in (OnlinePilot[])[anna, boris, carla])
            player.Do("until ChatManager.tempMessages[0] == \"Anna: hello all\" 10");

        // The partner picked by 1 has to be Carla. The same words then carry a different arrow at
        // each end: "<-Boris" on her screen and "->Carla" on his.
        boris.Do(
            """
            click SmallChatButton_Click
            click PrivateChatButton_Click
            click ChoosePartner_Click 1
            type psst
            key Enter
            """
        );
        carla.Do("until ChatManager.tempMessages[0] == \"<-Boris: psst\" 10");
        Assert.Equal("\"->Carla: psst\"", boris.Ask("get ChatManager.tempMessages[0]"));

        // Escape leaves the private tab, then the window, and only then would it pause the drive.
        boris.Do("key Escape");
        Assert.Equal("true", boris.Ask("get ChatManager.bigChat.IsActiveSelf"));
        boris.Do("key Escape");
        Assert.Equal("false", boris.Ask("get ChatManager.bigChat.IsActiveSelf"));
        Assert.Equal("\"Normal\"", boris.Ask("get NGameMenu.State"));
        // The newest message stands at index 0, so Anna still finding her own greeting there shows
        // that the private one did not reach her.
        Assert.Equal("\"Anna: hello all\"", anna.Ask("get ChatManager.tempMessages[0]"));
        // Finish is more than tidying up: it checks the exit code, so an error logged by any of
        // the games fails the test here, whereas Dispose would let it pass.
        foreach (var player in (OnlinePilot[])[anna, boris, carla])
            player.Finish();
    }

    // A player's own tag is hidden on their own client.
    internal static bool HasOthers(string tags, string own) =>
        ((string[])["Anna", "Boris", "Carla"]).All(nick =>
            tags.Contains($"\"{nick}\"", StringComparison.Ordinal) != (nick == own)
        );

    /// <summary>
    /// Clears the field first so that the typed nick replaces what was there. It works only on the
    /// main menu, where the input is shown, so Start has to run before it.
    /// </summary>
    internal static string NickName(string nick) =>
        $"""
            set NMenu.nickNameInput.Text ""
            click NMenu.nickNameInput
            type {nick}
            key Enter
            """;
}
