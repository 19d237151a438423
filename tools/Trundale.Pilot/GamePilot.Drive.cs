using Trundale.Content.Locations;
using Trundale.Game.City.CustomRoadNavigation;
using Trundale.Game.City.Trams;
using Trundale.Pilot.Driving;

namespace Trundale.Pilot;

public sealed partial class GamePilot
{
    /// <summary>
    /// Drives the player's vehicle along the lanes, by the keys alone, to the current navigation target or, when a
    /// component type is named, to the nearest active one of that type (a fuel station's forecourt, a repair pickup).
    /// </summary>
    private void Drive(Arguments arguments)
    {
        var seconds = arguments.Seconds();
        var goalType = arguments.IsEmpty ? null : arguments.Word("the goal's type");
        Game.RunFrame();
        var hub = MobileController.Instance ?? throw new PilotFailure("there is no driving scene");
        var vehicle = hub.player.IsAlive() ? hub.player : throw new PilotFailure("the player has no vehicle");
        var body = vehicle.Get<Body>() ?? throw new PilotFailure($"{vehicle.Name} has no body");
        var goal =
            (goalType is null ? NavigationTarget() : Nearest(goalType, vehicle.Position))
            ?? throw new PilotFailure(goalType is null ? "there is no navigation target" : $"there is no {goalType}");

        if (vehicle.Get<TramMoveController>() is { } tram)
        {
            DriveTram(tram, goal, seconds);
            return;
        }
        var layout = TownLayout.Of(hub.CurrentLocation);
        var path = layout.FindPath(new Pose(vehicle.Position, vehicle.Forward), new Pose(goal.Position, Vector3.Zero));
        var autopilot = new Autopilot(
            path,
            (key, isDown) => Game.Host.Input.Post(isDown ? new InputEvent.KeyDown(key) : new InputEvent.KeyUp(key))
        );
        var (nose, shovesTraffic) = (NoseMetres(vehicle), body.Mass >= WaitsBehindBelowKg);
        var tail = TailMetres(vehicle);
        autopilot.HasRoomBehind = () => RoomBehind(vehicle, tail);
        try
        {
            var arrived = Game.RunUntil(
                () =>
                {
                    if (!vehicle.IsAlive())
                        throw new PilotFailure("the vehicle is gone");
                    autopilot.ClearAheadMetres = ClearAhead(vehicle, nose, shovesTraffic);
                    autopilot.FrameSeconds = Time.Delta;
                    autopilot.Steer(vehicle.Position, vehicle.Forward, body.Velocity.Length() * 3.6f, hub.steering);
                    return autopilot.HasArrived;
                },
                seconds
            );
            if (!arrived)
                throw new PilotFailure(
                    $"timed out {autopilot.MetresLeft:F0} m short of {goal.Name}, at {body.Velocity.Length() * 3.6f:F0} km/h"
                        + $" at {vehicle.Position}, {autopilot.MetresOffPath:F1} m off its path"
                        + $"{WhatIsAhead(vehicle)}{WhatHoldsIt(vehicle)}"
                );
        }
        finally
        {
            autopilot.Release();
            Game.RunFrame();
        }
    }

    private const float WaitsBehindBelowKg = 5000;
    private const float LookAheadMetres = 25;
    private const float ProbeRadius = 0.8f;
    private const float ProbeHeight = 0.8f;

    /// <summary>How far the vehicle's front reaches ahead of its origin.</summary>
    private static float NoseMetres(Node vehicle) =>
        vehicle
            .AllInChildren<BoxCollider>()
            .Where(box => !box.IsTrigger)
            .Select(box => vehicle.InverseTransformPoint(box.Node.Position).Z + box.Center.Z + box.Size.Z / 2)
            .DefaultIfEmpty(2)
            .Max();

    /// <summary>How far the vehicle's back reaches behind its origin.</summary>
    private static float TailMetres(Node vehicle) =>
        vehicle
            .AllInChildren<BoxCollider>()
            .Where(box => !box.IsTrigger)
            .Select(box => box.Size.Z / 2 - vehicle.InverseTransformPoint(box.Node.Position).Z - box.Center.Z)
            .DefaultIfEmpty(2)
            .Max();

    /// <summary>Metres behind the tail that a driver backing off would want clear.</summary>
    private const float BackingRoomMetres = 4;

    private static bool RoomBehind(Node vehicle, float tail)
    {
        var filter = new QueryFilter(LayerMask.All, Ignoring: vehicle);
        var from = vehicle.Position + Vector3.Up;
        return !Physics3D.Raycast(from, -vehicle.Forward, tail + BackingRoomMetres, filter, out _);
    }

