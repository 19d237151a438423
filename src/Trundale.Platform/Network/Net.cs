using Trundale.Rooms.Protocol;

namespace Trundale.Platform.Network;

/// <summary>The networking client. What comes of a request is told through the hooks of <see cref="NetworkComponent"/>.</summary>
public static class Net
{
    public static ClientState State => Client.State;

    /// <summary>
    /// Rooms are served inside this process, by the same rules. Switching it either way ends the room and the
    /// connection there were; <see cref="Disconnect"/> leaves it as it is.
    /// </summary>
    public static bool OfflineMode
    {
        get => Client.IsOffline;
        set => Client.SetOffline(value);
    }

    /// <summary>Connected or connecting to an online service; false in offline mode.</summary>
    public static bool IsConnected => Client.IsConnected;

    /// <summary>The name that others see in the rooms joined from now on.</summary>
    public static string NickName
    {
        get => Client.NickName;
        set => Client.NickName = value.Length <= Limits.NickLength ? value : value[..Limits.NickLength];
    }

    public static JoinedRoom? Room => Client.Room;

    public static bool InRoom => Room is not null;

    public static RoomPlayer? LocalPlayer => Room?.LocalPlayer;

    public static RoomPlayer? Master => Room?.Master;

    /// <summary>False outside a room.</summary>
    public static bool IsMaster => Room is { } room && room.Master.ActorNumber == room.LocalPlayer.ActorNumber;

    /// <summary>Everyone in the room, in order of arrival.</summary>
    public static IReadOnlyList<RoomPlayer> Players => Room?.Players ?? [];

    /// <summary>Inside a remote method: who sent the call.</summary>
    public static RoomPlayer? Caller => Client.Caller;

    /// <summary>The service's clock, in seconds.</summary>
    public static double ServerTime => Client.Clock.Now;

    internal static NetworkClient Client => Host.Current.Network;

    /// <summary>HOST:PORT of the service that <see cref="Connect()"/> dials.</summary>
    public static string ConfiguredAddress =>
        Host.Current.Options.Server ?? Rooms.Links.ServiceAddress.Local.ToString();

    /// <summary>Connects to the configured service, which ends offline mode.</summary>
    public static void Connect() => Client.Connect(Host.Current.Options.Server);

    /// <summary>Connects to one of the regions that a service has listed.</summary>
    public static void Connect(ServiceRegion region) => Client.Connect(region.Address);

    /// <summary>
    /// Asks whether the room service at HOST:PORT answers (without an address, the configured one), and hands the round
    /// trip in milliseconds, or null, to the answer on the main thread at a later frame.
    /// </summary>
    public static void ProbeStatus(string? address, Action<int?> answer)
    {
        var host = Host.Current;
        if (host.Options.Probe is not { } probe)
        {
            host.MainThread.Post(() => answer(null));
            return;
        }
        var asked = probe(address ?? host.Options.Server)
            .ContinueWith(
                done => host.MainThread.Post(() => answer(done.IsCompletedSuccessfully ? done.Result : null)),
                TaskScheduler.Default
            );
        host.MainThread.Expect(asked);
    }

    /// <summary>Leaves the room and hangs up, from any state.</summary>
    public static void Disconnect() => Client.Disconnect();

    public static void JoinLobby() => Client.JoinLobby();

    public static void LeaveLobby() => Client.LeaveLobby();

    public static void JoinRoom(string name) => Client.JoinRoom(name, createWith: null);

    public static void JoinOrCreateRoom(string name, RoomSettings settings) => Client.JoinRoom(name, settings);

    /// <summary>The client is out at once; the room's objects stay until the scene goes.</summary>
    public static void LeaveRoom() => Client.LeaveRoom();

    /// <summary>Lets others join, or stops them. Does nothing except on the master.</summary>
    public static void SetRoomOpen(bool isOpen) => Client.SetRoomOpen(isOpen);

    /// <summary>
    /// Loads a scene in steps. When the master does, everyone in the room follows and the room forgets its objects and
    /// buffered calls. A plain <see cref="Scene.Load(int)"/> on the master does the same, but tells the others later.
    /// </summary>
    public static SceneLoad LoadScene(int buildIndex) => Client.LeadInto(Scene.LoadInSteps(buildIndex));

    /// <inheritdoc cref="LoadScene(int)"/>
    public static SceneLoad LoadScene(string name) => Client.LeadInto(Scene.LoadInSteps(name));

    /// <summary>Makes the template at a resource path on every client. It is this player's, and leaves with them.</summary>
    public static Node Instantiate(string path, Vector3 position, Quaternion rotation) =>
        Client.Instantiate(path, position, rotation, forRoom: false);

    /// <summary>For the master: makes an object that stays in the room and is run by whoever is master.</summary>
    public static Node InstantiateRoomObject(string path, Vector3 position, Quaternion rotation) =>
        Client.Instantiate(path, position, rotation, forRoom: true);

    /// <summary>
    /// For the owner or the master: destroys the view's whole object on every client. Its ids stop resolving at once and
    /// its nodes go at the end of the frame; other networked objects parented to it are set free first.
    /// </summary>
    public static void Destroy(NetworkView view) => Client.Destroy(view);

    /// <summary>The live view of that id on this client, or none.</summary>
    public static NetworkView? FindView(int id) => Client.Views.Find(id);
}
