/*
 * Plays one bench client against the real room service over a manually polled UDP link. The
 * constructor sends the greeting and the join request without waiting; the client becomes ready
 * when a later TryReceive reads the answer and takes its actor number from it.
 */
using System.Numerics;
using Trundale.Rooms;
using Trundale.Rooms.Links;
using Trundale.Rooms.Protocol;

namespace Trundale.Bench;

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
        // The actor number must be set before the spawn is sent, because CarView is worked out
        // from it.
        if (message is RoomJoined joined)
        {
            Actor = joined.LocalActor;
            link.Send(new Submit(0, new Spawn("Cars/bus", CarView, 1, Actor, Vector3.Zero, Quaternion.Identity)));
        }
        else if (message is Goodbye goodbye)
            throw new InvalidOperationException($"The service closed a bench client: {goodbye.Cause}.");
        else if (message is Relayed relayed)
            (sender, roomEvent) = (relayed.Actor, relayed.Event);
        // True means that a message was read, even if it carried no room event, so a caller's loop
        // goes on to the next one.
        return true;
    }

    public override void Close() => link.Dispose();
}
