/*
 * Makes and destroys networked objects, and applies the events that the room relays. Instantiate
 * and Destroy change this client's scene and submit a Spawn or Despawn; for such events from the
 * room, Apply repeats the change through TryCopy or Remove. Both directions share Views, which
 * resolves a view id to the live view on this client.
 */
using Trundale.Rooms.Protocol;
using Notices = Trundale.Platform.Network.NetworkComponent.Notices;

namespace Trundale.Platform.Network;

internal sealed partial class NetworkClient
{
    private readonly StateStreams streams = new();

    public ViewRegistry Views { get; } = new();

    public Node Instantiate(string path, Vector3 position, Quaternion rotation, bool forRoom)
    {
        var room = Room ?? throw new InvalidOperationException($"\"{path}\" cannot be instantiated outside a room.");
        if (forRoom && !Net.IsMaster)
            throw new InvalidOperationException($"Only the master makes room objects such as \"{path}\".");
        var actor = room.LocalPlayer.ActorNumber;
        // The ids are allocated under this player's number in both cases; only the recorded owner
        // differs.
        var owner = forRoom ? ViewIds.RoomActor : actor;

        // Announced before the object comes alive, since its components may publish as they are created.
        return Resources
            .Load<Template>(path)
            .Instantiate(
                parent: null,
                node =>
                {
                    // The pose is set first because the spawn carries node.Rotation, so the others
                    // receive the normalized rotation rather than the argument.
                    node.SetPose(position, Quaternion.Normalize(rotation));
                    var views = node.AllInChildren<NetworkView>(includeHidden: true);
                    var spawn = new Spawn(
                        path,
                        Views.Allocate(actor, views.Count),
                        views.Count,
                        owner,
                        position,
                        node.Rotation
                    );
                    // Throwing here comes before AddSpawned and Submit, so a malformed spawn is
                    // neither registered nor sent.
                    if (!spawn.IsWellFormed())
                        throw new InvalidOperationException(
                            $"\"{path}\" needs a view and a finite pose to be instantiated."
                        );
                    Views.AddSpawned(node, views, spawn);
                    Submit(spawn);
                }
            );
    }

    public void Destroy(NetworkView view)
    {
        // A view that its id no longer resolves to is ignored, so destroying the same view twice
        // in a frame does nothing the second time.
        if (Views.Find(view.Id) != view)
            return;
        if (Room is not null && !view.IsMine && !Net.IsMaster)
        {
            Log.Warning("Only its owner or the master destroys an object.", view);
            return;
        }
        // This has to precede Remove: Submit asks Views whether the view is shared, and Remove
        // takes it out of there.
        Submit(view, new Despawn(view.Id));
        Remove(view);
    }

    private void Apply(JoinedRoom room, Relayed relayed)
    {
        // Null when the sender is no longer listed: its remote calls are then dropped, while its
        // spawns are still copied.
        var sender = room.FindPlayer(relayed.Actor);
        switch (relayed.Event)
        {
            case StateBatch batch:
                StateStreams.Deliver(batch, relayed.Actor, Views);
                break;
            case RemoteCall call when sender is not null:
                Views.Find(call.ViewId)?.Receive(call, sender, relayed.Standing);
                break;
            case Spawn spawn:
                if (!TryCopy(spawn) && sender is not null)
                    NoteRefusal(sender, spawn.Path);
                break;
            case Despawn despawn when Views.Find(despawn.ViewId) is { } view:
                Remove(view);
                break;
            case Handover handover when Views.Find(handover.ViewId) is { } view:
                foreach (var member in view.Family)
                    member.Holder = handover.Owner;
                break;
            case ChangeScene change:
                // From here on HandleInRoom drops events stamped with the old number. If the count
                // goes from 3 to 4, a late event stamped 3 has no effect.
                room.SceneNumber++;
                Follow(change.Scene);
                break;
        }
    }

    private bool TryCopy(Spawn spawn)
    {
        if (!Resources.Catalog.PathsOf<Template>(spawn.Path).Contains(spawn.Path))
            return false;
        try
        {
            Resources
                .Load<Template>(spawn.Path)
                .Instantiate(
                    parent: null,
                    node =>
                    {
                        var views = node.AllInChildren<NetworkView>(includeHidden: true);
                        // The spawn's ids were allocated for ViewCount views. If it says 3 and the
                        // template here has 2, the exception leaves Instantiate, is caught below
                        // and becomes a refusal.
                        if (views.Count != spawn.ViewCount)
                            throw new InvalidDataException();
                        node.SetPose(spawn.Position, Quaternion.Normalize(spawn.Rotation));
                        Views.AddSpawned(node, views, spawn);
                    }
                );
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private void Remove(NetworkView view)
    {
        var root = view.SpawnedRoot ?? view.Node;
        Notices.Despawning(root);
        foreach (var inside in root.AllInChildren<NetworkView>(includeHidden: true))
        {
            // A rider is an object spawned on its own and parented somewhere under this one. Once
            // it is freed, IsWithin is false, so its further views do not detach it again.
            if (inside.SpawnedRoot is { } rider && rider != root && rider.IsWithin(root))
                rider.SetParent(null);
        }
        // The tree is walked again after the riders have left, so their views stay registered.
        foreach (var inside in root.AllInChildren<NetworkView>(includeHidden: true).Concat(view.Family))
            Views.Remove(inside);
        root.Destroy();
    }
}
