namespace Trundale.Game.Online;

/// <summary>
/// The room's text chat: a small strip and a big window share the latest 100 lines. Global lines go to everyone in
/// the room, private ones to one player picked from the list; nothing is kept for later joiners. Listed bad words
/// become "*", and a player may send one line every 5 seconds.
/// </summary>
public sealed partial class ChatManager : NetworkComponent
{
    public const int SystemType = 0;
    public const int GlobalType = 1;
    public const int PrivateType = 2;

    // The pieces of a line: the mark after a nick, a blank, the arrows of a private line sent and received, the censor's star.
    private const string dv = ": ";
    private const string sp = " ";
    private const string arr_set = "->";
    private const string arr_get = "<-";
    private const string censurSymbol = "*";

    public int maxMessages = 100;

    /// <summary>The most characters either field takes.</summary>
    public int maxSymbolsInMessage = 20;

    public float delayTimeSendMsg = 5;

    /// <summary>The censor's words in Russian and in English, in lower case; both lists are read.</summary>
    public string[] badWordsRU = [];

    public string[] badWordsEN = [];

    /// <summary>History, newest first; an empty slot is null.</summary>
    public string?[] tempMessages = [];

    public int[] typeMessages = [];

    /// <summary>By line type: system, global, private. Entry 1 also colours the player list, entry 2 its chosen row.</summary>
    public Color[] colorsForTypeMessage = [Color.White, Color.White, Color.White];

    public float localTimerSendMsg;
    public bool maySendMsg = true;

    /// <summary>The texts of "info" and "msgDelay" and the local nick, taken when the chat starts.</summary>
    public string systemS = "";

    public string msgDelay = "";
    public string myNickS = "";

    /// <summary>The actor number of the chosen private partner; -1 for nobody.</summary>
    public int privateActorNumberToSend = -1;

    public string privateActorNickToSend = "";

    /// <summary>The texts last typed, sent and shown, kept for whoever looks into the chat.</summary>
    public string current_text = "";
    public string resultMsg = "";
    public string resultMsgToMe = "";
    public string resultMsgToSend = "";

    public static ChatManager? Instance => Singleton<ChatManager>.Instance;

    /// <summary>The longest line another player can have sent: a nick, the marks and a whole message.</summary>
    private int MaxReceivedLength => Trundale.Rooms.Protocol.Limits.NickLength + 4 + maxSymbolsInMessage;

    public void AddMessage(string text, int type) => AddToTempMessages(text, type);

    /// <summary>A line for the log, for whoever wants to see what went by.</summary>
    public void ShowChatMessage(int type, string author, string message) =>
        Log.Error($"Type = {type}. Author = {author}. Message: {message}");

    /// <summary>Everything listed in either language becomes one "*"; a clean text keeps its case.</summary>
    public string BadWordsVerification(string text)
    {
        foreach (var word in badWordsRU.Concat(badWordsEN))
        {
            if (word.Length == 0)
                continue;
            var lower = text.ToLowerInvariant();
            if (lower.Contains(word, StringComparison.Ordinal))
                text = lower.Replace(word, censurSymbol, StringComparison.Ordinal);
        }
        return text;
    }

    [Remote(Sender.Anyone)]
    public void SendingChatMessage(string msg, int typeMsg)
    {
        if (AsReceived(msg, typeMsg) is not { } line)
            return;
        Push(line, typeMsg);
        RefreshLabels();
    }

    protected override void OnCreate() => Singleton<ChatManager>.TryClaim(this);

    protected override void OnStart()
    {
        tempMessages = new string?[maxMessages];
        typeMessages = new int[maxMessages];
        foreach (var field in (TextField?[])[mInput, mInputPrivate])
        {
            field?.MaxLength = maxSymbolsInMessage;
        }
        if (MobileController.Instance?.itsMultiPlayerScene == true)
            EnableDefaultChat();
        else
            DisableAllChats();
        systemS = Localizator.Text("info");
        myNickS = Net.NickName;
        msgDelay = Localizator.Text("msgDelay");
        AddToTempMessages(Localizator.Text("welcomeRoom") + sp + PlainText.Of(Net.Room?.Name, 64), SystemType);
        playerListNamesCPP =
        [
            .. playerListNamesLabels.Select(label => label?.Node.GetInParents<ChatPrivateNameList>()),
        ];
        S_ChatInputPrivate?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (localTimerSendMsg <= 0)
        {
            maySendMsg = true;
            return;
        }
        maySendMsg = false;
        localTimerSendMsg -= Time.UnscaledDelta;
    }

    private void AddToTempMessages(string text, int type)
    {
        switch (type)
        {
            case SystemType:
                Push(systemS + dv + text, SystemType);
                RefreshLabels();
                break;
            case GlobalType:
                resultMsg = myNickS + dv + BadWordsVerification(text);
                SendToAll(nameof(SendingChatMessage), resultMsg, GlobalType);
                break;
            case PrivateType:
                var clean = BadWordsVerification(text);
                resultMsgToMe = arr_set + privateActorNickToSend + dv + clean;
                Push(resultMsgToMe, PrivateType);
                RefreshLabels();
                resultMsgToSend = arr_get + myNickS + dv + clean;
                if (Net.Room?.FindPlayer(privateActorNumberToSend) is { } partner)
                    SendTo(partner, nameof(SendingChatMessage), resultMsgToSend, PrivateType);
                break;
        }
    }

    /// <summary>
    /// The line to show, or none. Another client's line must begin with the nick that the service stamped on its
    /// sender, so that nobody can speak in another's name; what follows is made plain and held to a message's length.
    /// </summary>
    private string? AsReceived(string msg, int typeMsg)
    {
        if (Net.Caller is not { } sender || sender == Net.LocalPlayer)
            return typeMsg is GlobalType or PrivateType ? msg : null;
        var mark = typeMsg switch
        {
            GlobalType => "",
            PrivateType => arr_get,
            _ => null,
        };
        var prefix = mark + sender.NickName + dv;
        if (mark is null || !msg.StartsWith(prefix, StringComparison.Ordinal))
            return null;
        var nick = PlainText.Of(sender.NickName, Trundale.Rooms.Protocol.Limits.NickLength);
        var body = PlainText.Of(msg[prefix.Length..], maxSymbolsInMessage);
        return body.Length == 0 ? null : PlainText.Of(mark + nick + dv + body, MaxReceivedLength);
    }

    /// <summary>The newest line goes into slot 0 and every other moves one down; the last falls out.</summary>
    private void Push(string line, int type)
    {
        if (tempMessages.Length == 0)
        {
            tempMessages = new string?[Math.Max(1, maxMessages)];
            typeMessages = new int[tempMessages.Length];
        }
        if (tempMessages[0] is not null)
        {
            for (var i = tempMessages.Length - 1; i > 0; i--)
            {
                if (tempMessages[i - 1] is null)
                    continue;
                tempMessages[i] = tempMessages[i - 1];
                typeMessages[i] = typeMessages[i - 1];
            }
        }
        tempMessages[0] = line;
        typeMessages[0] = type;
    }
}