    /// <summary>
    /// Metres from the nose to the first vehicle in the way ahead. A car stuck behind a traffic car it nudged would
    /// push it for ever, so it keeps its distance; a bus keeps it only from other players' vehicles and is heavy
    /// enough to shove its way past the town's own, since a tram or the bot bus waiting for it would hold it for good.
    /// </summary>
    private static float ClearAhead(Node vehicle, float nose, bool shovesTraffic)
    {
        var filter = new QueryFilter(LayerMask.Of(Layers.Traffic, Layers.Vehicles), Ignoring: vehicle);
        var from = vehicle.Position + Vector3.Up * ProbeHeight;
        if (!Physics3D.SphereCast(from, ProbeRadius, vehicle.Forward, LookAheadMetres + nose, filter, out var hit))
            return float.PositiveInfinity;
        if (shovesTraffic && hit.Collider.Node.Layer != Layers.Vehicles)
            return float.PositiveInfinity;
        return MathF.Max(0, hit.Distance - nose);
    }

    /// <summary>A tram has no lanes to choose: it runs round its loop to where the goal lies beside the rails.</summary>
    private void DriveTram(TramMoveController tram, Node goal, double seconds)
    {
        var autopilot = new TramAutopilot(
            tram,
            tram.Loop.Project(goal.Position),
            (key, isDown) => Game.Host.Input.Post(isDown ? new InputEvent.KeyDown(key) : new InputEvent.KeyUp(key))
        );
        try
        {
            var arrived = Game.RunUntil(
                () =>
                {
                    if (!tram.IsAlive())
                        throw new PilotFailure("the tram is gone");
                    autopilot.Step();
                    return autopilot.HasArrived;
                },
                seconds
            );
            if (!arrived)
                throw new PilotFailure(
                    $"timed out {autopilot.MetresLeft:F0} m short of {goal.Name} round the loop, at "
                        + $"{tram.SpeedKmh:F0} km/h, held by {tram.heldBy?.Path ?? "nothing"}"
                );
        }
        finally
        {
            autopilot.Release();
            Game.RunFrame();
        }
    }

    /// <summary>The first solid thing within 20 m straight ahead of the vehicle, to tell why a drive got stuck.</summary>
    private static string WhatIsAhead(Node vehicle)
    {
        var filter = new QueryFilter(LayerMask.All, Ignoring: vehicle);
        var from = vehicle.Position + Vector3.Up;
        if (!Physics3D.Raycast(from, vehicle.Forward, 20, filter, out var hit))
            return ", with nothing solid ahead";
        var node = hit.Collider.Node;
        var held =
            node.GetInParents<TrafficCarDriver>() is { } driver ? WhatHoldsIt(driver)
            : node.GetInParents<SimpleTramBotMove>() is { } tram
                ? $" (speed {tram.speed:F1}, held by {tram.heldBy?.Path ?? "nothing"})"
            : node.GetInParents<HardCarAI>() is { } bus
                ? $" (held {bus.IsHeld}, seeing {(bus.noBraking ? "nothing" : "something")} ahead)"
            : "";
        return $", {hit.Distance:F0} m behind {node.Path}{held}";
    }

    /// <summary>Why a traffic car in the way might stand: what its driver senses and is doing.</summary>
    private static string WhatHoldsIt(TrafficCarDriver driver)
    {
        var held = new List<string>
        {
            driver.isDisableCarPhysic ? "sliding" : "driving",
            $"at {driver.Node.Get<Body>()?.Velocity.Length() * 3.6f ?? 0:F0} km/h",
            $"cap {driver.maximumSpeed:F0} km/h",
            $"waypoint {driver.currentWaypoint} of {driver.waypoints.Count}",
        };
        if (driver.inBrakeZone)
            held.Add($"in a brake zone to {driver.maximumSpeedInBrakeZone:F0} km/h");
        if (driver.trafficLight)
            held.Add("at a light");
        if (driver._playersViewIDs.Count > 0)
            held.Add($"braking for {driver._playersViewIDs.Count} player's car");
        if (driver.playerHit)
            held.Add("hit by the player");
        if (driver.policeCarWithSirenOnHit)
            held.Add("held by a siren");
        if (driver.isGoReverseNow)
            held.Add("reversing");
        if (driver.raycasting)
            held.Add("probing");
        return $" ({string.Join(", ", held)})";
    }

    /// <summary>Why the keys might not move the vehicle: a window over the pedals, or the controls taken away.</summary>
    private static string WhatHoldsIt(Node vehicle)
    {
        var held = new List<string>();
        if (NGameMenu.Instance is { } menu && menu.State != NGameMenuState.Normal)
            held.Add($"the in-game menu shows {menu.State}");
        if (vehicle.Get<CarControllerV2>() is { } car)
        {
            if (!car.canControl)
                held.Add("its controls are taken");
            if (!car.engineRunning)
                held.Add("its engine is off");
            if (!car.IsLocalPlayersCar)
                held.Add("it is not the local player's car");
        }
        return held.Count == 0 ? "" : $"; {string.Join(", ", held)}";
    }

    private static Node? Nearest(string typeName, Vector3 from) =>
        ActiveComponents(typeName)
            .Select(component => component.Node)
            .MinBy(node => Vector3.DistanceSquared(node.Position, from));

    private static Node? NavigationTarget() =>
        PlayerNavigationControl.Instance switch
        {
            { navigateActive: true, call_target: { } work } when work.IsAlive() => work,
            { missionNavigate: true, target: { } mission } when mission.IsAlive() => mission,
            _ => null,
        };
}
