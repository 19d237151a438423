using Trundale.Rooms.Links;
using Trundale.Rooms.Protocol;

namespace Trundale.Rooms.Hosting;

public sealed partial class ServiceHost
{
    private ServiceMessage? lastEncoded;
    private byte[] lastBytes = [];

    // A relayed event goes to everyone in the room as one object, so it is encoded once for all of them.
    private void Deliver(Session session, ServiceMessage message)
    {
        hasSent = true;
        if (!ReferenceEquals(message, lastEncoded))
            (lastEncoded, lastBytes) = (message, Packets.Encode(message));
        if (message is Goodbye)
        {
            Forget(session);
            session.Peer.Disconnect(lastBytes);
        }
        else
            Wire.Send(session.Peer, lastBytes, Wire.IsState(message));
    }
}
