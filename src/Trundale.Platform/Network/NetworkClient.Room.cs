/*
 * Keeps the client's membership of a room: entering, leaving, the player list, the master and the
 * move from scene to scene. Two values tie the scenes together: the room's SceneNumber, stamped on
 * outgoing events and compared on incoming ones, and roomLoad, set while this client is still
 * loading the scene the room is in. While roomLoad is set, Submit sends nothing and Receive leaves
 * messages in the inbox.
 */
using Trundale.Rooms.Protocol;
using Notices = Trundale.Platform.Network.NetworkComponent.Notices;

namespace Trundale.Platform.Network;

internal sealed partial class NetworkClient
{
    private readonly HashSet<int> refusedActors = [];
    private ClientState stateBeforeJoining;
    private SceneLoad? roomLoad;

    public RoomPlayer? Caller { get; set; }

    public bool HasCompany => Room is { Players.Count: > 1 };

    // The room is already in its next scene and this client is not: view ids mean different things to the two.
    private bool IsBetweenScenes => roomLoad is not null;

    public void LeaveRoom()
    {
        if (Room is null)
            return;
        link?.Send(new LeaveRoom());
        ForgetRoom();
        State = ClientState.Connected;
        // Runs after the LeftRoom notice that ForgetRoom has queued. AnnounceConnected checks the
        // state again by then, so going straight on to another room brings no Connected notice.
        dueNotices.Enqueue(AnnounceConnected);
    }

    public void SetRoomOpen(bool isOpen)
    {
        if (Room is not { } room || !Net.IsMaster)
            return;
        room.Settings = room.Settings with { IsOpen = isOpen };
        link?.Send(new SetRoomOpen(isOpen));
    }

    public SceneLoad LeadInto(SceneLoad load)
    {
        // A load equal to roomLoad is one the room already follows, so it is not announced twice.
        if (Room is { } room && Net.IsMaster && load != roomLoad)
        {
            AnnounceScene(room, load.Definition.Name);
            roomLoad = load;
        }
        return load;
    }

    /// <summary>Tells the room something about a view, unless the room does not know the view.</summary>
    public void Submit(NetworkView view, RoomEvent roomEvent)
    {
        if (Views.IsShared(view))
            Submit(roomEvent);
    }

    public void Submit(RoomEvent roomEvent)
    {
        // Events outside a room or during a room's scene load are dropped, not queued.
        if (Room is { } room && !IsBetweenScenes)
            link?.Send(new Submit(room.SceneNumber, roomEvent));
    }

    /// <summary>Logs a player's first refused message only, so that nobody can fill another's log.</summary>
    public void NoteRefusal(RoomPlayer sender, string what)
    {
        if (refusedActors.Add(sender.ActorNumber))
            Log.Warning($"Refused \"{what.ReplaceLineEndings(" ")}\" from player {sender.ActorNumber}.");
    }

    private void Enter(RoomJoined joined)
    {
        (Room, State) = (new JoinedRoom(joined), ClientState.InRoom);
        Views.ForgetSpawned();
        refusedActors.Clear();
        if (joined.Scene is { } scene)
            Follow(scene);
        if (joined.WasCreated)
            Notices.CreatedRoom();
        // Follow, on an unknown scene, or a CreatedRoom hook may have left the room by now.
        if (Room is not null)
            Notices.JoinedRoom();
    }

    private void ForgetRoom()
    {
        if (Room is null)
            return;
        (Room, roomLoad) = (null, null);
        dueNotices.Enqueue(Notices.LeftRoom);
    }

    private void HandleInRoom(JoinedRoom room, ServiceMessage message)
    {
        switch (message)
        {
            case Relayed relayed when relayed.SceneNumber == room.SceneNumber:
                Apply(room, relayed);
                break;
            case RoomOpenChanged change:
                room.Settings = room.Settings with { IsOpen = change.IsOpen };
                break;
            case PlayerEntered entered:
                room.Add(entered.Player);
                Notices.PlayerEntered(entered.Player);
                break;
            case PlayerLeft left when room.FindPlayer(left.Actor) is { } leaver:
                room.Remove(leaver);
                // The leaver is already out of the list, so it cannot be found as master. When
                // MasterActor names the present master, nothing is announced.
                if (room.FindPlayer(left.MasterActor) is { } master && master != room.Master)
                {
                    room.Master = master;
                    Notices.MasterChanged(master);
                }
                Notices.PlayerLeft(leaver);
                break;
        }
    }

    private void Follow(string scene)
    {
        if (Host.Current.Content.Scenes.Any(known => known.Name == scene))
        {
            roomLoad = Scene.LoadInSteps(scene);
        }
        else
        {
            Log.Warning("The room plays in a scene that this game does not have.");
            LeaveRoom();
        }
    }

    /// <summary>
    /// The message carries the number before the increment, since the others compare it with their
    /// own count before raising that. At 2, it is stamped 2 and the room moves on to 3.
    /// </summary>
    private void AnnounceScene(JoinedRoom room, string scene) =>
        link?.Send(new Submit(room.SceneNumber++, new ChangeScene(scene)));

    private void OnSceneArriving(SceneLoad load)
    {
        // Catches a scene that the master loaded without LeadInto, which the room has not been
        // told of yet.
        if (Room is { } room && Net.IsMaster && load != roomLoad)
            AnnounceScene(room, load.Definition.Name);
        roomLoad = null;
        Views.BeginScene(load.Staged);
    }
}
