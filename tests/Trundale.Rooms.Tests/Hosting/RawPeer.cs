/*
 * Holds a bare LiteNetLib connection for sending arbitrary bytes. Events arrive only inside Poll,
 * so IsGone stays false after a disconnect until Poll is called.
 */
using LiteNetLib;

namespace Trundale.Tests.Rooms.Hosting;

/// <summary>A connection to the service that sends whatever bytes it is given, as no game would.</summary>
internal sealed class RawPeer : IDisposable
{
    private readonly EventBasedNetListener listener = new();
    private readonly NetManager manager;
    private readonly NetPeer? peer;

    public RawPeer(int port)
    {
        manager = new NetManager(listener) { ChannelsCount = 2, MaxFragmentsCount = 200 };
        listener.PeerDisconnectedEvent += (_, _) => IsGone = true;
        // Replies are handed back to the pool unread.
        listener.NetworkReceiveEvent += (_, reader, _, _) => reader.Recycle();
        manager.Start();
        peer = manager.Connect("127.0.0.1", port, "trundale-rooms-1");
    }

    public bool IsGone { get; private set; }

    public bool IsConnected => peer?.ConnectionState == ConnectionState.Connected;

    public void Poll() => manager.PollEvents();

    public void Send(byte[] bytes, bool reliable)
    {
        if (!IsConnected)
            return;
        // LiteNetLib does not split unreliable packets, so bytes too long for one go reliably, in
        // fragments, whatever was asked for.
        var unreliable = !reliable && bytes.Length <= peer!.GetMaxSinglePacketSize(DeliveryMethod.Unreliable);
        peer!.Send(bytes, 0, unreliable ? DeliveryMethod.Unreliable : DeliveryMethod.ReliableOrdered);
    }

    public void Dispose() => manager.Stop();
}
