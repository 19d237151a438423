using System.Net;
using LiteNetLib;

namespace Trundale.Bench;

/// <summary>
/// The least a relay can do: every datagram goes on, unread, to the others in the sender's group, named by its first
/// byte. It measures what the transport alone gives on this machine, to set the room service beside it.
/// </summary>
internal sealed class BareRelay : IDisposable
{
    private readonly EventBasedNetListener listener = new();
    private readonly NetManager manager;
    private readonly Dictionary<byte, List<NetPeer>> groups = [];
    private readonly Thread thread;
    private volatile bool isStopping;

    public BareRelay()
    {
        manager = new NetManager(listener)
        {
            ChannelsCount = 2,
            AutoRecycle = false,
            UpdateTime = 5,
        };
        listener.ConnectionRequestEvent += request => request.AcceptIfKey(BareLine.Key);
        listener.PeerConnectedEvent += _ => { };
        listener.NetworkReceiveEvent += Forward;
        manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        Port = manager.LocalPort;
        thread = new Thread(Run) { IsBackground = true, Name = "Bare relay" };
        thread.Start();
    }

    public int Port { get; }

    public void Dispose()
    {
        isStopping = true;
        thread.Join();
        manager.Stop();
    }

    private void Run()
    {
        while (!isStopping)
        {
            manager.PollEvents();
            manager.TriggerUpdate();
            Thread.Sleep(1);
        }
    }

    private void Forward(NetPeer from, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        var bytes = reader.GetRemainingBytesSpan();
        if (bytes.Length > 0)
        {
            if (!groups.TryGetValue(bytes[0], out var group))
                groups[bytes[0]] = group = [];
            if (!group.Contains(from))
                group.Add(from);
            foreach (var peer in group)
            {
                if (peer != from)
                    peer.Send(bytes, channel, method);
            }
        }
        reader.Recycle();
    }
}
