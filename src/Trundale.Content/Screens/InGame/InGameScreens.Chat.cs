/*
 * Builds the chat's two views and ties both to a single ChatManager. Chat creates the manager on a
 * node under the town's root, then SmallChat and BigChat build their widgets and store them in its
 * fields, so the manager has to exist first. All the message lines and player rows are created up
 * front, empty and hidden, for the manager to fill. Clicks, keys and submitted text go straight to
 * the manager's handlers, and nothing here keeps state of its own.
 */
using Trundale.Content.Locations;
using Trundale.Content.Tables;

namespace Trundale.Content.Screens;

// The room's chat: a strip of the latest lines over the road, and the big window with its global and private tabs.
public static partial class InGameScreens
{
    private const int SmallChatLines = 4;
    private const float SmallChatWidth = 360;
    private const float ChatLineHeight = 22;
    private const float BigChatWidth = 820;
    private const float BigChatHeight = 520;
    private const float PlayerListWidth = 260;
    private const int PlayerRows = 10;
    /// <summary>
    /// Just clears the steering wheel, whose top is at its margin of 28 plus its size of 230, which
    /// makes 258.
    /// </summary>
    private const float SmallChatBottom = 260;

    private static void Chat(Node canvas, Town town, NGameMenu menu)
    {
        var node = town.Root.AddChild("Chat");
        node.Add<NetworkView>();
        var chat = node.Add(
            new ChatManager
            {
                badWordsRU = [.. ChatWords.Russian],
                badWordsEN = [.. ChatWords.English],
                colorsForTypeMessage = [Theme.Muted, Theme.Text, Theme.Accent],
                tabChosenColor = Theme.Selected,
                tabRestColor = Theme.Control,
            }
        );
        menu.chatManager = chat;
        // The strip hangs under the normal drive's objects, so it disappears when they are hidden;
        // without them it falls back to the canvas. The big window is always on the canvas,
        // independent of those objects.
        SmallChat(menu.normalModeObjects ?? canvas, chat);
        BigChat(canvas, chat);
    }

    // Over the steering, clear of the car's own buttons on the left and of the road ahead.
    private static void SmallChat(Node drive, ChatManager chat)
    {
        var strip = drive.Put(
            "Small chat",
            new Button
            {
                Color = Theme.Glass,
                Radius = Theme.Radius,
                Flow = Flow.Column(2, Theme.GapSmall),
                Tooltip = () => Localizator.Text("OpenChat"),
                IsSilent = true,
            },
            Place.BottomLeft(Edge, SmallChatBottom, SmallChatWidth, 0)
        );
        strip.OnClick(chat.SmallChatButton_Click);
        var title = strip.Node.Row(Place.Item(0, ChatLineHeight), Theme.GapSmall);
        title.Icon(Icons.Chat, 18, Theme.Accent);
        title.Text("Chat", Theme.TextSmall, Place.Grow()).Bold().Tinted(Theme.Accent);
        title.KeyCap(Key.Enter, Place.Item(0, 20));
        // The spread runs the query at once, so exactly four labels are made. Kept as a lazy
        // query, it would add new labels to the strip on each enumeration.
        chat.smallChatLabels = [.. Enumerable.Range(0, SmallChatLines).Select(_ => ChatLine(strip.Node))];
        chat.smallChat = strip.Node.Hidden();
        // Enter opens the big chat from the drive, with the field ready for typing.
        strip.WithKeys(Key.Enter);
    }

    /// <summary>
    /// The line is hidden separately from the strip, so a message is seen only when both its line
    /// and the strip are active.
    /// </summary>
    private static Label ChatLine(Node parent)
    {
        var line = parent.Label("", Theme.TextSmall, Place.Item(0, ChatLineHeight)).Shadowed();
        line.Node.SetActive(false);
        return line;
    }

