using System.Net;
using LiteNetLib;
using Trundale.Rooms.Service;

namespace Trundale.Rooms.Hosting;

/// <summary>One client's socket, its connection to the rules and what it may still send.</summary>
internal sealed class Session(NetPeer peer, IPAddress address, double openedAt, ServiceSettings settings)
{
    private readonly Allowance messages = new(settings.MessagesPerSecond, settings.MessageBurst, openedAt);
    private readonly Allowance bytes = new(settings.BytesPerSecond, settings.ByteBurst, openedAt);
    private int strikes;

    public NetPeer Peer => peer;

    public IPAddress Address => address;

    public double OpenedAt => openedAt;

    public Connection Connection { get; set; } = null!;

    /// <returns>How many malformed messages the client has sent so far.</returns>
    public int Strike() => ++strikes;

    /// <summary>False once the client has sent more, or faster, than it may.</summary>
    public bool TakeMessage(int size, double now) => messages.Take(1, now) & bytes.Take(size, now);

    /// <summary>A bucket that fills at a steady rate up to a burst, and that a message empties by its cost.</summary>
    private sealed class Allowance(double perSecond, double burst, double now)
    {
        private readonly double most = burst;
        private double level = burst;
        private double filledAt = now;

        public bool Take(double cost, double at)
        {
            level = Math.Min(most, level + (at - filledAt) * perSecond);
            filledAt = at;
            if (level < cost)
                return false;
            level -= cost;
            return true;
        }
    }
}
