/*
 * Shows and switches the chat's views and turns a submitted field into a line. Both fields go
 * through SendFrom, which applies the waiting time and hands the text to AddToTempMessages; shown
 * lines come back through RefreshLabels, which redraws both views from tempMessages and
 * typeMessages. A private line needs a partner first: GetPlayerInRoomList writes an actor number
 * into each filled row's tag, and a click on the row passes it to OnPrivateNickName_Click, which
 * stores the partner and reveals the private field.
 */
using System.Globalization;

namespace Trundale.Game.Online;

// The two views of the chat, their tabs and fields, and the list of players to write to privately.
public sealed partial class ChatManager
{
    public Node? smallChat;
    public Node? bigChat;
    public Node? globalChat;
    public Node? privateChat;
    public Node? S_ChatInputPrivate;

    public Label?[] smallChatLabels = [];
    public Label?[] bigChatLabels = [];
    public Label?[] playerListNamesLabels = [];

    public TextField? mInput;
    public TextField? mInputPrivate;

    /// <summary>The tabs, tinted while theirs is open.</summary>
    public Button? globalTab;
    public Button? privateTab;
    public Color tabChosenColor = Color.White;
    public Color tabRestColor = Color.White;

    /// <summary>
    /// Runs parallel to playerListNamesLabels; OnStart fills it with the row found above each
    /// label, so it is empty until then and an entry may be null. Read it through RowAt.
    /// </summary>
    public ChatPrivateNameList?[] playerListNamesCPP = [];
    public ChatPrivateNameList? currentPrivateNameList;

    public void OnSubmit() => SendFrom(mInput, GlobalType);

    public void OnSubmitPrivate() => SendFrom(mInputPrivate, PrivateType);

    public void SmallChatButton_Click()
    {
        smallChat?.SetActive(false);
        bigChat?.SetActive(true);
        ShowTab(isPrivate: false);
        mInput?.Focus();
    }

    public void CloseBigChat_Click()
    {
        // Must be read before ShowTab hides the private tab. Closing therefore takes two steps
        // from there: the first click returns to the global tab, the next one brings back the
        // small chat.
        var wasPrivate = privateChat?.IsActiveSelf == true;
        ShowTab(isPrivate: false);
        if (wasPrivate)
            return;
        bigChat?.SetActive(false);
        smallChat?.SetActive(true);
    }

    public void PrivateChatButton_Click()
    {
        ShowTab(isPrivate: true);
        GetPlayerInRoomList();
    }

    public void GlobalChatButton_Click() => ShowTab(isPrivate: false);

    public void EnableDefaultChat()
    {
        smallChat?.SetActive(true);
        bigChat?.SetActive(false);
        ShowTab(isPrivate: false);
    }

    public void DisableAllChats()
    {
        ShowTab(isPrivate: false);
        bigChat?.SetActive(false);
        smallChat?.SetActive(false);
    }

    /// <summary>A row of the player list, by its index.</summary>
    public void ChoosePartner_Click(int indexNameLabel)
    {
        if (indexNameLabel < playerListNamesLabels.Length && playerListNamesLabels[indexNameLabel] is { } label)
            OnPrivateNickName_Click(label.Node.Get<LabelIntTag>()?.num ?? -1, indexNameLabel);
    }

    public void OnPrivateNickName_Click(int actorNum, int indexNameLabel)
    {
        // Looked up afresh, since the player may have left after the row was filled. Without a
        // nick the stored partner is dropped and the list rebuilt.
        var nick = Net.Room?.FindPlayer(actorNum)?.NickName;
        if (nick is null)
        {
            (privateActorNickToSend, privateActorNumberToSend) = ("", -1);
            GetPlayerInRoomList();
            return;
        }
        // Nick and number must both match, so another player who bears the same nick can still be
        // chosen.
        if (nick == myNickS && actorNum == Net.LocalPlayer?.ActorNumber)
            return;
        foreach (var (index, label) in playerListNamesLabels.Index())
        {
            label?.Color = colorsForTypeMessage[GlobalType];
            RowAt(index)?.spriteSelected?.SetActive(false);
        }
        currentPrivateNameList = RowAt(indexNameLabel);
        playerListNamesLabels[indexNameLabel]?.Color = colorsForTypeMessage[PrivateType];
        currentPrivateNameList?.spriteSelected?.SetActive(true);
        (privateActorNickToSend, privateActorNumberToSend) = (PlainText.Of(nick, NickNames.MaxLength * 2), actorNum);
        S_ChatInputPrivate?.SetActive(true);
        mInputPrivate?.Focus();
    }

