/*
 * Lets a test play a client step by step on its own thread. Constructing a peer dials and sends
 * Hello, Join asks for a room and blocks for the answer, and Submit stamps events with the scene
 * number from that answer. Messages are read from the link when Drain runs, which WaitFor does on
 * each turn, and they pile up in Heard, the list that Actor, WaitFor and Events search.
 */
using System.Diagnostics;
using System.Net;
using Trundale.Rooms;
using Trundale.Rooms.Hosting;
using Trundale.Rooms.Links;
using Trundale.Rooms.Protocol;
using Trundale.Rooms.Service;

namespace Trundale.Tests.Rooms.Hosting;

/// <summary>A scripted player on a real UDP link to a service on loopback. Every wait gives up by itself.</summary>
internal sealed class UdpPeer : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly UdpLink link;

    public UdpPeer(ServiceHost host, string version = "", int maxMessageBytes = 20 * 1024)
        : this(host.Address.Port, version, maxMessageBytes) { }

    public UdpPeer(int port, string version = "", int maxMessageBytes = 20 * 1024)
    {
        link = UdpLink.Dial(new ServiceAddress("127.0.0.1", port), maxMessageBytes);
        link.Send(new Hello(version));
    }

    public List<ServiceMessage> Heard { get; } = [];

    /// <summary>
    /// Throws when no RoomJoined has been heard yet; after several, the newest counts.
    /// </summary>
    public int Actor => Heard.OfType<RoomJoined>().Last().LocalActor;

    /// <summary>
    /// Join fills this in; a test that goes on after a scene change has to set it itself.
    /// </summary>
    public int SceneNumber { get; set; }

    public static ServiceHost Host(ServiceSettings? settings = null) =>
        ServiceHost.TryStart(new IPEndPoint(IPAddress.Loopback, 0), settings ?? new ServiceSettings(), _ => { })
        ?? throw new InvalidOperationException("No loopback port was free.");

    public void Say(ClientMessage message) => link.Send(message);

    public void Submit(RoomEvent roomEvent) => Say(new Submit(SceneNumber, roomEvent));

    public UdpPeer Join(string room = "room", string nick = "Peer")
    {
        Say(new JoinRoom(room, nick, new RoomSettings(true, true, 0, new Dictionary<string, string>())));
        SceneNumber = WaitFor<RoomJoined>().SceneNumber;
        return this;
    }

    /// <summary>Reads what has come so far, without waiting.</summary>
    public void Drain()
    {
        while (link.TryReceive(out var message))
            Heard.Add(message);
    }

    public T WaitFor<T>(Func<T, bool>? which = null)
        where T : ServiceMessage
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            // Reading comes before the time check, so a message that is already there is found
            // even when the time has run out.
            Drain();
            // A match stays in Heard, so a second call with the same filter returns the same,
            // oldest message.
            if (Heard.OfType<T>().FirstOrDefault(message => which?.Invoke(message) ?? true) is { } found)
                return found;
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"No {typeof(T).Name} came; heard {string.Join(", ", Heard)}");
            Thread.Sleep(1);
        }
    }

    public List<RoomEvent> Events() => [.. Heard.OfType<Relayed>().Select(relayed => relayed.Event)];

    public void Dispose() => link.Dispose();
}
