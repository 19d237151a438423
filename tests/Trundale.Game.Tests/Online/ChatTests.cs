/*
 * Runs the room chat against scripted peers and checks what is shown, what is sent and what is
 * refused. The constructor starts an online host whose single scene, BuildTown, puts together a
 * ChatManager with its labels and inputs, and waits until that exists. Tests then either type into
 * an input and submit, or let a peer send a raw call through Hear. History is read from
 * tempMessages, where index 0 is the newest line, and a peer's Calls shows what reached it.
 */
using Trundale.Rooms.Protocol;

namespace Trundale.Tests.Online;

public sealed class ChatTests : IDisposable
{
    private readonly OnlineHost online;
    /// <summary>
    /// Set at the end of the constructor, since the object comes into being when the town scene is
    /// built.
    /// </summary>
    private ChatManager chat = null!;

    public ChatTests()
    {
        var resources = new ResourceCatalog();
        resources.Add("loc", () => Texts);
        online = new OnlineHost(new GameContent([new(0, "town", BuildTown)], resources));
        // Both conditions are needed: the scene has to be current and the chat has to have
        // registered itself before Instance can be read.
        Game.RunUntil(() => Scene.Name == "town" && ChatManager.Instance is not null, withinSeconds: 1);
        chat = ChatManager.Instance!;
    }

    /// <summary>
    /// The texts behind the chat's own notices; the delay notice is put together from two of them
    /// and a number, as in "Info: Wait 2".
    /// </summary>
    private const string Texts = """
        <body>
          <Languages><English tag="en" /></Languages>
          <Text>
            <Line text="info"><en>Info</en></Line>
            <Line text="msgDelay"><en>Wait</en></Line>
            <Line text="welcomeRoom"><en>Welcome to</en></Line>
          </Text>
        </body>
        """;

    private TestHost Game => online.Game;

    public void Dispose() => online.Dispose();

    [Fact]
    public void AGlobalLineReachesEveryoneCensoredAndTheNewestStaysOnTop()
    {
        online.Join();
        var peer = online.AddPeer();
        chat.mInput!.Text = "Hello SHITTY bus";
        chat.OnSubmit();
        Game.RunFrames();
        // The text is put in lower case and the listed word becomes a star, so "SHITTY" ends up as
        // "*ty". The peer gets the same censored line, not the typed one.
        Assert.Equal("Me: hello *ty bus", chat.tempMessages[0]);
        Assert.Equal(["SendingChatMessage(Me: hello *ty bus, 1)"], peer.Calls());
        Assert.Equal(("", false), (chat.mInput.Text, chat.mInput.HasFocus));

        // A line as long as the history pushes the welcome out; the small strip shows the newest first.
        for (var i = 1; i <= chat.maxMessages; i++)
            Hear(peer, $"Peer: line {i}", ChatManager.GlobalType);
        Assert.Equal("Peer: line 100", chat.tempMessages[0]);
        Assert.Equal("Peer: line 1", chat.tempMessages[^1]);
        Assert.DoesNotContain(chat.tempMessages, line => line!.Contains("hello"));
        Assert.Equal("Peer: line 100", chat.smallChatLabels[0]!.Text);
        Assert.Equal("Peer: line 97", chat.smallChatLabels[3]!.Text);
    }

    /// <summary>
    /// Null means refused. The call really comes from Peer, so a line must open with "Peer: " for
    /// type 1 or "&lt;-Peer: " for type 2; another name, an empty text or type 0 is dropped. In
    /// what is accepted, tags are stripped, a line break becomes a space, and the 30-character text
    /// of the last row is shown up to its 19th character.
    /// </summary>
    [Theory]
    [InlineData("Peer: hi", 1, "Peer: hi")]
    [InlineData("<-Peer: psst", 2, "<-Peer: psst")]
    [InlineData("Me: it was not me", 1, null)]
    [InlineData("Peer: ", 1, null)]
    [InlineData("info: forged", 0, null)]
    [InlineData("<-Me: psst", 2, null)]
    [InlineData("Peer: <b>big</b>\nline", 1, "Peer: big line")]
    [InlineData("Peer: far too long a line for anyone", 1, "Peer: far too long a line")]
    public void ALineIsTakenOnlyInTheNameOfItsStampedSenderAndAsPlainText(string sent, int type, string? shown)
    {
        online.Join();
        var peer = online.AddPeer();
        // A refused line leaves no trace, so the test expects the top of the history to be
        // unchanged.
        var before = chat.tempMessages[0];
        Hear(peer, sent, type);
        Assert.Equal(shown ?? before, chat.tempMessages[0]);
    }

