using Trundale.Content.Locations;
using Trundale.Pilot.Driving;

namespace Trundale.Pilot;

public sealed partial class GamePilot
{
    /// <summary>Drives the player's vehicle to the current navigation target along the lanes, by the keys alone.</summary>
    private void Drive(Arguments arguments)
    {
        var seconds = arguments.Seconds();
        Game.RunFrame();
        var hub = MobileController.Instance ?? throw new PilotFailure("there is no driving scene");
        var vehicle = hub.player.IsAlive() ? hub.player : throw new PilotFailure("the player has no vehicle");
        var body = vehicle.Get<Body>() ?? throw new PilotFailure($"{vehicle.Name} has no body");
        var goal = NavigationTarget() ?? throw new PilotFailure("there is no navigation target");

        var layout = TownLayout.Of(hub.CurrentLocation);
        var path = layout.FindPath(new Pose(vehicle.Position, vehicle.Forward), new Pose(goal.Position, Vector3.Zero));
        var autopilot = new Autopilot(
            path,
            (key, isDown) => Game.Host.Input.Post(isDown ? new InputEvent.KeyDown(key) : new InputEvent.KeyUp(key))
        );
        try
        {
            var arrived = Game.RunUntil(
                () =>
                {
                    if (!vehicle.IsAlive())
                        throw new PilotFailure("the vehicle is gone");
                    autopilot.Steer(vehicle.Position, vehicle.Forward, body.Velocity.Length() * 3.6f, hub.steering);
                    return autopilot.HasArrived;
                },
                seconds
            );
            if (!arrived)
                throw new PilotFailure(
                    $"timed out {autopilot.MetresLeft:F0} m short of {goal.Name}, at {body.Velocity.Length() * 3.6f:F0} km/h"
                );
        }
        finally
        {
            autopilot.Release();
            Game.RunFrame();
        }
    }

    private static Node? NavigationTarget() =>
        PlayerNavigationControl.Instance switch
        {
            { navigateActive: true, call_target: { } work } when work.IsAlive() => work,
            { missionNavigate: true, target: { } mission } when mission.IsAlive() => mission,
            _ => null,
        };
}
