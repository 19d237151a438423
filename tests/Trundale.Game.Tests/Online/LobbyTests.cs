/*
 * Checks the lobby from opening its window to standing in a room, against an in-memory
 * RoomService. Opening dials the default address, probes the regions the service lists and moves
 * to the quickest one; closing or running out of time returns the game to offline mode. The
 * constructor replaces dialling and probing with lambdas that read this class's fields, so a test
 * can change pings, service or isServiceSilent before it opens the lobby. Room lists are either
 * fed in through TakeRoomList or come from a ScriptedPeer that hosts a room.
 */
using Trundale.Rooms.Links;
using Trundale.Rooms.Protocol;
using Trundale.Rooms.Service;

namespace Trundale.Tests.Online;

public sealed class LobbyTests : IDisposable
{
    private static readonly ServiceRegion Europe = new("eu", "10.0.0.1:7480");
    private static readonly ServiceRegion America = new("us", "10.0.0.2:7480");
    private static readonly ServiceRegion Moon = new("moon", "10.0.0.3:7480");

    /// <summary>
    /// Not readonly: one test puts another service here, and the dial lambda picks up whichever is
    /// current when it runs.
    /// </summary>
    private RoomService service;
    private readonly List<string?> dialled = [];
    /// <summary>
    /// Moon has no entry, so its probe gives null, which stands for no answer.
    /// </summary>
    private readonly Dictionary<string, int?> pings = new() { [Europe.Address] = 150, [America.Address] = 40 };
    private readonly TestHost game;
    private readonly NMenu menu;
    private readonly LobbyManager lobby;
    /// <summary>
    /// Read at the moment of dialling, so it has to be set before the lobby opens.
    /// </summary>
    private bool isServiceSilent;

