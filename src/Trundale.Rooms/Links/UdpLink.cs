using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Net.Sockets;
using LiteNetLib;
using Trundale.Rooms.Protocol;

namespace Trundale.Rooms.Links;

/// <summary>
/// A line to a room service over UDP. The transport runs on threads of its own; what arrives is handed over only
/// when the owner asks, on the owner's thread. Messages sent before the connection stands wait for it.
/// </summary>
public sealed class UdpLink : IServiceLink
{
    private readonly EventBasedNetListener listener = new();
    private readonly NetManager manager;
    private readonly Queue<ServiceMessage> inbox = new();
    private readonly List<ClientMessage> waiting = [];

    // What went out before the service's first word, to be said again if the service turns out not to have heard it.
    private readonly List<ClientMessage> unanswered = [];
    private readonly ServiceAddress address;
    private readonly Stopwatch? sinceUpdate;
    private NetPeer? peer;
    private bool isConnected;
    private bool isOver;
    private bool hasHeard;
    private bool hasRedialled;

    private UdpLink(ServiceAddress address, int maxMessageBytes, bool isManual)
    {
        this.address = address;
        manager = Wire.Manager(listener, maxMessageBytes);
        listener.PeerConnectedEvent += OnConnected;
        listener.PeerDisconnectedEvent += OnDisconnected;
        listener.NetworkReceiveEvent += OnReceive;
        sinceUpdate = isManual ? Stopwatch.StartNew() : null;
        if (!(isManual ? manager.StartInManualMode(0) : manager.Start()))
        {
            End(new Goodbye(DisconnectCause.Unreachable));
            return;
        }
        Connect();
    }

    /// <summary>Starts to connect; a service that cannot be reached shows as a <see cref="Goodbye"/>.</summary>
    /// <param name="isManual">
    /// The transport runs only inside <see cref="TryReceive"/>, on the owner's thread, which must then call it every
    /// millisecond or so: for a process that holds hundreds of links, like a benchmark, rather than for the game.
    /// </param>
    public static UdpLink Dial(ServiceAddress address, int maxMessageBytes = 20 * 1024, bool isManual = false) =>
        new(address, maxMessageBytes, isManual);

    /// <summary>Bytes that came in over the socket, for the benchmark's reckoning.</summary>
    public long BytesReceived => manager.Statistics.BytesReceived;

    public void Send(ClientMessage message)
    {
        if (isOver)
            return;
        if (!isConnected || peer is null)
        {
            waiting.Add(message);
            return;
        }
        if (!hasHeard && !hasRedialled)
            unanswered.Add(message);
        try
        {
            Wire.Send(peer, Packets.Encode(message), Wire.IsState(message));
        }
        catch (TooBigPacketException)
        {
            // Larger than any message the service takes: it would only cost the connection.
        }
        if (sinceUpdate is null)
            manager.TriggerUpdate();
    }

    public bool TryReceive([NotNullWhen(true)] out ServiceMessage? message)
    {
        if (inbox.Count == 0 && !isOver)
        {
            if (sinceUpdate is not null)
            {
                manager.ManualUpdate((float)sinceUpdate.Elapsed.TotalMilliseconds);
                sinceUpdate.Restart();
            }
            manager.PollEvents();
        }
        return inbox.TryDequeue(out message);
    }

    public void Dispose()
    {
        isOver = true;
        manager.Stop(sendDisconnectMessages: true);
    }

    private void OnConnected(NetPeer connected)
    {
        (peer, isConnected) = (connected, true);
        foreach (var message in waiting)
            Send(message);
        waiting.Clear();
        manager.TriggerUpdate();
    }

    // The service's last word rides on the disconnect itself, so that it cannot be lost behind it.
    private void OnDisconnected(NetPeer _, DisconnectInfo info)
    {
        // A loaded service can hear a new link's first packets before it has finished taking the connection, and
        // then answers that it knows no such peer. It has acted on nothing, so the link dials once more and says it all
        // again.
        if (info.Reason == DisconnectReason.PeerNotFound && isConnected && !hasHeard && !hasRedialled)
        {
            (isConnected, hasRedialled) = (false, true);
            waiting.InsertRange(0, unanswered);
            unanswered.Clear();
            Connect();
            return;
        }
        var said =
            info.AdditionalData.AvailableBytes > 0
                ? Packets.DecodeFromService(info.AdditionalData.GetRemainingBytesSpan()) as Goodbye
                : null;
        End(said ?? new Goodbye(isConnected ? DisconnectCause.ConnectionLost : DisconnectCause.Unreachable));
    }

    private void OnReceive(NetPeer _, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        if (!isOver && Packets.DecodeFromService(reader.GetRemainingBytesSpan()) is { } message)
        {
            inbox.Enqueue(message);
            hasHeard = true;
            unanswered.Clear();
        }
        reader.Recycle();
    }

    private void Connect()
    {
        try
        {
            peer = manager.Connect(address.Host, address.Port, Wire.ConnectionKey);
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            peer = null;
        }
        if (peer is null)
            End(new Goodbye(DisconnectCause.Unreachable));
    }

    private void End(Goodbye goodbye)
    {
        if (isOver)
            return;
        isOver = true;
        inbox.Enqueue(goodbye);
        manager.Stop(sendDisconnectMessages: false);
    }
}