    /// <summary>Lists the room's players, in order of arrival, as far as there are rows.</summary>
    public void GetPlayerInRoomList()
    {
        // Rows are hidden first and shown again only where a player fills them: with 8 rows and 3
        // other players, rows 3 to 7 stay hidden.
        foreach (var (index, label) in playerListNamesLabels.Index())
        {
            if (label is null)
                continue;
            label.Color = colorsForTypeMessage[GlobalType];
            label.Node.SetActive(false);
            RowAt(index)?.spriteSelected?.SetActive(false);
            RowAt(index)?.Node.SetActive(false);
        }
        // Nobody writes to themselves, so the own nick is no row of the list.
        var players = Net.Players.Where(player => player.ActorNumber != Net.LocalPlayer?.ActorNumber).ToList();
        for (var i = 0; i < Math.Min(players.Count, playerListNamesLabels.Length); i++)
        {
            if (playerListNamesLabels[i] is not { } label)
                continue;
            label.Text = " -> " + PlainText.Of(players[i].NickName, Trundale.Rooms.Protocol.Limits.NickLength);
            (label.Node.Get<LabelIntTag>() ?? label.Node.Add<LabelIntTag>()).num = players[i].ActorNumber;
            label.Node.SetActive(true);
            RowAt(i)?.Node.SetActive(true);
        }
        // A rebuild may put another player in a row, so the field stays hidden until a row is
        // clicked again.
        S_ChatInputPrivate?.SetActive(false);
    }

    protected override void OnPlayerEntered(RoomPlayer player) => RefreshPlayerList();

    protected override void OnPlayerLeft(RoomPlayer player) => RefreshPlayerList();

    private void RefreshPlayerList()
    {
        // A hidden list can go stale, because PrivateChatButton_Click rebuilds it on opening.
        if (privateChat?.IsActiveSelf == true)
            GetPlayerInRoomList();
    }

    private ChatPrivateNameList? RowAt(int index) =>
        index < playerListNamesCPP.Length ? playerListNamesCPP[index] : null;

    private void ShowTab(bool isPrivate)
    {
        privateChat?.SetActive(isPrivate);
        globalChat?.SetActive(!isPrivate);
        if (!isPrivate)
            S_ChatInputPrivate?.SetActive(false);
        globalTab?.Color = isPrivate ? tabRestColor : tabChosenColor;
        privateTab?.Color = isPrivate ? tabChosenColor : tabRestColor;
    }

    private void SendFrom(TextField? field, int type)
    {
        if (field is null)
            return;
        if (!maySendMsg)
        {
            // The refusal is a local system line, and the typed text stays in the field. OnFrame
            // can take the timer just below zero a frame before it lifts the ban, hence the floor
            // of 0; 3.4 seconds left reads "3".
            AddToTempMessages(
                msgDelay + sp + MathF.Max(0, localTimerSendMsg).ToString("N0", CultureInfo.InvariantCulture),
                SystemType
            );
            return;
        }
        // Text of nothing but blanks or mark-up tags comes out empty, and returns before the
        // waiting time starts.
        current_text = PlainText.Of(field.Text, maxSymbolsInMessage);
        if (current_text.Length == 0)
            return;
        localTimerSendMsg = delayTimeSendMsg;
        // OnFrame would clear this only on its next run; clearing it here also stops a second
        // submit within the same frame.
        maySendMsg = false;
        AddToTempMessages(current_text, type);
        field.Text = "";
        field.Blur();
    }

    /// <summary>Each label shows the history line of its index, in the colour of its type.</summary>
    private void RefreshLabels()
    {
        foreach (var labels in (Label?[][])[smallChatLabels, bigChatLabels])
        {
            for (var i = 0; i < labels.Length; i++)
            {
                if (labels[i] is not { } label)
                    continue;
                var line = i < tempMessages.Length ? tempMessages[i] : null;
                label.Text = line ?? "";
                var type = i < typeMessages.Length ? typeMessages[i] : SystemType;
                // The type serves as an index, so it is held to the colours there are: with only
                // two, a private line (2) takes entry 1.
                label.Color = colorsForTypeMessage[Math.Clamp(type, 0, colorsForTypeMessage.Length - 1)];
                label.Node.SetActive(line is not null);
            }
        }
    }
}
