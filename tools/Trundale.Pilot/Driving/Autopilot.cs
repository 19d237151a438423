using Trundale.Content.Locations;

namespace Trundale.Pilot.Driving;

/// <summary>
/// Drives the player's vehicle along a path by holding and releasing keys, as a player at the keyboard would:
/// it never moves the vehicle itself. Steering looks a speed-dependent distance ahead; speed follows the bends
/// and the distance left, and at the end the brake is held until the vehicle stands, then the handbrake.
/// </summary>
public sealed class Autopilot(Polyline path, Action<Key, bool> setKey)
{
    private const float CruiseKmh = 38;
    private const float SlowestBendKmh = 14;
    private const float StopHereMetres = 2.5f;
    private const float StandingKmh = 0.8f;

    /// <summary>How hard it expects to brake, in m/s², when it judges the distance it needs.</summary>
    private const float PlannedDecelerationMs2 = 1.6f;

    private const float LookAheadMetres = 7;
    private const float LookAheadSecondsOfSpeed = 0.6f;

    /// <summary>The steering input wanted for each degree of heading error towards the point ahead.</summary>
    private const float SteerPerDegree = 1f / 30;

    /// <summary>How far the steering may stray from what is wanted before a key is pressed or let go.</summary>
    private const float SteerTolerance = 0.03f;

    private const float SpeedMarginKmh = 2;

    /// <summary>Game seconds since the last <see cref="Steer"/>: a frame of the stepped clock unless told otherwise.</summary>
    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>Whether there is room behind the vehicle to back into; asked only when it would back off.</summary>
    public Func<bool> HasRoomBehind { get; set; } = () => true;

    /// <summary>Above this the vehicle counts as under way, so that standing later means it ran against something.</summary>
    private const float UnderWayKmh = 5;

    private bool hasMoved;

    /// <summary>Seconds of pressing on at a standstill, with nothing to wait behind, before the driver backs off.</summary>
    private const float StalledSeconds = 2;

    /// <summary>
    /// The same, when the vehicle has not got under way since it last backed off: it is most likely held by its
    /// doors or its brakes, but it may be nosed into the wall it just backed from, and a driver tries again.
    /// </summary>
    private const float StalledAgainSeconds = 6;

    /// <summary>Seconds of backing away from a kerb, a wall or a car that holds the vehicle, before trying again.</summary>
    private const float BackingSeconds = 2;

    private float stalledFor;
    private float backingFor;

    /// <summary>
    /// How far ahead of where it has got to the vehicle is looked for on the path: a path that comes back past a
    /// junction it has already crossed must not make the driver take the later pass for the nearer one.
    /// </summary>
    private const float ProgressWindowMetres = 25;

    private readonly Dictionary<Key, bool> held = [];
    private float along;

    /// <summary>The vehicle stands at the end of the path, with the handbrake on.</summary>
    public bool HasArrived { get; private set; }

    public float MetresLeft => path.Length - along;

    /// <summary>How far the vehicle stood aside from its path when it last steered, in metres.</summary>
    public float MetresOffPath { get; private set; }

    /// <summary>Metres of clear lane before the nose, when the driver looks; the vehicle keeps a gap to what is there.</summary>
    public float ClearAheadMetres { get; set; } = float.PositiveInfinity;

    private const float GapMetres = 3;

    /// <summary>Presses the keys for this frame, given where the vehicle is, how fast it goes and how it steers now.</summary>
    /// <param name="steering">The steering input as it stands, -1 full left to 1 full right.</param>
    public void Steer(Vector3 position, Vector3 forward, float speedKmh, float steering)
    {
        var (reached, away) = path.Project(position, along, along + ProgressWindowMetres);
        (along, MetresOffPath) = (MathF.Max(along, reached), away);
        var left = MetresLeft;
        if (left < StopHereMetres || HasArrived)
        {
            Halt(speedKmh);
            return;
        }

        // A held key swings the steering towards its side, and a free one lets it come back to the middle, so
        // holding and letting go keeps it close to what the point ahead asks for.
        var reach = LookAheadMetres + speedKmh / 3.6f * LookAheadSecondsOfSpeed;
        var ahead = path.PointAt(MathF.Min(along + reach, path.Length));
        var wanted = Scalar.Clamp(SignedDegrees(forward, ahead - position) * SteerPerDegree, -1, 1);
        if (BacksOff(speedKmh, wanted))
            return;
        Hold(Key.D, steering < wanted - SteerTolerance || (wanted > SteerTolerance && steering < wanted));
        Hold(Key.A, steering > wanted + SteerTolerance || (wanted < -SteerTolerance && steering > wanted));

        var pace = MathF.Min(MathF.Min(CruiseKmh, BendLimitKmh()), StoppingLimitKmh(left - StopHereMetres / 2));
        pace = MathF.Min(pace, StoppingLimitKmh(ClearAheadMetres - GapMetres));
        Hold(Key.W, speedKmh < pace - SpeedMarginKmh / 2);
        Hold(Key.S, speedKmh > pace + SpeedMarginKmh);
        Hold(Key.Space, false);
    }

