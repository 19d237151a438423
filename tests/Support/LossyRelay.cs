/*
 * Relays UDP datagrams between local clients and a service, dropping some and delaying the rest.
 * CarryForward reads from the clients and CarryBack reads the service's answers; both give each
 * datagram to Hold, which draws its fate and queues it by the time it is due. One sender thread
 * empties the queue through TakeDue. Optionally, PassStatus and Pipe forward TCP connections with
 * no loss or delay.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Trundale.Tests;

/// <summary>
/// A UDP proxy on loopback that holds every datagram for a delay with jitter, and loses some, in both directions: a
/// poor line on one machine. Each client gets its own socket towards the service, so the service tells them apart.
/// </summary>
public sealed class LossyRelay : IDisposable
{
    private readonly UdpClient front;
    private readonly IPEndPoint service;
    private readonly double delaySeconds;
    private readonly double jitterSeconds;
    private readonly double loss;
    private readonly Random random;
    /// <summary>
    /// One socket towards the service for each client endpoint, opened at the client's first
    /// datagram and kept until Dispose.
    /// </summary>
    private readonly ConcurrentDictionary<IPEndPoint, UdpClient> backs = new();
    /// <summary>
    /// Ordered by due time, in seconds on the relay's clock. A null To marks a socket already
    /// connected to the service.
    /// </summary>
    private readonly PriorityQueue<(UdpClient Socket, byte[] Bytes, IPEndPoint? To), double> due = new();
    /// <summary>
    /// Guards the queue, the random source and the writing of both counters, because the receive
    /// loops and the sender thread run side by side and neither Random nor PriorityQueue may be
    /// used by several threads at once.
    /// </summary>
    private readonly Lock gate = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly CancellationTokenSource stopping = new();
    private readonly Thread sender;

    private TcpListener? statusFront;

    /// <param name="loss">The share of datagrams lost, from 0 to 1.</param>
    /// <param name="passesStatus">
    /// Whether the service's status page, on TCP at the same port, is passed through as it is, for a game that checks
    /// the service is there before it dials.
    /// </param>
    public LossyRelay(
        IPEndPoint service,
        double delayMs,
        double jitterMs,
        double loss,
        int seed,
        int port = 0,
        bool passesStatus = false
    )
    {
        (this.service, delaySeconds, jitterSeconds, this.loss) = (service, delayMs / 1000, jitterMs / 1000, loss);
        // A seed repeats the sequence of draws, but which datagram gets which draw still depends
        // on the order of arrival.
        random = new Random(seed);
        front = new UdpClient(new IPEndPoint(IPAddress.Loopback, port));
        // With port 0 the system picks a free port, so the real number has to be read back from
        // the socket.
        Port = ((IPEndPoint)front.Client.LocalEndPoint!).Port;
        sender = new Thread(SendWhenDue) { IsBackground = true, Name = "Lossy relay" };
        sender.Start();
        _ = CarryForward();
        if (!passesStatus)
            return;
        // TCP and UDP ports are separate, so the same number can be bound for both.
        statusFront = new TcpListener(IPAddress.Loopback, Port);
        statusFront.Start();
        _ = PassStatus(statusFront);
    }

    public int Port { get; }

    public long Lost { get; private set; }

    public long Carried { get; private set; }

    public void Dispose()
    {
        // The sender is stopped and joined before the sockets go, so it never sends on one
        // disposed here. Datagrams still waiting in the queue are dropped.
        stopping.Cancel();
        sender.Join();
        front.Dispose();
        statusFront?.Stop();
        foreach (var back in backs.Values)
            back.Dispose();
    }

    private async Task CarryForward()
    {
        while (!stopping.IsCancellationRequested)
        {
            UdpReceiveResult received;
            try
            {
                received = await front.ReceiveAsync(stopping.Token);
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException)
            {
                // A socket error without a stop must not end the loop. Windows, for one, can
                // report an earlier send to a closed port as an error on the next receive.
                if (stopping.IsCancellationRequested)
                    return;
                continue;
            }
            var client = received.RemoteEndPoint;
            // GetOrAdd may run its factory twice under contention, but only this loop adds
            // entries, so each client gets one socket and one CarryBack loop.
            var back = backs.GetOrAdd(client, Open);
            Hold(back, received.Buffer, to: null);
        }
    }

    private async Task PassStatus(TcpListener listener)
    {
        while (!stopping.IsCancellationRequested)
        {
            TcpClient asker;
            try
            {
                asker = await listener.AcceptTcpClientAsync(stopping.Token);
            }
            catch (Exception exception)
                when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Pipe(asker);
        }
    }

    private async Task Pipe(TcpClient asker)
    {
        using (asker)
        using (var page = new TcpClient())
        {
            try
            {
                await page.ConnectAsync(service, stopping.Token);
                var (there, back) = (asker.GetStream(), page.GetStream());
                // The first direction to finish ends the exchange: leaving the using blocks closes
                // both connections, which stops the other copy.
                await Task.WhenAny(there.CopyToAsync(back, stopping.Token), back.CopyToAsync(there, stopping.Token));
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException or IOException)
            {
                // The asker sees a failed check, as it would on a real poor line.
            }
        }
    }

    private UdpClient Open(IPEndPoint client)
    {
        var back = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        // Connecting fixes the target, so Send needs no address, and only datagrams from the
        // service are received.
        back.Connect(service);
        _ = CarryBack(back, client);
        return back;
    }

    private async Task CarryBack(UdpClient back, IPEndPoint client)
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var received = await back.ReceiveAsync(stopping.Token);
                Hold(front, received.Buffer, client);
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException)
            {
                if (stopping.IsCancellationRequested)
                    return;
            }
            catch (ObjectDisposedException)
            {
                return;
            }
        }
    }

    private void Hold(UdpClient socket, byte[] bytes, IPEndPoint? to)
    {
        lock (gate)
        {
            // The draw is at least 0 and below 1, so a loss of 0 drops nothing and a loss of 1
            // drops everything.
            if (random.NextDouble() < loss)
            {
                Lost++;
                return;
            }
            Carried++;
            // With a delay of 100 ms and a jitter of 20 ms, a datagram is due 80 to 120 ms from
            // now, so two that arrive 10 ms apart can change places. If the jitter exceeds the
            // delay, the time may already be past, and the datagram goes out at the next check.
            var at = clock.Elapsed.TotalSeconds + delaySeconds + (random.NextDouble() * 2 - 1) * jitterSeconds;
            due.Enqueue((socket, bytes, to), at);
        }
    }

    private void SendWhenDue()
    {
        while (!stopping.IsCancellationRequested)
        {
            // Sends all that is due before sleeping. Each send happens outside the lock, so a slow
            // one does not hold up Hold.
            while (TakeDue() is var (socket, bytes, to))
            {
                try
                {
                    if (to is null)
                        socket.Send(bytes);
                    else
                        socket.Send(bytes, to);
                }
                catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
                {
                    // A line that drops now and then is what this is for.
                }
            }
            Thread.Sleep(1);
        }
    }

    private (UdpClient, byte[], IPEndPoint?)? TakeDue()
    {
        lock (gate)
        {
            // Peeking and dequeuing under one lock makes sure that the entry whose time was tested
            // is the one taken.
            return due.TryPeek(out _, out var at) && at <= clock.Elapsed.TotalSeconds ? due.Dequeue() : null;
        }
    }
}
