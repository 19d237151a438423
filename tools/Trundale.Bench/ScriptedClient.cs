using Trundale.Rooms.Protocol;

namespace Trundale.Bench;

/// <summary>One scripted player of the rooms benchmark, over the room service or the bare relay.</summary>
internal abstract class ScriptedClient(int room)
{
    public int Room => room;

    /// <summary>The player's number in its room, from 1; the first is the master.</summary>
    public int Actor { get; protected set; }

    public int CarView => ViewIds.FirstOf(Actor);

    public abstract bool IsReady { get; }

    public abstract long BytesReceived { get; }

    public abstract void Send(RoomEvent roomEvent);

    /// <summary>Polls, then steps the receive of whatever has come.</summary>
    public abstract bool TryReceive(out int sender, out RoomEvent? roomEvent);

    /// <summary>Once everyone is in: makes this client known where that takes a message.</summary>
    public virtual void Greet() { }

    public abstract void Close();
}