    /// <summary>
    /// A vehicle that was under way and stands with the gas held has run against something that does not give way, as
    /// a car that cut a corner into a wall does: like a driver, where there is room behind, it backs off a little, the
    /// wheel turned so that the nose swings towards the way ahead, and tries again. True while it backs.
    /// </summary>
    private bool BacksOff(float speedKmh, float wanted)
    {
        if (backingFor > 0)
        {
            backingFor -= FrameSeconds;
            Hold(Key.W, false);
            Hold(Key.Space, false);
            // The brake key reverses a vehicle that stands.
            Hold(Key.S, true);
            Hold(Key.A, wanted > SteerTolerance);
            Hold(Key.D, wanted < -SteerTolerance);
            if (backingFor <= 0)
                Hold(Key.S, false);
            return true;
        }
        // A vehicle that has not got under way since it last tried is more likely held by something else, its doors
        // or its brakes, than by the wall: it waits longer before it backs off again.
        hasMoved |= speedKmh > UnderWayKmh;
        var pressesOn = held.GetValueOrDefault(Key.W) && float.IsPositiveInfinity(ClearAheadMetres);
        stalledFor = pressesOn && speedKmh < StandingKmh ? stalledFor + FrameSeconds : 0;
        if (stalledFor < (hasMoved ? StalledSeconds : StalledAgainSeconds))
            return false;
        stalledFor = 0;
        if (!HasRoomBehind())
            return false;
        (backingFor, hasMoved) = (BackingSeconds, false);
        return true;
    }

    /// <summary>Lets go of every key it holds.</summary>
    public void Release()
    {
        foreach (var key in held.Keys.ToArray())
            Hold(key, false);
    }

    private static float SignedDegrees(Vector3 heading, Vector3 towards)
    {
        var (a, b) = (heading with { Y = 0 }, towards with { Y = 0 });
        if (a.LengthSquared() < 1e-6f || b.LengthSquared() < 1e-6f)
            return 0;
        var angle = MathF.Atan2(Vector3.Cross(a, b).Y, Vector3.Dot(a, b)) * Scalar.RadiansToDegrees;
        // In a left-handed space with y up, a turn to the right is a positive rotation about y.
        return angle;
    }

    private static float StoppingLimitKmh(float metres) =>
        MathF.Sqrt(2 * PlannedDecelerationMs2 * MathF.Max(metres, 0)) * 3.6f;

    private void Halt(float speedKmh)
    {
        Hold(Key.W, false);
        Hold(Key.A, false);
        Hold(Key.D, false);
        var isStanding = speedKmh < StandingKmh;
        // The brake key reverses a vehicle that stands, so it is let go once the vehicle stops.
        Hold(Key.S, !isStanding && !HasArrived);
        Hold(Key.Space, isStanding || HasArrived);
        HasArrived |= isStanding;
    }

    private float BendLimitKmh()
    {
        var (near, middle, far) = (path.PointAt(along + 6), path.PointAt(along + 14), path.PointAt(along + 22));
        var degrees = MathF.Abs(SignedDegrees(middle - near, far - middle));
        return Scalar.Lerp(CruiseKmh, SlowestBendKmh, degrees / 45);
    }

    private void Hold(Key key, bool isDown)
    {
        if (held.GetValueOrDefault(key) == isDown)
            return;
        held[key] = isDown;
        setKey(key, isDown);
    }
}
