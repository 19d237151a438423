using Trundale.Content.Locations;
using Trundale.Content.Vehicles;

namespace Trundale.Content.Traffic;

/// <summary>
/// The zones that hold traffic back: behind a player's vehicle, the bot bus and the trams, and before a signal's stop
/// line.
/// </summary>
public static class BrakeZones
{
    // Long enough that a car coming up at its cruising speed has stopped before it touches the vehicle, and has room
    // left to swing out round it.
    private const float PlayerZoneLength = 10;
    private const float PlayerZoneGap = 0.3f;
    private const float ZoneHeight = 1.8f;
    private const float PlayerZoneWidth = 2.8f;
    private const float StopZoneDepth = 3;

    /// <summary>Traffic that comes up behind the vehicle waits there, at a bus stop or anywhere else.</summary>
    public static void AddBehind(Node root, VehicleSpec spec)
    {
        var tail = VehicleBuilder.ColliderBoxes(spec).Min(box => box.Min.Z);
        var zone = root.AddChild(
            "Brake zone behind",
            new Vector3(0, ZoneHeight / 2, tail - PlayerZoneGap - PlayerZoneLength / 2)
        );
        Mark(zone, new Vector3(PlayerZoneWidth, ZoneHeight, PlayerZoneLength));
    }

    /// <summary>The light's zone across its way's lanes, just before the stop line.</summary>
    public static Node AddBeforeStopLine(Node light, Way approach)
    {
        var line = approach.StopLine;
        var at = line.Moved(0, -StopZoneDepth / 2, ZoneHeight / 2);
        var zone = light.AddChild(TrafficLightController.BrakeZoneName);
        zone.SetPose(at.Position, at.Rotation);
        Mark(zone, new Vector3(approach.Profile.LanesEdge, ZoneHeight, StopZoneDepth));
        zone.Tag = Tags.BrakeZoneTrafficLight;
        zone.SetActive(false);
        return zone;
    }

    private static void Mark(Node zone, Vector3 size)
    {
        zone.Tag = Tags.BrakeZone;
        zone.Layer = Layers.Zones;
        zone.Add(new BrakeZoneMarker { targetSpeed = 0 });
        zone.Add(new BoxCollider { IsTrigger = true, Size = size });
    }
}
