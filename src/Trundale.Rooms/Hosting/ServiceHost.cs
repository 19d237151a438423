using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Trundale.Rooms.Links;
using Trundale.Rooms.Protocol;
using Trundale.Rooms.Service;

namespace Trundale.Rooms.Hosting;

/// <summary>
/// A room service on a UDP port, with its status page on the TCP port of the same number. One thread owns the rules
/// and every connection; the transport's own threads only carry bytes.
/// </summary>
public sealed partial class ServiceHost : IDisposable
{
    private const int IdleMilliseconds = 1;
    private const double SweepSeconds = 0.5;

    // Far more than the rules ever fall behind by; past it a flood is dropped before it can fill the memory.
    private const int MaxWaiting = 200_000;

    // Malformed messages are dropped; a client that sends this many is not the game, and is shown the door.
    private const int MaxStrikes = 100;

    private readonly ServiceSettings settings;
    private readonly Action<string> log;
    private readonly EventBasedNetListener listener = new();
    private readonly NetManager manager;
    private readonly RoomService service;
    private readonly Dictionary<int, Session> sessions = [];
    private readonly Dictionary<IPAddress, int> connectionsByAddress = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Thread thread;

    // Messages are taken off the socket's thread as they come, and wake the rules at once rather than at the next round.
    private readonly ConcurrentQueue<(NetPeer Peer, byte[] Bytes)> arrived = new();
    private readonly AutoResetEvent hasArrived = new(false);
    private int waitingCount;
    private StatusPage? status;
    private volatile bool isStopping;

    // What the rules sent goes out at once, not at the transport's next round.
    private bool hasSent;
    private double sweptAt;
    private int roomCount;
    private int userCount;

    private ServiceHost(IPEndPoint listen, ServiceSettings settings, Action<string> log)
    {
        (this.settings, this.log) = (settings, log);
        service = new RoomService(settings, () => Now) { Log = log };
        listener.ConnectionRequestEvent += OnConnectionRequest;
        listener.PeerDisconnectedEvent += OnDisconnected;
        listener.NetworkReceiveEvent += OnReceive;
        manager = Wire.Manager(listener, settings.MaxMessageBytes);
        manager.UnsyncedReceiveEvent = true;

        // Nothing is heard before the thread polls, so the host is whole by the time the first request is served.
        var isV6 = listen.AddressFamily == AddressFamily.InterNetworkV6;
        manager.IPv6Enabled = isV6;
        var v4 = isV6
            ? (listen.Address.Equals(IPAddress.IPv6Loopback) ? IPAddress.Loopback : IPAddress.Any)
            : listen.Address;
        IsListening = manager.Start(v4, isV6 ? listen.Address : IPAddress.IPv6Any, listen.Port);
        Address = new IPEndPoint(listen.Address, IsListening ? manager.LocalPort : listen.Port);
        thread = new Thread(Run) { Name = "Room service", IsBackground = true };
    }

    /// <summary>Where the service listens; with port 0 asked for, the port it was given.</summary>
    public IPEndPoint Address { get; }

    public int RoomCount => Volatile.Read(ref roomCount);

    public int UserCount => Volatile.Read(ref userCount);

    private bool IsListening { get; }

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Null when the port is taken, which usually means that a service listens there already.</summary>
    public static ServiceHost? TryStart(
        IPEndPoint listen,
        ServiceSettings settings,
        Action<string> log,
        bool withStatus = true
    )
    {
        const int PortTries = 8;
        for (var tries = 1; ; tries++)
        {
            var host = new ServiceHost(listen, settings, log);
            if (!host.IsListening)
                return null;
            if (withStatus)
                host.status = StatusPage.TryStart(host.Address, host.DescribeStatus, log);
            // A port that the system picked for UDP may be taken for TCP; then another is asked for.
            if (host.status is null && withStatus && listen.Port == 0 && tries < PortTries)
            {
                host.manager.Stop();
                host.hasArrived.Dispose();
                continue;
            }
            return host.Begin(log);
        }
    }

    private ServiceHost Begin(Action<string> log)
    {
        thread.Start();
        log($"Listening on {Address} (UDP){(status is null ? "" : ", status on TCP")}.");
        return this;
    }

