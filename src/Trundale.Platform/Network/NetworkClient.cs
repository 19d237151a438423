/*
 * Runs the link to a room service, either dialled or served in memory when offline, and moves
 * State between disconnected, connected, lobby and room. At the start of a frame, Receive runs the
 * queued notices, drains the link into the inbox and gives each message to Handle, which leaves
 * room matters to HandleInRoom. Transmit ends the frame with pings and view states. Requests in
 * between send or queue, and the game hears the outcome as notices from Receive.
 */
using Trundale.Rooms.Links;
using Trundale.Rooms.Protocol;
using Trundale.Rooms.Service;
using Notices = Trundale.Platform.Network.NetworkComponent.Notices;

namespace Trundale.Platform.Network;

/// <summary>The state behind <see cref="Net"/>: the link, and the way from it into the lobby and a room.</summary>
internal sealed partial class NetworkClient : IDisposable
{
    private readonly Queue<ServiceMessage> inbox = new();
    private readonly Queue<Action> dueNotices = new();
    private readonly HostOptions options;
    private IServiceLink? link;

    public NetworkClient(HostOptions options, SceneLoader loader)
    {
        this.options = options;
        loader.Arriving += OnSceneArriving;
    }

    public ClientState State { get; private set; }

    public bool IsOffline { get; private set; }

    public string NickName { get; set; } = "";

    public JoinedRoom? Room { get; private set; }

    public ServerClock Clock { get; private set; } = new();

    public bool IsConnected => !IsOffline && link is not null;

    public void SetOffline(bool offline)
    {
        if (offline == IsOffline)
            return;
        // Hanging up comes before IsOffline changes, because HangUp reads it through IsConnected
        // to decide whether a Disconnected notice is due.
        HangUp(DisconnectCause.Requested);
        IsOffline = offline;
        if (!offline)
            return;
        var unlimited = new ServiceSettings { MaxKeptBytesPerPlayer = int.MaxValue };
        // The memory link starts as Connected, without waiting for a Welcome as a dialled one
        // does.
        Open(new MemoryLink(new RoomService(unlimited, static () => Time.UnscaledElapsed)), ClientState.Connected);
    }

    public void Connect(string? address)
    {
        HangUp(DisconnectCause.Requested);
        IsOffline = false;
        // Without a dialler or a link from it, State stays Disconnected and the failure is told as
        // a notice.
        if (options.Dial?.Invoke(address) is { } dialled)
            Open(dialled, ClientState.Connecting);
        else
            dueNotices.Enqueue(static () => Notices.Disconnected(DisconnectCause.Unreachable));
    }

    public void Disconnect()
    {
        // Offline, only the room ends; the link to the in-process service stays open for the next
        // one.
        if (IsOffline)
            LeaveRoom();
        else
            HangUp(DisconnectCause.Requested);
    }

    public void JoinLobby()
    {
        // State does not change here; Handle sets it when LobbyJoined arrives.
        if (!IsOffline && State is ClientState.Connected or ClientState.InLobby)
            link?.Send(new JoinLobby());
    }

    public void LeaveLobby()
    {
        if (State != ClientState.InLobby)
            return;
        State = ClientState.Connected;
        link?.Send(new LeaveLobby());
    }

    public void JoinRoom(string name, RoomSettings? createWith)
    {
        if (State == ClientState.Joining)
            return;
        // Leaving first turns InRoom into Connected, so the state saved below is never InRoom.
        LeaveRoom();
        if (link is null || !Limits.IsName(name))
        {
            var reason = link is null ? JoinFailure.NotConnected : JoinFailure.BadName;
            dueNotices.Enqueue(() => Notices.JoinFailed(reason));
            return;
        }
        (stateBeforeJoining, State) = (State, ClientState.Joining);
        link.Send(new JoinRoom(name, NickName, createWith));
    }

    /// <summary>The first thing in a frame: hands what has arrived to the game.</summary>
    public void Receive()
    {
        while (dueNotices.TryDequeue(out var notice))
            notice();
        while (link is not null && link.TryReceive(out var arrived))
        {
            // The clock cannot wait for a scene to load, and movement would be stale by then.
            if (arrived is Pong pong)
                Clock.Adjust(pong);
            else if (!(IsBetweenScenes && arrived is Relayed { Event: StateBatch }))
                inbox.Enqueue(arrived);
        }
        if (roomLoad is { IsDone: true })
            roomLoad = null;
        // The condition is tested again for each message, since handling one may start a scene
        // load. With a ChangeScene followed by a Spawn, the Spawn waits in the inbox until the
        // scene is there.
        while (!IsBetweenScenes && inbox.TryDequeue(out var message))
            Handle(message);
    }

    /// <summary>The last thing in a frame: sends what is sent by the clock.</summary>
    public void Transmit()
    {
        // TakePing may give nothing, and then no ping goes out this frame.
        if (IsConnected && Clock.TakePing() is { } ping)
            link?.Send(ping);
        if (HasCompany && !IsBetweenScenes)
            streams.SendIfDue(this);
    }

    public void Dispose() => HangUp(DisconnectCause.Requested);

    private void Open(IServiceLink opened, ClientState state)
    {
        (link, State, Clock) = (opened, state, new ServerClock());
        link.Send(new Hello(DeviceInfo.AppVersion));
    }

    private void HangUp(DisconnectCause cause)
    {
        // The room goes first, so that LeftRoom is queued ahead of Disconnected. IsConnected must
        // be read before the link is set to null.
        ForgetRoom();
        if (IsConnected)
            dueNotices.Enqueue(() => Notices.Disconnected(cause));
        link?.Dispose();
        (link, State) = (null, ClientState.Disconnected);
        // Messages of the old link must not be handled under the next one; this also ends the loop
        // in Receive after a Goodbye.
        inbox.Clear();
    }

    private void Handle(ServiceMessage message)
    {
        // The guards on State drop answers that come too late, such as a RoomJoined when the
        // client is no longer joining.
        switch (message)
        {
            case Welcome welcome when State == ClientState.Connecting:
                State = ClientState.Connected;
                Notices.RegionsListed(welcome.Regions);
                AnnounceConnected();
                break;
            case Goodbye goodbye:
                HangUp(goodbye.Cause);
                break;
            case LobbyJoined when State is ClientState.Connected or ClientState.InLobby:
                State = ClientState.InLobby;
                Notices.JoinedLobby();
                break;
            case RoomListChanged list when State is ClientState.InLobby or ClientState.Joining:
                Notices.RoomListChanged(list.Changes);
                break;
            case JoinRefused refusal when State == ClientState.Joining:
                // Only the lobby is restored; any other earlier state becomes Connected.
                State = stateBeforeJoining == ClientState.InLobby ? ClientState.InLobby : ClientState.Connected;
                Notices.JoinFailed(refusal.Reason);
                break;
            case RoomJoined joined when State == ClientState.Joining:
                Enter(joined);
                break;
            case var _ when Room is { } room:
                HandleInRoom(room, message);
                break;
        }
    }

    private void AnnounceConnected()
    {
        // Checked when the notice runs, as the state may have changed since it was queued.
        // Offline, IsConnected is false and nothing is told.
        if (IsConnected && State == ClientState.Connected)
            Notices.Connected();
    }
}
