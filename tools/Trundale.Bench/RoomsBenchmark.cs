/*
 * Measures message rate, delay, loss and bandwidth with scripted players, once through the room
 * service and once through a bare relay, at a normal rate and again at a saturating one. Run calls
 * Measure four times and turns the results into a pass or fail exit code. Measure starts the
 * server, waits until every client is in its room, then shares the clients out among worker
 * threads that send and receive until the end of the window and a little beyond. Each client has a
 * Tally that holds its schedule and counts; one worker alone touches it, and the totals are read
 * after the workers have been joined.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using Trundale.Rooms.Hosting;
using Trundale.Rooms.Protocol;
using Trundale.Rooms.Service;

namespace Trundale.Bench;

/// <summary>
/// Rooms of scripted players on loopback, each streaming a car ten times a second and sending a reliable call every
/// second, with the master streaming the room's traffic as well; first through the room service, then through a bare
/// relay on the same transport, so that the two rates stand side by side from one run on one machine.
/// </summary>
internal sealed class RoomsBenchmark(TextWriter output)
{
    /// <summary>
    /// Also sent as a byte in each batch's lengths, so it must not exceed 255.
    /// </summary>
    private const int CarFloats = 13;

    // What a master streams besides its own car: pooled traffic cars and walkers, at the same rate.
    private const int RoomObjects = 40;
    /// <summary>
    /// Each view takes 57 bytes: 4 for its id, 1 for its length and 13 floats of 4. The division
    /// rounds down, and the result must be at least 1 or the loop in SendTraffic would never
    /// advance.
    /// </summary>
    private const int ViewsPerBatch = Limits.StateBytes / (sizeof(int) + 1 + CarFloats * sizeof(float));

    // A worker runs the transport of this many clients in turn; many more, and the turn itself shows as delay.
    private const int ClientsPerWorker = 12;
    private const double WarmUpSeconds = 2;
    /// <summary>
    /// Clients go on receiving for this long after the last send, so that calls still on their way
    /// are not counted as lost.
    /// </summary>
    private const double DrainSeconds = 2;

    /// <summary>
    /// Senders and receivers share this one clock, which is why a delay can be had by subtracting
    /// the sender's time from the receiver's.
    /// </summary>
    private static readonly Stopwatch Clock = Stopwatch.StartNew();

    public int Run(int rooms, int perRoom, double statesPerSecond, double seconds, double saturationRate)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (File.Exists("/proc/loadavg"))
            output.WriteLine(
                $"Load average before the run: {File.ReadAllText("/proc/loadavg").Trim()}, {Environment.ProcessorCount} cores."
            );
        output.WriteLine($"{rooms} rooms of {perRoom} at {statesPerSecond} states a second, for {seconds} s:");
        var service = Measure("room service", rooms, perRoom, statesPerSecond, seconds, bare: false);
        var bare = Measure("bare relay", rooms, perRoom, statesPerSecond, seconds, bare: true);
        output.WriteLine($"Saturation, 10 rooms of {perRoom} at {saturationRate} states a second:");
        var serviceTop = Measure("room service", 10, perRoom, saturationRate, seconds, bare: false);
        var bareTop = Measure("bare relay", 10, perRoom, saturationRate, seconds, bare: true);

        // If neither run delivered anything this is NaN, which fails the comparison below and so
        // counts as a missed target.
        var ratio = serviceTop.Delivered / bareTop.Delivered;
        output.WriteLine(
            $"Delivered-rate ratio, service to bare relay: {service.Delivered / bare.Delivered:F2} at load, {ratio:F2} at saturation."
        );
        // Loss, delay and bandwidth are judged on the service's run at the normal rate; saturation
        // is judged by the ratio alone.
        var holds = service.Lost == 0 && service.P99Ms < 20 && ratio >= 0.5 && service.MostKilobytesPerSecond < 40;
        output.WriteLine(holds ? "All targets hold." : "A target is missed.");
        return holds ? 0 : 1;
    }

    private Result Measure(string name, int rooms, int perRoom, double rate, double seconds, bool bare)
    {
        // Every client connects from the loopback address, so the limit per address has to cover
        // them all: 50 rooms of 10 give 510, ten of them spare.
        var settings = new ServiceSettings
        {
            MaxUsers = rooms * perRoom + 10,
            MaxRooms = rooms + 1,
            MaxConnectionsPerAddress = rooms * perRoom + 10,
            MessagesPerSecond = 100_000,
            MessageBurst = 100_000,
            BytesPerSecond = 100_000_000,
            ByteBurst = 100_000_000,
        };
        // Port 0 lets the system pick a free one, which is read back below. Just one of host and
        // relay is created, and using accepts the null of the other.
        using var host = bare
            ? null
            : ServiceHost.TryStart(new IPEndPoint(IPAddress.Loopback, 0), settings, _ => { }, withStatus: false);
        using var relay = bare ? new BareRelay() : null;
        var port = host?.Address.Port ?? relay!.Port;

        var clients = new List<ScriptedClient>();
        for (var room = 0; room < rooms; room++)
        {
            for (var i = 0; i < perRoom; i++)
                clients.Add(bare ? new BareClient(port, room, i + 1) : new ServiceClient(port, room));
        }
        var tallies = clients.Select(client => new Tally(client)).ToList();
        WaitReady(tallies);

        var start = Now + WarmUpSeconds;
        var end = start + seconds;
        // Rounds down, so a worker may get a few clients more than the constant: 500 clients give
        // 41 workers with 12 or 13 each.
        var count = Math.Max(1, tallies.Count / ClientsPerWorker);
        // The remainder of the index gives each client to exactly one worker, so the tallies need
        // no locks.
        var workers = Enumerable
            .Range(0, count)
            .Select(w => new Thread(() => Drive(tallies.Where((_, i) => i % count == w).ToList(), rate, start, end)))
            .ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
        foreach (var client in clients)
            client.Close();

        // The percentiles below pick by index and rely on this ascending order.
        var delays = tallies.SelectMany(tally => tally.DelaysMs).Order().ToList();
        var sent = tallies.Sum(tally => tally.CallsSent);
        // Each call should reach everyone else in its room: ten players sending 60 calls each make
        // 600 sent and 600 x 9 = 5400 expected. Calls are counted over the whole run, warm-up
        // included, on both the sending and the receiving side.
        var expected = tallies
            .GroupBy(t => t.Client.Room)
            .Sum(group => group.Sum(t => t.CallsSent) * (group.Count() - 1));
        var received = tallies.Sum(tally => tally.CallsHeard);
        // Lost adds gaps in the numbering to calls that never came, so one call missing from the
        // middle of a sequence counts twice.
        var result = new Result(
            Delivered: tallies.Sum(tally => tally.Delivered) / seconds,
            P99Ms: delays.Count == 0 ? double.NaN : delays[(int)(delays.Count * 0.99)],
            Lost: expected - received + tallies.Sum(tally => tally.OutOfOrder),
            MostKilobytesPerSecond: tallies.Max(tally => tally.BytesInWindow) / seconds / 1024
        );
        output.WriteLine(
            $"  {name}: {result.Delivered:F0} messages delivered a second, relay delay p50 {Percentile(delays, 0.5):F1} ms, "
                + $"p99 {result.P99Ms:F1} ms, max {delays.LastOrDefault():F1} ms; reliable calls {sent} sent, "
                + $"{expected - received} not arrived {DrainSeconds} s after the end, {tallies.Sum(t => t.OutOfOrder)} out of order; "
                + $"most received by one client {result.MostKilobytesPerSecond:F1} kB/s"
        );
        return result;
    }

    /// <summary>
    /// Receiving is what moves a client forward: the answer to a join is handled inside TryReceive,
    /// so this loop must keep polling for IsReady to turn true. Greetings go out only when all are
    /// in, and half a second of unmeasured receiving then clears what they set off.
    /// </summary>
    private static void WaitReady(List<Tally> tallies)
    {
        var deadline = Now + 30;
        while (!tallies.All(tally => tally.Client.IsReady))
        {
            foreach (var tally in tallies)
                tally.Receive(measuring: false);
            if (Now > deadline)
                throw new TimeoutException("The bench clients did not all get into their rooms.");
            Thread.Sleep(1);
        }
        foreach (var tally in tallies)
            tally.Client.Greet();
        var settled = Now + 0.5;
        while (Now < settled)
        {
            foreach (var tally in tallies)
                tally.Receive(measuring: false);
            Thread.Sleep(1);
        }
    }

    private static void Drive(List<Tally> tallies, double rate, double start, double end)
    {
        var stopAt = end + DrainSeconds;
        while (Now < stopAt)
        {
            // One reading serves the whole round, so the clients of a worker agree on whether the
            // window is open.
            var now = Now;
            foreach (var tally in tallies)
            {
                if (now < end)
                    tally.SendIfDue(now, rate);
                tally.Receive(measuring: now >= start && now < end);
                tally.MarkWindow(now, start, end);
            }
            // Messages wait for the receiver's next round, so the measured delay includes this
            // pause and the turns of the worker's other clients.
            Thread.Sleep(1);
        }
    }

    private static double Now => Clock.Elapsed.TotalSeconds;

    /// <summary>
    /// Needs a sorted list and a share below 1; a share of 1 would index one past the end.
    /// </summary>
    private static double Percentile(List<double> sorted, double share) =>
        sorted.Count == 0 ? double.NaN : sorted[(int)(sorted.Count * share)];

    private sealed record Result(double Delivered, double P99Ms, long Lost, double MostKilobytesPerSecond);

    /// <summary>One client's schedule and what it heard.</summary>
    private sealed class Tally(ScriptedClient client)
    {
        private readonly Dictionary<int, int> lastCallBySender = [];
        private readonly float[] car = new float[CarFloats];
        /// <summary>
        /// Random first times spread the clients out, so that they do not all send in the same
        /// instant.
        /// </summary>
        private double nextStateAt = Now + Random.Shared.NextDouble() * 0.1;
        private double nextCallAt = Now + Random.Shared.NextDouble();
        private long? bytesAtStart;
        private long? bytesAtEnd;

        public ScriptedClient Client => client;

        public List<double> DelaysMs { get; } = [];

        public long Delivered { get; private set; }

        public long CallsSent { get; private set; }

        public long CallsHeard { get; private set; }

        public long OutOfOrder { get; private set; }

        public long BytesInWindow => (bytesAtEnd ?? client.BytesReceived) - (bytesAtStart ?? 0);

        public void SendIfDue(double now, double rate)
        {
            if (now >= nextStateAt)
            {
                // Keeps a steady beat but drops most of a backlog. At 10 a second, a state due at
                // 5.00 and sent at 5.02 sets the next to 5.10; sent at 5.50 after a stall, it sets
                // 5.45, which allows one immediate catch-up instead of five.
                nextStateAt = Math.Max(nextStateAt + 1 / rate, now - 0.5 / rate);
                client.Send(new StateBatch(now, [client.CarView], [CarFloats], car));
                if (client.Actor == 1)
                    SendTraffic(now);
            }
            if (now >= nextCallAt)
            {
                // Unlike states, late calls are all made up, one a round, because the due time
                // moves on by exactly one second.
                nextCallAt += 1;
                var call = CallArguments.Encode((int)CallsSent++);
                client.Send(new RemoteCall(client.CarView, "Seq", call, RemoteCall.ToOthers, Keeping.None, 0));
            }
        }

        public void Receive(bool measuring)
        {
            while (client.TryReceive(out var sender, out var roomEvent))
            {
                switch (roomEvent)
                {
                    // States outside the window match no case and are dropped uncounted.
                    case StateBatch batch when measuring && batch.Views.Length > 0:
                        Delivered++;
                        DelaysMs.Add((Now - batch.SentAt) * 1000);
                        break;
                    case RemoteCall { Method: "Seq" } call:
                        Delivered += measuring ? 1 : 0;
                        CallsHeard++;
                        var number = (int)CallArguments.Decode(call.Arguments)![0];
                        // The first call heard from a sender is accepted whatever its number.
                        // After 4, a 6 counts once, and a late 5 after it counts again.
                        if (lastCallBySender.TryGetValue(sender, out var last) && number != last + 1)
                            OutOfOrder++;
                        lastCallBySender[sender] = number;
                        break;
                }
            }
        }

        /// <summary>
        /// Takes each byte count once, in the first round at or past its time; the null checks keep
        /// later rounds from overwriting it.
        /// </summary>
        public void MarkWindow(double now, double start, double end)
        {
            if (now >= start && bytesAtStart is null)
                bytesAtStart = client.BytesReceived;
            if (now >= end && bytesAtEnd is null)
                bytesAtEnd = client.BytesReceived;
        }

        private void SendTraffic(double now)
        {
            var first = client.CarView + 1;
            // The last batch takes what is left: if a batch held 16 views, the 40 objects would go
            // out as 16, 16 and 8.
            for (var from = 0; from < RoomObjects; from += ViewsPerBatch)
            {
                var count = Math.Min(ViewsPerBatch, RoomObjects - from);
                int[] views = [.. Enumerable.Range(first + from, count)];
                byte[] lengths = [.. Enumerable.Repeat((byte)CarFloats, count)];
                client.Send(new StateBatch(now, views, lengths, new float[count * CarFloats]));
            }
        }
    }
}
