/*
 * Samples the traffic cars once per call of Look and keeps an Outing per driver, holding its
 * anchor position, two running timers and once-only flags. Look finds the drivers, opens outings
 * for new arrivals, hands each to Watch, then closes the outings of drivers it did not find. Watch
 * advances the timers by the seconds passed in, so those must be the time since the previous look.
 * The counters and notes build up over the object's life and are not reset.
 */
using System.Globalization;
using Trundale.Content.Locations;
using Trundale.Game.City;
using Trundale.Game.City.Trams;
using Trundale.Game.Vehicle;

namespace Trundale.Bench;

/// <summary>
/// Looks at every traffic car now and then: a car that has come out of the pool since the last look starts a new
/// outing; one that has not moved a metre while nothing holds it (a light, a brake zone, a full stop, a siren) counts
/// towards standing without cause; one far from every lane, or above or below it, counts as off the road.
/// </summary>
internal sealed class TrafficWatch(TownLayout layout)
{
    public const float StandLimitSeconds = 45;
    public const float OffRoadLimitSeconds = 10;
    private const float MovedMetres = 1;
    private const float MostMetresFromALane = 6;
    private const float MostMetresAboveOrBelow = 1.5f;

    /// <summary>
    /// Keyed by driver object; a driver that returns gets a fresh Outing in place of its old one,
    /// and entries are not removed.
    /// </summary>
    private readonly Dictionary<TrafficCarDriver, Outing> outings = [];
    private readonly HashSet<TrafficCarDriver> seenNow = [];
    private readonly List<Polyline> lanes = [.. layout.Lanes.Select(lane => lane.Line)];
    private long looks;
    private long carsSeen;

    public int Spawned { get; private set; }
    public int StoodWithoutCause { get; private set; }
    public int OffRoadTooLong { get; private set; }
    public double LongestOffRoadSeconds { get; private set; }
    public int MostOut { get; private set; }
    public double MeanOut => looks == 0 ? 0 : (double)carsSeen / looks;
    public List<string> Notes { get; } = [];
    public (int Driven, int Missed) Legs { get; set; }

    public void Look(float seconds)
    {
        seenNow.Clear();
        foreach (var driver in Scene.FindAll<TrafficCarDriver>())
        {
            seenNow.Add(driver);
            // A closed outing is replaced rather than reopened, so a returning car starts with
            // zero timers and can be counted again.
            if (!outings.TryGetValue(driver, out var outing) || !outing.IsOut)
            {
                outings[driver] = outing = new Outing { Anchor = driver.Node.Position, IsOut = true };
                Spawned++;
            }
            Watch(driver, outing, seconds);
        }
        // Runs after the loop above, once seenNow is complete; it changes only the outing's field,
        // not the dictionary being walked.
        foreach (var (driver, outing) in outings)
        {
            if (!seenNow.Contains(driver))
                outing.IsOut = false;
        }
        looks++;
        carsSeen += seenNow.Count;
        MostOut = Math.Max(MostOut, seenNow.Count);
    }

    private void Watch(TrafficCarDriver driver, Outing outing, float seconds)
    {
        var at = driver.Node.Position;
        var isHeld = driver.trafficLight || driver.inBrakeZone || driver.globalStop || driver.policeCarWithSirenOnHit;
        // The anchor stays put while the car creeps, so slow movement adds up: at 0.3 m a look,
        // the fourth look finds it 1.2 m away and clears the timer. Being held also clears it, so
        // waiting at a light is not carried over.
        if (Vector3.Distance(at, outing.Anchor) > MovedMetres || isHeld)
            (outing.Anchor, outing.Standing) = (at, 0);
        else
            outing.Standing += seconds;
        // HasStood limits this to one count per outing, even if the car moves on and stands again.
        if (outing.Standing > StandLimitSeconds && !outing.HasStood)
        {
            outing.HasStood = true;
            StoodWithoutCause++;
            Note($"{driver.Node.Name} stood {StandLimitSeconds} s at {Format(at)}, {State(driver)}");
        }

        // One look on the road clears the timer, so only an unbroken spell off it reaches the
        // limit.
        outing.OffRoad = IsOnRoad(at) ? 0 : outing.OffRoad + seconds;
        LongestOffRoadSeconds = Math.Max(LongestOffRoadSeconds, outing.OffRoad);
        if (outing.OffRoad > OffRoadLimitSeconds && !outing.WasOffRoad)
        {
            outing.WasOffRoad = true;
            OffRoadTooLong++;
            Note($"{driver.Node.Name} off the road at {Format(at)}, {State(driver)}");
        }
    }

    private bool IsOnRoad(Vector3 at)
    {
        // Both tests must pass for the same lane: a car 4 m under a lane fails on height there,
        // but may still match another lane.
        foreach (var line in lanes)
        {
            var (along, away) = line.Project(at);
            if (
                MathF.Abs(away) < MostMetresFromALane
                && MathF.Abs(at.Y - line.PointAt(along).Y) < MostMetresAboveOrBelow
            )
                return true;
        }
        return false;
    }

    private void Note(string text)
    {
        // Only the first 50 notes are kept; the counters go on regardless.
        if (Notes.Count < 50)
            Notes.Add(string.Create(CultureInfo.InvariantCulture, $"{Time.UnscaledElapsed:F0} s: {text}"));
    }

    // What the driver was doing, to tell a jam from a car lost off the road.
    private static string State(TrafficCarDriver driver)
    {
        var player = MobileController.Instance?.player;
        var metres = player.IsAlive() ? Vector3.Distance(player!.Position, driver.Node.Position) : float.NaN;
        // DefaultIfEmpty keeps Min from throwing when there are no trams; the note then shows NaN.
        var tram = Scene
            .FindAll<SimpleTramBotMove>()
            .Select(tram => Vector3.Distance(tram.Node.Position, driver.Node.Position))
            .DefaultIfEmpty(float.NaN)
            .Min();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{(driver.isDisableCarPhysic ? "sliding" : "driving")} {metres:F0} m from the bus, {tram:F0} m from a tram, cap {driver.maximumSpeed:F0} km/h, gear {driver.Car.direction}, {(driver.isGoReverseNow ? "reversing, " : "")}{(driver.raycasting ? "probing, " : "")}lane {driver.laneMove}, waypoint {driver.currentWaypoint} of {driver.waypoints.Count}"
        );
    }

    private static string Format(Vector3 at) =>
        string.Create(CultureInfo.InvariantCulture, $"({at.X:F0}, {at.Y:F1}, {at.Z:F0})");

    /// <summary>
    /// A class, so what Watch changes stays changed in the dictionary's entry.
    /// </summary>
    private sealed class Outing
    {
        public Vector3 Anchor;
        public float Standing;
        public float OffRoad;
        public bool IsOut;
        public bool HasStood;
        public bool WasOffRoad;
    }
}