    /// <summary>Says goodbye to everyone, then stops.</summary>
    public void Dispose()
    {
        if (isStopping)
            return;
        isStopping = true;
        thread.Join();
        status?.Dispose();
        manager.Stop(sendDisconnectMessages: true);
        hasArrived.Dispose();
    }

    private void Run()
    {
        while (!isStopping)
        {
            manager.PollEvents();
            while (arrived.TryDequeue(out var message))
            {
                Interlocked.Decrement(ref waitingCount);
                Serve(message.Peer, message.Bytes);
            }
            if (Now - sweptAt > SweepSeconds)
                Sweep();
            Volatile.Write(ref roomCount, service.RoomCount);
            Volatile.Write(ref userCount, service.UserCount);
            if (hasSent)
                manager.TriggerUpdate();
            hasSent = false;
            hasArrived.WaitOne(IdleMilliseconds);
        }
        foreach (var session in sessions.Values.ToList())
            service.Close(session.Connection, DisconnectCause.ServiceStopped);
        manager.TriggerUpdate();
        log("Stopped.");
    }

    private void OnConnectionRequest(ConnectionRequest request)
    {
        var address = request.RemoteEndPoint.Address;
        var refusal =
            isStopping ? DisconnectCause.ServiceStopped
            : sessions.Count >= settings.MaxUsers + settings.MaxConnectionsPerAddress ? DisconnectCause.UserLimit
            : connectionsByAddress.GetValueOrDefault(address) >= settings.MaxConnectionsPerAddress
                ? DisconnectCause.AddressLimit
            : (DisconnectCause?)null;
        if (refusal is { } cause)
        {
            log($"Refused a connection from {address}: {cause}.");
            request.Reject(Packets.Encode(new Goodbye(cause)));
            return;
        }
        if (request.AcceptIfKey(Wire.ConnectionKey) is not { } peer)
            return;
        var session = new Session(peer, address, Now, settings);
        session.Connection = service.Accept(message => Deliver(session, message));
        sessions[peer.Id] = session;
        connectionsByAddress[address] = connectionsByAddress.GetValueOrDefault(address) + 1;
    }

    private void OnDisconnected(NetPeer peer, DisconnectInfo info)
    {
        if (!sessions.TryGetValue(peer.Id, out var session))
            return;
        Forget(session);
        var cause =
            info.Reason == DisconnectReason.RemoteConnectionClose
                ? DisconnectCause.Requested
                : DisconnectCause.ConnectionLost;
        service.Close(session.Connection, cause);
    }

    // On the socket's thread: nothing here may touch the rules.
    private void OnReceive(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        if (Interlocked.Increment(ref waitingCount) <= MaxWaiting)
            arrived.Enqueue(
                (peer, reader.AvailableBytes <= settings.MaxMessageBytes ? reader.GetRemainingBytes() : [])
            );
        else
            Interlocked.Decrement(ref waitingCount);
        reader.Recycle();
        hasArrived.Set();
    }

    private void Serve(NetPeer peer, byte[] bytes)
    {
        if (!sessions.TryGetValue(peer.Id, out var session) || session.Peer != peer || session.Connection.IsClosed)
            return;
        if (bytes.Length == 0 || !session.TakeMessage(bytes.Length, Now))
            service.Close(session.Connection, DisconnectCause.Misbehaviour);
        else if (Packets.DecodeFromClient(bytes) is { } message)
            service.Receive(session.Connection, message);
        else if (session.Strike() > MaxStrikes)
            service.Close(session.Connection, DisconnectCause.Misbehaviour);
    }

    private void Forget(Session session)
    {
        if (!sessions.Remove(session.Peer.Id))
            return;
        if (connectionsByAddress[session.Address]-- == 1)
            connectionsByAddress.Remove(session.Address);
    }

    // A connection that never says hello holds a place that a player could have.
    private void Sweep()
    {
        sweptAt = Now;
        foreach (var session in sessions.Values.ToList())
        {
            if (!session.Connection.IsWelcome && Now - session.OpenedAt > settings.HelloSeconds)
                service.Close(session.Connection, DisconnectCause.Misbehaviour);
        }
    }

    private string DescribeStatus() =>
        $$"""{"rooms":{{RoomCount}},"players":{{UserCount}},"maxPlayers":{{settings.MaxUsers}}}""";
}
