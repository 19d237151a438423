using Trundale.Rooms.Links;
using Trundale.Rooms.Service;

namespace Trundale.Tests;

/// <summary>A host connected to a room service in memory, where <see cref="ScriptedPeer"/>s can meet it.</summary>
public sealed class OnlineHost : IDisposable
{
    private readonly RoomService service = new(new ServiceSettings(), static () => Time.UnscaledElapsed + 1000);

    public OnlineHost(GameContent content)
    {
        Game = new TestHost(content, options => options with { Dial = _ => new MemoryLink(service) });
        Net.NickName = "Me";
        Net.Connect();
        Game.RunFrames();
    }

    public TestHost Game { get; }

    public RoomService Service => service;

    /// <summary>Whoever joins first, this host or a peer, is the master.</summary>
    public void Join()
    {
        Net.JoinOrCreateRoom(ScriptedPeer.RoomName, ScriptedPeer.OpenRoom);
        Game.RunFrames();
    }

    public ScriptedPeer AddPeer()
    {
        var peer = new ScriptedPeer(service).Join();
        Game.RunFrames();
        return peer;
    }

    public void Dispose() => Game.Dispose();
}
