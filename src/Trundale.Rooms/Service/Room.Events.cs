/*
 * Applies the events that members submit to the room's scene. Handle drops those meant for another
 * scene, checks the sender's rights against the owners held in memory, then updates memory and
 * passes the event on with the sender's standing. The members and the master come from the other
 * half of the class, which also calls ClearUpAfter when a player leaves and replays memory to
 * newcomers.
 */
using Trundale.Rooms.Protocol;

namespace Trundale.Rooms.Service;

// An event that its sender may not cause is dropped without a word: an honest client sends one now and then,
// when it acts on an owner, a master or an object that has changed while the message was on its way.
internal sealed partial class Room
{
    private RoomMemory memory = new();
    private string? scene;
    private int sceneNumber;

    public int KeptBytesOf(int actor) => memory.BytesOf(actor);

    public void Handle(int actor, Submit submit)
    {
        if (submit.SceneNumber != sceneNumber)
            return;
        switch (submit.Event)
        {
            case StateBatch batch:
                Broadcast(Stamp(actor, batch), except: actor);
                break;
            case RemoteCall call when StandingOf(actor, call.ViewId) is { } standing:
                Relay(new Relayed(actor, standing, sceneNumber, call), call);
                break;
            case ForgetCalls forget when StandingOf(actor, forget.ViewId) is { } standing:
                memory.ForgetCalls(forget.ViewId, forget.Method, standing);
                break;
            case Spawn spawn when MaySpawn(actor, spawn):
                memory.AddObject(Stamp(actor, spawn), spawn);
                Broadcast(Stamp(actor, spawn), except: actor);
                break;
            case Despawn despawn when Controls(actor, despawn.ViewId):
                Remove(despawn.ViewId, actor);
                break;
            // The new owner must be a member, and actor numbers start at 1, so a client cannot
            // hand an object to the room itself; only ClearUpAfter does that.
            case Handover handover when Controls(actor, handover.ViewId) && members.ContainsKey(handover.Owner):
                HandOver(handover);
                break;
            case ChangeScene change when actor == Master:
                // Stamped before the number goes up: in scene 3 the change goes out with 3, and
                // from then on only events that carry 4 are taken. The fresh memory drops the old
                // scene's objects, calls and byte counts.
                Broadcast(Stamp(actor, change), except: actor);
                (scene, memory) = (change.Scene, new RoomMemory());
                sceneNumber++;
                break;
        }
    }

    private void Relay(Relayed message, RemoteCall call)
    {
        // Forgetting has to come first, or the new call could match its own name and be removed
        // again. Kept calls whose rule the sender does not satisfy stay.
        if (call.Keeping == Keeping.Replace)
            memory.ForgetCalls(call.ViewId, call.Method, message.Standing);
        if (call.Keeping != Keeping.None)
            memory.AddCall(message, call);

        if (call.Recipient == RemoteCall.ToOthers)
            Broadcast(message, except: message.Actor);
        else if (members.TryGetValue(call.Recipient == RemoteCall.ToMaster ? Master : call.Recipient, out var member))
            member.Connection.Send(message);
    }

    /// <summary>
    /// Actor 2 has the ids 200,001 to 299,999, so 3 views may start at 299,997 at the latest.
    /// Subtracting from the block's end avoids overflow with a huge ViewId. Every id must be free
    /// because AddObject throws on a duplicate.
    /// </summary>
    private bool MaySpawn(int actor, Spawn spawn) =>
        (spawn.Owner == actor || (spawn.Owner == ViewIds.RoomActor && actor == Master))
        && spawn.ViewId >= ViewIds.FirstOf(actor)
        && spawn.ViewId <= ViewIds.LastOf(actor) - spawn.ViewCount + 1
        && Enumerable.Range(spawn.ViewId, spawn.ViewCount).All(id => memory.OwnerOf(id) is null);

    private void Remove(int viewId, int actor)
    {
        var message = Stamp(actor, new Despawn(viewId));
        memory.RemoveObject(viewId, message);
        Broadcast(message, except: actor);
    }

    // The sender is told as well, so that two handovers that cross end the same for everyone.
    private void HandOver(Handover handover)
    {
        if (memory.TrySetOwner(handover.ViewId, handover.Owner))
            Broadcast(Stamp(ViewIds.RoomActor, handover));
    }

    private void ClearUpAfter(int actor)
    {
        memory.ForgetCallsOf(actor);
        // ObjectsOwnedBy returns a list of its own, so Remove may change memory during the loop.
        // Spawn.Owner is the first owner: an object made for the room goes back to it, while any
        // other that the leaver holds now is removed, even if someone else spawned it.
        foreach (var spawn in memory.ObjectsOwnedBy(actor))
        {
            if (spawn.Owner == ViewIds.RoomActor)
                HandOver(new Handover(spawn.ViewId, ViewIds.RoomActor));
            else
                Remove(spawn.ViewId, ViewIds.RoomActor);
        }
    }

    private bool Controls(int actor, int viewId) => StandingOf(actor, viewId)?.Satisfies(Sender.OwnerOrMaster) == true;

    /// <summary>Null when there is no such view.</summary>
    private Standing? StandingOf(int actor, int viewId) =>
        memory.OwnerOf(viewId) is { } owner
            ? new Standing(actor == (owner == ViewIds.RoomActor ? Master : owner), actor == Master)
            : null;

    private Relayed Stamp(int actor, RoomEvent roomEvent) =>
        new(actor, new Standing(IsOwner: false, actor == Master), sceneNumber, roomEvent);
}
