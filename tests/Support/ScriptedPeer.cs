/*
 * Plays a client against a room service in memory, with no game behind it. All it sends goes
 * through Say, and Heard drains the link into one list from which Actor, Events and Calls are
 * worked out. The constructor greets the service; Join must then succeed before Actor can be read,
 * and Spawn needs Actor.
 */
using System.Numerics;
using Trundale.Rooms;
using Trundale.Rooms.Links;
using Trundale.Rooms.Protocol;
using Trundale.Rooms.Service;

namespace Trundale.Tests;

/// <summary>Another player, who says whatever a test tells it to. Everything it says and hears passes through the wire format.</summary>
public sealed class ScriptedPeer
{
    public const string RoomName = "room";

    private readonly MemoryLink link;
    /// <summary>
    /// Never cleared, so each query covers everything since the start, and a message found once is
    /// found again.
    /// </summary>
    private readonly List<ServiceMessage> heard = [];

    public ScriptedPeer(RoomService service, string version = "")
    {
        link = new MemoryLink(service);
        Say(new Hello(version));
    }

    public static RoomSettings OpenRoom { get; } = new(true, true, 0, new Dictionary<string, string> { ["mn"] = "2" });

    /// <summary>
    /// Takes the latest join, and throws if there has been none.
    /// </summary>
    public int Actor => Heard<RoomJoined>()[^1].LocalActor;

    /// <summary>
    /// Goes out with each Submit. Join sets it, but later messages do not update it, so a test that
    /// changes scene must set it itself.
    /// </summary>
    public int SceneNumber { get; set; }

    public List<T> Heard<T>()
    {
        // Encoding and decoding again shows a test what a real client would get, including
        // anything the format loses.
        while (link.TryReceive(out var message))
            heard.Add(Packets.DecodeFromService(Packets.Encode(message))!);
        return [.. heard.OfType<T>()];
    }

    public List<T> Events<T>() => [.. Heard<Relayed>().Select(relayed => relayed.Event).OfType<T>()];

    /// <summary>The calls heard so far, each as "Method(argument, ...)".</summary>
    public List<string> Calls() =>
        [
            .. Events<RemoteCall>()
                .Select(call => $"{call.Method}({string.Join(", ", CallArguments.Decode(call.Arguments)!)})"),
        ];

    /// <summary>
    /// If the decoder rejects the message, it is sent as it was, so a test can see how the service
    /// answers a malformed one.
    /// </summary>
    public void Say(ClientMessage message) => link.Send(Packets.DecodeFromClient(Packets.Encode(message)) ?? message);

    public void Submit(RoomEvent roomEvent) => Say(new Submit(SceneNumber, roomEvent));

    /// <summary>
    /// Expects the answer to be in the link as soon as Say returns, as there is no wait. A refused
    /// join does not throw; it leaves SceneNumber at 0.
    /// </summary>
    public ScriptedPeer Join(string nick = "Peer", RoomSettings? settings = null)
    {
        Say(new JoinRoom(RoomName, nick, settings ?? OpenRoom));
        SceneNumber = Heard<RoomJoined>().LastOrDefault()?.SceneNumber ?? 0;
        return this;
    }

    /// <returns>The id of the object's first view.</returns>
    public int Spawn(string path, int views = 1, bool forRoom = false, int offset = 0)
    {
        // The same offset gives the same id again, so a test that wants two objects at once must
        // vary it.
        var id = ViewIds.FirstOf(Actor) + offset;
        Submit(new Spawn(path, id, views, forRoom ? ViewIds.RoomActor : Actor, Vector3.Zero, Quaternion.Identity));
        return id;
    }

    public void Publish(int viewId, string method, Sender rule, params ReadOnlySpan<object> arguments) =>
        Submit(
            new RemoteCall(viewId, method, CallArguments.Encode(arguments), RemoteCall.ToOthers, Keeping.Replace, rule)
        );

    /// <summary>Asks the master, as a client's request does.</summary>
    public void Request(int viewId, string method, Sender rule, params ReadOnlySpan<object> arguments) =>
        Submit(
            new RemoteCall(viewId, method, CallArguments.Encode(arguments), RemoteCall.ToMaster, Keeping.None, rule)
        );

    /// <summary>
    /// Sends one view's state, with the number of its values in a single byte, so at most 255
    /// values fit.
    /// </summary>
    public void Stream(int viewId, double sentAt, params float[] values) =>
        Submit(new StateBatch(sentAt, [viewId], [(byte)values.Length], values));

    public void Quit() => link.Dispose();
}
