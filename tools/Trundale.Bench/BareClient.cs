/*
 * Lets a scripted client play over a BareLine instead of the room service. Each message is two
 * bytes, room and sender, followed by an encoded Submit; the relay groups by the first byte, and
 * the receiving client takes the sender from the second.
 */
using Trundale.Rooms.Protocol;

namespace Trundale.Bench;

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
        // Each number is cut to one byte, so rooms and actors must stay within 0 to 255 to remain
        // distinct.
        line.Send([(byte)Room, (byte)Actor, .. body], roomEvent is StateBatch);
    }

    public override void Greet() => Send(new RemoteCall(CarView, "Hello", [], RemoteCall.ToOthers, Keeping.None, 0));

    public override bool TryReceive(out int sender, out RoomEvent? roomEvent)
    {
        (sender, roomEvent) = (0, null);
        if (!line.TryReceive(out var bytes))
            return false;
        sender = bytes[1];
        // A body that is not a Submit gives a null event, yet the method still returns true with
        // the sender set.
        roomEvent = (Packets.DecodeFromClient(bytes.AsSpan(2)) as Submit)?.Event;
        return true;
    }

    public override void Close() => line.Dispose();
}
