using System.Globalization;
using System.Text.Json;

namespace Trundale.Tests;

/// <summary>What one lap of a route took and paid: its stops served or rightly skipped, the fares and the fuel.</summary>
/// <param name="Seconds">Of game time, from the start of the work to its last stop.</param>
public sealed record RouteLap(
    int Route,
    int Stops,
    int Served,
    int Skipped,
    int Fares,
    float FuelUsed,
    float FuelPrice,
    float Seconds
)
{
    /// <summary>
    /// Seconds of the drive to one stop before it counts as a stop that cannot be served. The first stop is the
    /// nearest as the crow flies, which in a hill town can be a long way round by road: Rudaveruve's summit route
    /// starts 1.6 km from the depot, over four minutes at the pace of a bus climbing.
    /// </summary>
    private const int DriveSeconds = 400;

    public float FuelCost => FuelUsed * FuelPrice;

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"route {Route + 1}: {Stops} stops, {Served} served, {Skipped} skipped, fares {Fares}, "
                + $"fuel {FuelUsed:0.0} x {FuelPrice:0.##} = {FuelCost:0}, pays {Fares / MathF.Max(FuelCost, 1):0.0}x, "
                + $"in {Seconds:0} s"
        );

    /// <summary>Whether the doors were offered within eight seconds; false too when the stop passed the bus on.</summary>
    private static bool WaitForDoorOrPass(Playthrough play, int stop)
    {
        for (var waited = 0f; waited < 8; waited += 0.5f)
        {
            if (play.Get<bool>("BusController.isOpenedDoor"))
                return true;
            if (play.Get<int>("TransportPathController.CurrentStopIndex") != stop)
                return false;
            play.Do("wait 0.5");
        }
        return play.Get<bool>("BusController.isOpenedDoor");
    }

    /// <summary>What the bus saw when no door was offered: its bay, its stop, its speed and what its backward ray met.</summary>
    private static string WhyNoDoor(Playthrough play)
    {
        var bus = MobileController.Current.player!;
        var ai = bus.Require<BusAI>();
        var door = ai.enterPointTransform ?? bus;
        var filter = new QueryFilter(LayerMask.Of(Layers.Zones), WithTriggers: true, Ignoring: bus);
        var ray = Physics3D.Raycast(door.Position + Vector3.Up, -bus.Forward, 15, filter, out var hit)
            ? $"{hit.Collider.Node.Path} ({hit.Collider.Node.Tag}) at {hit.Distance:0.0} m"
            : "nothing";
        var bay = TransportPathController.Instance?.CurrentStop?.Node.Position;
        return $"in the bay {ai.inTrigger}, stop {ai.CurrentBusStopControl?.Node.Name}, "
            + $"{Read(play, "StartGenerate.playerCarController.speed") ?? Read(play, "TramMoveController.SpeedKmh"):0.00} km/h, "
            + $"stop at {bay}, the ray met {ray}, local {ai.isLocalPlayer}, "
            + $"circle {NGameMenu.Instance?.spriteCircle?.Node.IsActiveInHierarchy} {NGameMenu.Instance?.spriteFillAmontCircle?.Fill}, "
            + $"door button {BusController.Instance?.isOpenedDoor}";
    }

    /// <summary>
    /// Drives to the route's current stop and serves it: halts in the bay, opens the doors with E and waits for the
    /// next stop to become current. False when the stop rightly passed the bus on, as it does when nobody waits there.
    /// </summary>
    public static bool ServeNextStop(Playthrough play, int route, bool holdsHandbrake, float driveSeconds)
    {
        var stop = play.Get<int>("TransportPathController.CurrentStopIndex");
        play.Ask($"drive {driveSeconds}");
        if (play.Get<int>("TransportPathController.CurrentStopIndex") != stop)
            return false;
        var where = play.Ask("get MobileController.player.Position");
        // Held on the handbrake, as a driver holds a bus in the bay, so that it cannot creep out of the halt.
        if (holdsHandbrake)
            play.Do("key Space down");
        var offered = WaitForDoorOrPass(play, stop);
        if (!offered && play.Get<int>("TransportPathController.CurrentStopIndex") != stop)
        {
            // Nobody was waiting after all, and the stop let the bus go on.
            play.Do("key Space up");
            return false;
        }
        if (!offered)
            Assert.Fail(
                $"route {route + 1}, stop {stop} ({play.Get<string>("TransportPathController.CurrentStop.stopName")}): "
                    + $"no door offered, the bus halted at {where}; {WhyNoDoor(play)}"
            );
        play.Do(
            $"""
            key E
            key Space up
            until TransportPathController.CurrentStopIndex != {stop} 15
            """
        );
        return true;
    }

    /// <summary>
    /// Starts work on the route as a player would, then drives it stop by stop with the pilot, halting in each bay and
    /// opening the doors with E, until the route is back at its first stop; then ends the work.
    /// </summary>
    public static RouteLap Drive(Playthrough play, int route) => Drive(play, route, holdsHandbrake: true);

    /// <summary>
    /// A lap of the route that a trolleybus or tram takes by itself at the start of work. A tram stands by its rails
    /// alone, so it is not held on the handbrake.
    /// </summary>
    public static RouteLap DriveOwnRoute(Playthrough play, bool holdsHandbrake) => Drive(play, null, holdsHandbrake);

    /// <summary>
    /// A lap of one of the trolleybus routes. A trolleybus takes the wired route nearest to it, so unless that is the
    /// one, it is first sent by the pause map's lightning buttons to the teleport point that lies nearest the route.
    /// </summary>
    public static RouteLap DriveTrolleybusRoute(Playthrough play, int route)
    {
        var routes = TransportPathController.Instance!.PathsOf(TypeWork.Trolleybus);
        var bus = MobileController.Current.player!;
        if (NearestOf(routes, bus.Position) != route)
        {
            play.Do("key Escape\nuntil NGameMenu.MenuState == \"Pause\" 1");
            var points = MapController.Instance!.pointsForTeleport;
            var point = Enumerable
                .Range(0, points.Count)
                .Where(i => NearestOf(routes, points[i].Position) == route)
                .DefaultIfEmpty(-1)
                .MinBy(i => i < 0 ? float.MaxValue : routes[route].DistanceSquaredTo(points[i].Position));
            Assert.True(point >= 0, $"no teleport point lies nearer trolleybus route {route + 1} than the others");
            // Time for the poles to find the wires above the new place.
            play.Do($"click TeleportButton_Click {point}\nclick ClosePauseWindowButton_Click\nwait 3");
        }
        var lap = Drive(play, null, holdsHandbrake: true);
        Assert.Equal(route, lap.Route);
        return lap;
    }

    private static int NearestOf(IReadOnlyList<TransportPath> routes, Vector3 place) =>
        Enumerable.Range(0, routes.Count).MinBy(i => routes[i].DistanceSquaredTo(place));

    private static RouteLap Drive(Playthrough play, int? chosen, bool holdsHandbrake)
    {
        // The lap is about the work; a full-screen card in the middle of it would only stop the drive.
        play.Do(
            """
            set AdsController.timeShowInterstitial 100000
            wait 1
            click ButtonStartWork_Click
            """
        );
        if (chosen is { } path)
            play.Do($"click SelectPath {path}");
        play.Do("until WorkController.isWorkActive == true 2");
        play.Optionally("click ClosePopupWindowTeleportDescription_Click");
        var route = chosen ?? play.Get<int>("BusAI.CurrentPath") % 10;
        var stops = play.Get<int>("TransportPathController.CurrentPath.stops.Length");
        var (money, fuel) = (play.Get<int>("SaveManager.data.money"), Fuel(play));
        var start = play.Get<float>("Time.Elapsed");
        var (served, skipped) = (0, 0);
        for (var i = 0; i < stops; i++)
        {
            if (ServeNextStop(play, route, holdsHandbrake, DriveSeconds))
                served++;
            else
                skipped++;
        }
        var lap = new RouteLap(
            route,
            stops,
            served,
            skipped,
            play.Get<int>("SaveManager.data.money") - money,
            fuel - Fuel(play),
            PriceOfFuel(play),
            play.Get<float>("Time.Elapsed") - start
        );
        play.Do(
            """
            click ButtonEndWork_Click
            until WorkController.isWorkActive == false 2
            click WorkCompletedOkButton_Click
            """
        );
        return lap;
    }

    private static float Fuel(Playthrough play) =>
        play.Get<float>("StartGenerate.playerGasolineController.CurrentGasolineLvl");

    private static float PriceOfFuel(Playthrough play) =>
        play.Get<float>("StartGenerate.playerGasolineController.priceBenz");

    /// <summary>A number to tell about, or null where its path leads through something the vehicle lacks.</summary>
    private static float? Read(Playthrough play, string path) =>
        play.Pilot.Execute($"get {path}") is { IsOk: true, Text: { } text }
            ? JsonSerializer.Deserialize<float>(text)
            : null;
}
