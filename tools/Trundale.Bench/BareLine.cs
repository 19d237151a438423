/*
 * Runs a LiteNetLib client without a thread of its own. The constructor only begins to connect;
 * TryReceive moves the network on, and the listener fills the inbox from there. The owner
 * therefore has to keep calling TryReceive, even while it only waits for IsConnected.
 */
using System.Diagnostics;
using LiteNetLib;

namespace Trundale.Bench;

/// <summary>A scripted client's line to the <see cref="BareRelay"/>: bytes in, bytes out, run as the room service's bench links are.</summary>
internal sealed class BareLine : IDisposable
{
    public const string Key = "bare";

    private readonly EventBasedNetListener listener = new();
    private readonly NetManager manager;
    private readonly Queue<byte[]> inbox = new();
    private readonly NetPeer peer;
    private readonly Stopwatch sinceUpdate = Stopwatch.StartNew();

    public BareLine(int port)
    {
        manager = new NetManager(listener)
        {
            ChannelsCount = 2,
            AutoRecycle = false,
            EnableStatistics = true,
        };
        // The bytes are copied out before the reader goes back to the pool, which has to be done
        // by hand because AutoRecycle is off.
        listener.NetworkReceiveEvent += (_, reader, _, _) =>
        {
            inbox.Enqueue(reader.GetRemainingBytes());
            reader.Recycle();
        };
        manager.StartInManualMode(0);
        peer = manager.Connect("127.0.0.1", port, Key);
    }

    public bool IsConnected => peer.ConnectionState == ConnectionState.Connected;

    public long BytesReceived => manager.Statistics.BytesReceived;

    public void Send(byte[] bytes, bool isState)
    {
        // State goes sequenced on channel 1, where a late packet is dropped and a lost one is not
        // sent again. Everything else goes reliably and in order on channel 0.
        if (isState)
            peer.Send(bytes, 1, DeliveryMethod.Sequenced);
        else
            peer.Send(bytes, 0, DeliveryMethod.ReliableOrdered);
    }

    public bool TryReceive(out byte[] bytes)
    {
        // The network is updated only when the inbox is empty, with the milliseconds since the
        // last update. Callers should read until this returns false, at which point bytes is null.
        if (inbox.Count == 0)
        {
            manager.ManualUpdate((float)sinceUpdate.Elapsed.TotalMilliseconds);
            sinceUpdate.Restart();
            manager.PollEvents();
        }
        return inbox.TryDequeue(out bytes!);
    }

    public void Dispose() => manager.Stop();
}
