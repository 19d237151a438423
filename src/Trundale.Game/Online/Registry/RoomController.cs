using System.Globalization;

namespace Trundale.Game.Online;

/// <summary>The player cars in a driving scene's room, and the way from the room back to the menu.</summary>
public sealed partial class RoomController : NetworkComponent
{
    private const string MenuScene = "menu";

    /// <summary>In order of registration.</summary>
    public readonly List<Node> playerAvatars = [];

    private int lengthOfPlayers;

    public Label? labRoomName;
    public Label? labPlayerName;

    /// <summary>Shows <see cref="allPlayers"/>.</summary>
    public Label? labPlayerInRoom;

    /// <summary>Set by the scene; nothing here writes it.</summary>
    public Label? L_Region;

    /// <summary>A player's car has registered.</summary>
    public event Action? OnPlayerConnect;

    /// <summary>On the master only: somebody else's car has registered.</summary>
    public event Action<RoomPlayer>? OnNewPlayerConnected;

    /// <summary>A player's car is gone.</summary>
    public event Action? OnPlayerDisconnect;

    public static RoomController? Instance => Singleton<RoomController>.Instance;

    /// <summary>The list of players as it is shown.</summary>
    public string allPlayers { get; private set; } = "";

    public override int Priority => Priorities.Early;

    public void OnPlayerAdd(Node car)
    {
        playerAvatars.Add(car);
        OnPlayerConnect?.Invoke();
        if (!Net.IsMaster || car.Get<NetworkView>() is not { IsMine: false, Owner: { } newcomer })
            return;
        OnNewPlayerConnected?.Invoke(newcomer);
        GetAllRoomPlayers();
    }

    public void OnPlayerRemove(Node car)
    {
        playerAvatars.Remove(car);
        OnPlayerDisconnect?.Invoke();
        GetAllRoomPlayers();
    }

    /// <summary>Shows the list of players, written anew when their number has changed.</summary>
    public void GetAllRoomPlayers()
    {
        if (lengthOfPlayers != Net.Players.Count)
        {
            lengthOfPlayers = Net.Players.Count;
            allPlayers = string.Concat(
                Net.Players.Select(player => $"{player.NickName}{(player == Net.Master ? ": MasterClient" : "")},\n")
            );
        }
        labPlayerInRoom?.Text = allPlayers;
    }

    public NetworkView? FindViewByPlayerName(string nick) => FindView(owner => owner.NickName == nick);

    public Node? FindPlayerByID(int id) =>
        FindView(owner => owner.UserId == id.ToString(CultureInfo.InvariantCulture))?.Node;

    public void LeaveRoomButton_Click()
    {
        if (!Net.InRoom)
            return;
        Net.LeaveRoom();
        Net.Disconnect();
        Time.Scale = 1;
    }

    /// <summary>Does nothing: the chat sends its own lines.</summary>
    public void SentChatButton_Click() { }

    protected override void OnCreate() => Singleton<RoomController>.TakeOver(this);

    protected override void OnStart()
    {
        if (!Net.InRoom)
        {
            Log.Warning("Is not in the room, returning back to Lobby");
            Scene.Load(MenuScene);
            return;
        }
        labRoomName?.Text = Net.Room!.Name;
        labPlayerName?.Text = Net.NickName;
        GetAllRoomPlayers();
    }

    protected override void OnConnected() => Net.JoinLobby();

    // Whatever the work had earned is in the save record already; it is written out before the town goes.
    protected override void OnLeftRoom()
    {
        SaveManager.Save();
        Scene.Load(MenuScene);
    }

    protected override void OnDisconnected(DisconnectCause cause)
    {
        if (cause == DisconnectCause.Requested || Net.OfflineMode)
            return;
        Log.Warning($"<b>RoomController</b>: the room service was lost ({cause}); back to the menu.");
        OnlineNotice.Leave(OnlineNotice.ServiceLostKey);
        SaveManager.Save();
        if (Scene.PendingLoad is null)
            Scene.Load(MenuScene);
    }

    // Not an error, whatever it sounds like: play goes on under the new master.
    protected override void OnMasterChanged(RoomPlayer newMaster) => Log.Warning("СМЕНА МАСТЕРА");

    private NetworkView? FindView(Predicate<RoomPlayer> isWanted) =>
        playerAvatars
            .Select(car => car.Get<NetworkView>())
            .FirstOrDefault(view => view?.Owner is { } owner && isWanted(owner));
}
