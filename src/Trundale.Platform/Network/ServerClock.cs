using Trundale.Rooms.Protocol;

namespace Trundale.Platform.Network;

/// <summary>The service's time, reckoned from the quickest round trip so far: the one least bent by delay.</summary>
internal sealed class ServerClock
{
    private const double PingEverySeconds = 2;

    private double offset;
    private double quickestTrip = double.MaxValue;
    private double nextPingAt;

    public double Now => Time.UnscaledElapsed + offset;

    public Ping? TakePing()
    {
        if (Time.UnscaledElapsed < nextPingAt)
            return null;
        nextPingAt = Time.UnscaledElapsed + PingEverySeconds;
        return new Ping(Time.UnscaledElapsed);
    }

    public void Adjust(Pong pong)
    {
        var trip = Time.UnscaledElapsed - pong.ClientTime;
        if (trip < quickestTrip && double.IsFinite(pong.ServerTime))
            (quickestTrip, offset) = (trip, pong.ServerTime + trip / 2 - Time.UnscaledElapsed);
    }
}
