using System.Numerics;
using Trundale.Rooms;
using Trundale.Rooms.Links;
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

internal sealed class ServiceClient : ScriptedClient
{
    private readonly UdpLink link;

    public ServiceClient(int port, int room)
        : base(room)
    {
        link = UdpLink.Dial(new ServiceAddress("127.0.0.1", port), isManual: true);
        link.Send(new Hello(""));
        link.Send(
            new JoinRoom(
                $"bench{room}",
                $"Bot{room}",
                new RoomSettings(true, true, 0, new Dictionary<string, string>())
            )
        );
    }

    public override bool IsReady => Actor > 0;

    public override long BytesReceived => link.BytesReceived;

    public override void Send(RoomEvent roomEvent) => link.Send(new Submit(0, roomEvent));

    public override bool TryReceive(out int sender, out RoomEvent? roomEvent)
    {
        (sender, roomEvent) = (0, null);
        if (!link.TryReceive(out var message))
            return false;
        if (message is RoomJoined joined)
        {
            Actor = joined.LocalActor;
            link.Send(new Submit(0, new Spawn("Cars/bus", CarView, 1, Actor, Vector3.Zero, Quaternion.Identity)));
        }
        else if (message is Goodbye goodbye)
            throw new InvalidOperationException($"The service closed a bench client: {goodbye.Cause}.");
        else if (message is Relayed relayed)
            (sender, roomEvent) = (relayed.Actor, relayed.Event);
        return true;
    }

    public override void Close() => link.Dispose();
}

/// <summary>Sends what a game would, as bytes with the room and the sender in front, which the bare relay needs.</summary>
internal sealed class BareClient : ScriptedClient
{
    private readonly BareLine line;

    public BareClient(int port, int room, int actor)
        : base(room)
    {
        line = new BareLine(port);
        Actor = actor;
    }

    public override bool IsReady => line.IsConnected;

    public override long BytesReceived => line.BytesReceived;

    public override void Send(RoomEvent roomEvent)
    {
        var body = Packets.Encode(new Submit(0, roomEvent));
        line.Send([(byte)Room, (byte)Actor, .. body], roomEvent is StateBatch);
    }

    public override void Greet() => Send(new RemoteCall(CarView, "Hello", [], RemoteCall.ToOthers, Keeping.None, 0));

    public override bool TryReceive(out int sender, out RoomEvent? roomEvent)
    {
        (sender, roomEvent) = (0, null);
        if (!line.TryReceive(out var bytes))
            return false;
        sender = bytes[1];
        roomEvent = (Packets.DecodeFromClient(bytes.AsSpan(2)) as Submit)?.Event;
        return true;
    }

    public override void Close() => line.Dispose();
}