    private static void BigChat(Node canvas, ChatManager chat)
    {
        var window = canvas.Window("Chat", BigChatWidth, BigChatHeight, chat.CloseBigChat_Click);
        // Escape is the in-game menu's to hand out: it closes this window before it pauses.
        WithoutEscape(window);
        chat.bigChat = window.Root;
        var tabs = window.Body.Row(gap: Theme.GapSmall);
        chat.globalTab = tabs.Tab("ChatGlobal", Icons.Chat).OnClick(chat.GlobalChatButton_Click);
        chat.privateTab = tabs.Tab("ChatPrivate", Icons.Person).OnClick(chat.PrivateChatButton_Click);

        var main = window.Body.Row(Place.Grow(), Theme.Gap);
        var history = main.Put("History", new ScrollView { Flow = Flow.Column(2) }, Place.Grow());
        // The number of history lines is fixed by maxMessages at this moment; raising it later
        // adds no labels.
        chat.bigChatLabels = [.. Enumerable.Range(0, chat.maxMessages).Select(_ => HistoryLine(history.Node))];

        var players = main.Column(Place.Item(PlayerListWidth), Theme.GapSmall).Hidden();
        players.Text("ChatChoosePlayer", Theme.TextSmall).Tinted(Theme.Muted);
        // Ten rows, numbered 0 to 9, are all there are: an eleventh player would have no label to
        // appear in.
        var rows = Enumerable.Range(0, PlayerRows).Select(index => PlayerRow(players, chat, index)).ToArray();
        chat.playerListNamesLabels = rows;

        var globalInput = window.Body.Row(Place.Item(0, Theme.ControlHeight), Theme.GapSmall);
        chat.mInput = ChatField(globalInput, chat.OnSubmit, "ChatType");
        globalInput.IconButton(Icons.Right, "Send").OnClick(chat.OnSubmit);
        chat.globalChat = globalInput;

        // The private tab is the player list beside the history and, once a player is chosen, its own field.
        var privateInput = window.Body.Row(Place.Item(0, Theme.ControlHeight), Theme.GapSmall);
        // Neither input row is hidden here, unlike the player list, so switching them with the
        // tabs is left to the manager.
        chat.mInputPrivate = ChatField(privateInput, chat.OnSubmitPrivate, "ChatTypePrivate");
        privateInput.IconButton(Icons.Right, "Send").OnClick(chat.OnSubmitPrivate);
        chat.S_ChatInputPrivate = privateInput;
        chat.privateChat = players;
    }

    private static Label HistoryLine(Node history)
    {
        var line = history.Label("", Theme.TextBody, Place.Item(0, 26));
        line.Node.SetActive(false);
        return line;
    }

    /// <summary>
    /// The index goes to the click handler and to ChatPrivateNameList, and is also the label's
    /// place in the manager's array. All three must agree, or a click would choose a different
    /// player from the one named.
    /// </summary>
    private static Label PlayerRow(Node list, ChatManager chat, int index)
    {
        var button = list.BlankButton($"Player {index}", Place.Item(0, 36), Weight.Quiet);
        button.Flow = Flow.Row(Theme.GapSmall) with { Padding = new(Theme.GapSmall, 0) };
        button.OnClick(chat.ChoosePartner_Click, index);
        var selected = button.Node.Put("Selected", new Sprite { Color = Theme.Accent, Radius = 2 }, Place.Item(4, 22));
        var label = button.Node.Label("", Theme.TextBody, Place.Grow());
        label.Node.Add<LabelIntTag>();
        button.Node.Add(
            new ChatPrivateNameList
            {
                indexLabel = index,
                currentLabel = label,
                spriteSelected = selected.Node.Hidden(),
            }
        );
        // The whole button is hidden, not just the label that is returned, so activating the label
        // alone does not bring the row into view.
        button.Node.SetActive(false);
        return label;
    }

    private static TextField ChatField(Node row, Action send, string placeholderKey)
    {
        var field = row.Field(placeholderKey, 20, Place.Grow(1, Theme.ControlHeight));
        // The submitted text is dropped, because send takes no argument: the handler has to read
        // the field stored on the manager. That lets Enter and the Send button share one handler.
        field.Submitted += _ => send();
        return field;
    }
}
