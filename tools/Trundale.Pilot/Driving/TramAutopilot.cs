namespace Trundale.Pilot.Driving;

/// <summary>
/// Drives a tram round its loop to a point by its pedals alone, as a player holds them: gas to gather the target speed,
/// brake to lower it, and the brake held once it stands at the point.
/// </summary>
public sealed class TramAutopilot(TramMoveController tram, float goalAlong, Action<Key, bool> setKey)
{
    /// <summary>M/s: the pace between stops, and how hard it plans to brake towards the point.</summary>
    private const float CruiseMetresPerSecond = 12;

    private const float PlannedBraking = 1.6f;

    /// <summary>Metres from the point, and m/s, within which it counts as standing there.</summary>
    private const float ArrivedMetres = 1.5f;

    private const float StandingMetresPerSecond = 0.1f;

    /// <summary>Metres behind it at which the point counts as just passed rather than a whole lap away.</summary>
    private const float PassedMetres = 30;

    private readonly HashSet<Key> held = [];

    public bool HasArrived { get; private set; }

    public float MetresLeft
    {
        get
        {
            var left = tram.Loop.Ahead(tram.Along, goalAlong);
            return left > tram.Loop.Length - PassedMetres ? 0 : left;
        }
    }

    public float MetresPerSecond => tram.SpeedKmh / 3.6f;

    public void Step()
    {
        var left = MetresLeft;
        var speed = MetresPerSecond;
        var pace = MathF.Min(
            CruiseMetresPerSecond,
            MathF.Sqrt(2 * PlannedBraking * MathF.Max(0, left - ArrivedMetres))
        );
        var target = tram.targetSpeed * tram.maxSpeed / 3.6f;
        HasArrived = left <= ArrivedMetres + 1 && speed <= StandingMetresPerSecond;
        if (left <= ArrivedMetres + 1)
        {
            Hold(Key.W, false);
            Hold(Key.S, true);
            return;
        }
        Hold(Key.W, target < pace - 0.3f);
        Hold(Key.S, target > pace + 0.6f);
    }

    public void Release()
    {
        foreach (var key in held.ToList())
            Hold(key, false);
    }

    private void Hold(Key key, bool isDown)
    {
        if (isDown == held.Contains(key))
            return;
        if (isDown)
            held.Add(key);
        else
            held.Remove(key);
        setKey(key, isDown);
    }
}