    [Fact]
    public void ASecondLineTooSoonIsRefusedWithTheSecondsLeft()
    {
        online.Join();
        chat.mInput!.Text = "one";
        chat.OnSubmit();
        // Lines must be five seconds apart: three have passed, so the notice says 2. The refused
        // text stays in the input, and the later submit sends it without retyping.
        Game.RunSeconds(3);
        chat.mInput.Text = "two";
        chat.OnSubmit();
        Assert.Equal("Info: Wait 2", chat.tempMessages[0]);
        Assert.Equal("two", chat.mInput.Text);
        // Brings the gap to 5.1 seconds, just past the limit.
        Game.RunSeconds(2.1f);
        chat.OnSubmit();
        Assert.Equal("Me: two", chat.tempMessages[0]);
    }

    [Fact]
    public void APrivateLineGoesToThePartnerAloneAndOneWhoLeftIsForgotten()
    {
        online.Join();
        var first = online.AddPeer();
        var second = new ScriptedPeer(online.Service).Join("Second");
        Game.RunFrames();
        chat.PrivateChatButton_Click();
        Assert.Equal([" -> Peer", " -> Second"], ShownPlayers());

        // Choosing oneself opens no private input.
        chat.OnPrivateNickName_Click(Net.LocalPlayer!.ActorNumber, 0);
        Assert.False(chat.S_ChatInputPrivate!.IsActiveSelf);
        // The argument is a row, counted from 0, so 1 is Second.
        chat.ChoosePartner_Click(1);
        Assert.True(chat.S_ChatInputPrivate.IsActiveSelf);
        chat.mInputPrivate!.Text = "psst";
        chat.OnSubmitPrivate();
        Game.RunFrames();
        // The two ends see different forms of the line: the sender's copy names the receiver with
        // "->", the receiver's names the sender with "<-".
        Assert.Equal("->Second: psst", chat.tempMessages[0]);
        Assert.Equal(["SendingChatMessage(<-Me: psst, 2)"], second.Calls());
        Assert.Empty(first.Calls());

        // The list follows the room while it is open; a partner who has gone cannot be chosen again.
        second.Quit();
        Game.RunFrames(3);
        Assert.Equal([" -> Peer"], ShownPlayers());
        var gone = chat.privateActorNumberToSend;
        // The number no longer belongs to anyone in the room, so the choice is cleared to -1 with
        // an empty name.
        chat.OnPrivateNickName_Click(gone, 1);
        Assert.Equal((-1, ""), (chat.privateActorNumberToSend, chat.privateActorNickToSend));
    }

    /// <summary>
    /// Sends the call straight from the peer to the chat's view, past OnSubmit with its censoring
    /// and waiting time. That is how a test can send forged lines, or a hundred in a row. The frame
    /// at the end delivers it.
    /// </summary>
    private void Hear(ScriptedPeer peer, string line, int type)
    {
        peer.Submit(
            new RemoteCall(
                chat.View.Id,
                nameof(ChatManager.SendingChatMessage),
                CallArguments.Encode([line, type]),
                RemoteCall.ToOthers,
                Keeping.None,
                Sender.Anyone
            )
        );
        Game.RunFrames();
    }

    /// <summary>
    /// Rows without a player are switched off rather than removed, so inactive labels are left out.
    /// </summary>
    private List<string> ShownPlayers() =>
        [.. chat.playerListNamesLabels.Where(label => label!.Node.IsActiveSelf).Select(label => label!.Text)];

    private static IEnumerable<float> BuildTown()
    {
        // The same mode value that the lobby stores when a room is made; it is set before the chat
        // is added.
        Prefs.SetInt(MobileController.ModeKey, 1);
        var node = new Node("Chat");
        // The view gives the chat the id that remote calls are addressed to.
        node.Add<NetworkView>();
        var labels = new Node("Labels");
        Label NewLabel(string name)
        {
            var label = labels.AddChild(name).Add<Label>();
            return label;
        }
        node.Add(
            new ChatManager
            {
                badWordsEN = ["shit"],
                badWordsRU = ["сука"],
                smallChat = new Node("Small"),
                bigChat = new Node("Big"),
                globalChat = new Node("Global"),
                privateChat = new Node("Private"),
                S_ChatInputPrivate = new Node("Private input"),
                smallChatLabels = [.. Enumerable.Range(0, 4).Select(i => NewLabel($"Small {i}"))],
                bigChatLabels = [.. Enumerable.Range(0, 10).Select(i => NewLabel($"Big {i}"))],
                playerListNamesLabels =
                [
                    .. Enumerable
                        .Range(0, 4)
                        .Select(i =>
                        {
                            var row = labels.AddChild($"Row {i}");
                            // The row carries its own index, counted from 0 like the label array,
                            // so that a click can be matched to a player.
                            row.Add(new ChatPrivateNameList { indexLabel = i });
                            return row.AddChild("Name").Add<Label>();
                        }),
                ],
                mInput = new Node("Input").Add<TextField>(),
                mInputPrivate = new Node("Private field").Add<TextField>(),
            }
        );
        yield return 1;
    }
}