    public LobbyTests()
    {
        service = new(
            new ServiceSettings { Regions = [Europe, America, Moon] },
            static () => Time.UnscaledElapsed + 1000
        );
        game = new TestHost(
            new GameContent(
                [new(0, "menu", () => [1f]), new(2, "TovrinCity", () => [1f]), new(3, "DastelCity", () => [1f])],
                Texts()
            ),
            options =>
                options with
                {
                    Dial = address =>
                    {
                        // Keeps the order of dialling; null is the default address, used before a
                        // region is known.
                        dialled.Add(address);
                        return isServiceSilent ? new SilentLink() : new MemoryLink(service);
                    },
                    Probe = address => Task.FromResult(pings.GetValueOrDefault(address ?? "")),
                }
        );
        game.RunUntil(() => Scene.Name == "menu", withinSeconds: 1);
        Prefs.SetString(NickNames.Key, "Anna");
        menu = new Node("Menu").Add(new NMenu { LocationNames = ["LocationTovrinCity", "LocationDastelCity"] });
        var list = new Node("List").Add<ScrollView>();
        // The two scene names line up by index with the menu's two LocationNames, and a room's map
        // value is such an index.
        lobby = menu.Node.Add(
            new LobbyManager
            {
                MultiPlayerSceneNames = ["TovrinCity", "DastelCity"],
                keyModeNames = ["RoomModeCity"],
                RoomScrollView = list,
                ItemGridTemplate = new Template("Row", RoomRow),
                NameOfRoomInput = new Node("Name").Add<TextField>(),
                FilterRoomNameInput = new Node("Filter").Add<TextField>(),
                TimerOfLoadingLabel = new Node("Timer").Add<Label>(),
            }
        );
        // Links the menu back to the lobby before the first frame runs.
        menu.LobbyManagerScript = lobby;
        game.RunFrames();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLobbyTakesTheQuickestRegionThatAnswersAndKeepsItForTheNextVisit()
    {
        pings[Moon.Address] = null;
        OpenLobby();
        Assert.Equal("us", lobby.BestRegion);
        // The default service is dialled first, and then America, whose 40 beats Europe's 150.
        Assert.Equal([null, America.Address], dialled);
        // A region without an answer still appears in the list, with the NoAnswer mark.
        Assert.Equal([("eu", 150), ("us", 40), ("moon", RegionUI_Element.NoAnswer)], Pings());

        menu.CloseLobbyWindowButton_Click();
        game.RunUntil(() => Net.OfflineMode, withinSeconds: 3);
        OpenLobby();
        // The second visit goes straight to the remembered region, with no further null for the
        // default address.
        Assert.Equal([null, America.Address, America.Address], dialled);
    }

    [Fact]
    public void RowsSkipEmptyRoomsAndRoomsOfUnknownTownsOrModesAndAClosedRoomHasNoJoinButton()
    {
        OpenLobby();
        lobby.TakeRoomList([
            Listed("A", players: 2),
            Listed("B", players: 0),
            Listed("C", players: 1, isOpen: false),
            Listed("D", players: 1, map: "9"),
            Listed("E", players: 1, mode: "x"),
            Listed("F", players: 10),
        ]);
        // The number in a row's name is the room's place in the whole list, so skipped rooms leave
        // gaps: B is empty, D names a town that does not exist and E an unknown mode.
        Assert.Equal(["NewItem[0]", "NewItem[2]", "NewItem[5]"], lobby.RoomRows.Select(row => row.Name));
        var rows = lobby.RoomRows.Select(row => row.Require<ItemRoomControl>()).ToList();
        Assert.Equal(["2 / 10", "1 / 10", "10 / 10"], rows.Select(row => row.CountOfPlayersLabel!.Text));
        // Closed room C swaps its button for the blocked sign, while full room F keeps the button.
        Assert.Equal([true, false, true], rows.Select(row => row.B_JoinRoom!.IsActiveSelf));
        Assert.Equal([false, true, false], rows.Select(row => row.S_Blocked!.IsActiveSelf));

        // An update replaces a room of the same name in place and takes a removed one off.
        lobby.TakeRoomList([Listed("A", players: 0) with { IsRemoved = true }, Listed("C", players: 3)]);
        // With A removed the list is B, C, D, E, F, so C moves to 1 and F to 4. C is listed as
        // open this time, which brings its button back.
        Assert.Equal(["NewItem[1]", "NewItem[4]"], lobby.RoomRows.Select(row => row.Name));
        Assert.Equal(
            [true, true],
            lobby.RoomRows.Select(row => row.Require<ItemRoomControl>().B_JoinRoom!.IsActiveSelf)
        );

        // Joining is stricter than showing: F has a row but is full at 10 of 10, and A is gone.
        // That leaves C.
        Assert.Equal(
            [false, false, false, false, false, true],
            ((string[])["A", "B", "D", "E", "F", "C"]).Select(lobby.IsCanConnect)
        );
    }

    /// <summary>
    /// Case is ignored in Cyrillic as well as Latin letters, and the filter may match any part of
    /// the name. Null, empty and a lone space each switch it off.
    /// </summary>
    [Theory]
    [InlineData(" ", "Any room", true)]
    [InlineData("", "Any room", true)]
    [InlineData(null, "Any room", true)]
    [InlineData("ROOM", "my room", true)]
    [InlineData("ДЕПО", "Наше депо", true)]
    [InlineData("bus", "Taxi", false)]
    public void TheFilterIgnoresCaseAndABlankShowsEveryRoom(string? filter, string name, bool passes) =>
        Assert.Equal(passes, LobbyManager.PassesFilter(name, filter));

    [Fact]
    public void ANewRoomTakesASuffixOnAClashAndAnEmptyNameMakesNothing()
    {
        OpenLobby();
        lobby.TakeRoomList([Listed("Taxi", players: 1), Listed("Bus", players: 1)]);
        // A name of spaces counts as empty, so no join is started.
        lobby.NameOfRoomInput!.Text = "   ";
        lobby.OnCreateButton2_Click();
        Assert.False(lobby.IsJoiningToRoom);

        lobby.NameOfRoomInput.Text = "Bus";
        // One step down from 10 players gives the 9 checked below.
        lobby.ChoosePlayersCount_Less_Click();
        // Going left from the first town wraps round to the last, which is why the room's map
        // value is "1".
        lobby.ChooseLocationRoom_Left_Click();
        lobby.OnCreateButton2_Click();
        Assert.Equal("Bus_2", lobby.RoomName);
        game.RunUntil(() => Net.InRoom, withinSeconds: 1);
        // The new room starts out closed.
        Assert.Equal(
            ("Bus_2", 9, false),
            (Net.Room!.Name, (int)Net.Room.Settings.MaxPlayers, Net.Room.Settings.IsOpen)
        );
        Assert.Equal("1", Net.Room.Settings.Properties[LobbyManager.MapProperty]);
        Assert.Equal(1, Prefs.GetInt(MobileController.ModeKey));

        // The sum ignores what it carries and returns the last value, so this is the count after
        // 20 presses: it stops at the least allowed.
        Assert.Equal(LobbyManager.LeastPlayers, Enumerable.Range(0, 20).Aggregate(0, (_, _) => Less()));

        // A suffix that is taken as well counts on, or the new room would be someone else's.
        lobby.TakeRoomList([Listed("Bus_2", players: 1)]);
        // The update was merged into the list, so Bus and Bus_2 are both taken.
        lobby.OnCreateButton2_Click();
        Assert.Equal("Bus_3", lobby.RoomName);
        int Less()
        {
            lobby.ChoosePlayersCount_Less_Click();
            return lobby.MaxPlayersOfNewRoom;
        }
    }

    [Fact]
    public void WhenTheQuickestRegionIsTheServiceDialledTheRowsStandAndAJoinPressedMeanwhileGoesThrough()
    {
        // This region has the address already dialled by default, and a ping of 5 makes it the
        // quickest.
        var here = new ServiceRegion("here", ServiceAddress.Local.ToString());
        pings[here.Address] = 5;
        // Swapping the service here is in time because nothing is dialled until the window opens.
        service = new(new ServiceSettings { Regions = [here, America] }, static () => Time.UnscaledElapsed + 1000);
        var host = new ScriptedPeer(service);
        host.Say(new JoinRoom("Depot", "Host", Listed("Depot", 1).Settings));
        menu.ShowLobbyWindow();
        // Takes hold of a row while the region is still being chosen, to see whether that same row
        // survives the choice.
        game.RunUntil(() => lobby.IsReady && lobby.RoomRows.Count == 1, withinSeconds: 2);
        var row = lobby.RoomRows[0];

        game.RunUntil(() => lobby.BestRegion == "here" && !lobby.IsConnectToBestRegion, withinSeconds: 2);
        game.RunFrames(5);
        // One dial in total: the lobby sees that it is already connected to the best region and
        // stays.
        Assert.Equal([null], dialled);
        Assert.True(row.IsAlive(), "The room list was built again under the player's finger.");
        row.Require<ItemRoomControl>().OnJoinRoom_Click();
        game.RunUntil(() => Net.InRoom, withinSeconds: 1);
    }

    [Fact]
    public void AJoinIsSentOnceWithinFiveSeconds()
    {
        var host = new ScriptedPeer(service);
        host.Say(new JoinRoom("Depot", "Host", Listed("Depot", 1).Settings));
        OpenLobby();
        Assert.True(lobby.IsCanConnect("Depot"));

        // The second press falls within the five seconds and sends nothing. The third, made when
        // already in the room, must neither join again nor leave, which the host would notice.
        lobby.JoinInThisRoom("Depot", isPrivate: false);
        lobby.JoinInThisRoom("Depot", isPrivate: false);
        game.RunUntil(() => Net.InRoom, withinSeconds: 1);
        lobby.JoinInThisRoom("Depot", isPrivate: false);
        game.RunFrames(5);
        Assert.Single(host.Heard<PlayerEntered>());
        Assert.Empty(host.Heard<PlayerLeft>());
        // The remembered name is what holds back repeated presses; it is cleared once the five
        // seconds are over.
        Assert.Equal("Depot", lobby.joinedRoomName);
        game.RunSeconds(5.1f);
        Assert.Null(lobby.joinedRoomName);
    }

    [Fact]
    public void WithoutAnAnswerTheLobbyCountsDownFromThirtyAndGivesUpIntoSinglePlayer()
    {
        isServiceSilent = true;
        menu.ShowLobbyWindow();
        game.RunSeconds(15);
        Assert.Equal("15", lobby.TimerOfLoadingLabel!.Text);
        // 29.7 seconds have gone, so the label already reads 0 but the lobby is still waiting.
        game.RunSeconds(14.7f);
        Assert.Equal("0", lobby.TimerOfLoadingLabel.Text);
        Assert.Equal(NMenuState.Lobby, menu.MenuState);
        // Passes the thirty seconds, and the menu leaves the lobby.
        game.RunSeconds(1);
        Assert.Equal(NMenuState.Normal, menu.MenuState);
        game.RunUntil(() => Net.OfflineMode, withinSeconds: 3);
    }

    /// <summary>
    /// Below 100 the colour is green, 150 gives yellow, and 200 is already the full red that 400
    /// has too.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 1, 0)]
    [InlineData(150, 1, 0.92156863f, 0.015686275f)]
    [InlineData(200, 1, 0, 0)]
    [InlineData(400, 1, 0, 0)]
    public void ARegionButtonTakesThePingsColourFromItsFirstPingOn(int ping, float red, float green, float blue)
    {
        var button = new Node("Region").Add<Sprite>().Node.Add<RegionUI_Element>();
        // Half transparent, to show that a new colour keeps the alpha it finds.
        button.PingSprite!.Color = Color.White.WithAlpha(0.5f);
        // Even the first ping counts as a change; after UpdateUI the same value no longer does.
        Assert.True(button.IsPingWasChanged(ping));
        button.UpdateUI(ping);
        Assert.Equal(new Color(red, green, blue, 0.5f), button.PingSprite.Color);
        Assert.False(button.IsPingWasChanged(ping));
    }

    /// <summary>
    /// Codes are matched with their case, so "RU" misses the picture that "ru" has. An index of -1
    /// stands for the plain globe.
    /// </summary>
    [Theory]
    [InlineData("ru", 7)]
    [InlineData("usw", 13)]
    [InlineData("RU", -1)]
    [InlineData("moon", -1)]
    public void ARegionShowsItsOwnPictureOrThePlainGlobe(string code, int index)
    {
        // The pictures are drawn alike but are separate objects, and the check compares
        // references.
        var pictures = Enumerable.Range(0, 14).Select(_ => Icon.FromPaths("M0 0L1 1", "")).ToArray();
        var plain = Icon.FromPaths("M0 0L2 2", "");
        var icon = new Node("Icon").Add(
            new CurrentRegionIcon
            {
                iconTexture = new Node("Picture").Add<Sprite>(),
                RegionIcons = pictures,
                PlainIcon = plain,
            }
        );
        icon.UpdateRegionIcon(code);
        Assert.Same(index >= 0 ? pictures[index] : plain, icon.iconTexture!.Icon);
    }

    /// <summary>
    /// The keys have to match LocationNames and keyModeNames given in the constructor.
    /// </summary>
    private static ResourceCatalog Texts()
    {
        var resources = new ResourceCatalog();
        resources.Add(
            "loc",
            () =>
                """
                    <body>
                      <Languages><English tag="en" /></Languages>
                      <Text>
                        <Line text="LocationTovrinCity"><en>Tovrin</en></Line>
                        <Line text="LocationDastelCity"><en>Dastel</en></Line>
                        <Line text="RoomModeCity"><en>Free driving</en></Line>
                      </Text>
                    </body>
                    """
        );
        return resources;
    }

    /// <summary>
    /// The first wait ends when a best region has been chosen and the move to it is over; the
    /// second makes sure the lobby is ready on that connection before a test goes on.
    /// </summary>
    private void OpenLobby()
    {
        menu.ShowLobbyWindow();
        game.RunUntil(() => lobby.IsReady && !lobby.IsConnectToBestRegion && lobby.BestRegion.Length > 0, 2);
        game.RunUntil(() => lobby.IsReady, withinSeconds: 1);
    }

    private List<(string, int)> Pings() => [.. lobby.RegionPings.Select(entry => (entry.RegionCode, entry.Ping))];

    /// <summary>
    /// A room for 10 players, open unless told otherwise. Map and mode are indexes written as text,
    /// so "0" is the first of each, while "9" and "x" fit nothing.
    /// </summary>
    private static RoomListing Listed(
        string name,
        int players,
        bool isOpen = true,
        string map = "0",
        string mode = "0"
    ) =>
        new(
            name,
            players,
            new RoomSettings(true, isOpen, 10, new Dictionary<string, string> { ["mn"] = map, ["md"] = mode }),
            IsRemoved: false
        );

    /// <summary>
    /// Builds the parts of a row that the tests read: the player count, the join button and the
    /// blocked sign.
    /// </summary>
    private static void RoomRow(Node row)
    {
        var control = row.Add<ItemRoomControl>();
        control.CountOfPlayersLabel = row.AddChild("Players").Add<Label>();
        control.B_JoinRoom = row.AddChild("Join");
        control.S_Blocked = row.AddChild("Blocked");
    }

    /// <summary>A service that never answers.</summary>
    private sealed class SilentLink : IServiceLink
    {
        public void Send(ClientMessage message) { }

        /// <summary>
        /// Reports no message each time, so the lobby keeps waiting until its own countdown ends.
        /// </summary>
        public bool TryReceive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out ServiceMessage? message)
        {
            message = null;
            return false;
        }

        public void Dispose() { }
    }
}
