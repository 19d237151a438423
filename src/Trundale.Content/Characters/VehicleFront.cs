using Trundale.Content.Vehicles;

namespace Trundale.Content.Characters;

/// <summary>What a player's vehicle has for the people about it: a zone at its nose that walkers leap out of, and the
/// place by the driver's door where anyone with a grudge comes to drag the driver out.</summary>
public static class VehicleFront
{
    // The zone reaches this far ahead of the nose and this far past each side, in metres: at a walking pace of the
    // vehicle a walker in it has about a second to leap.
    private const float ZoneDepth = 1.6f;
    private const float ZoneSideReach = 0.3f;
    private const float ZoneHeight = 1.8f;

    // The driver sits on the left, this far behind the nose; whoever comes to the door stands this far out from it.
    private const float DriverBehindNose = 1.3f;
    private const float DoorStandOff = 0.7f;

    public static void Add(Node root, VehicleSpec spec)
    {
        var boxes = VehicleBuilder.ColliderBoxes(spec);
        var nose = boxes.Max(box => box.Max.Z);
        var (left, right) = (boxes.Min(box => box.Min.X), boxes.Max(box => box.Max.X));

        var zone = root.AddChild(
            "Walkers' leap zone",
            new Vector3((left + right) / 2, ZoneHeight / 2, nose + ZoneDepth / 2)
        );
        zone.Layer = Layers.CharacterSensors;
        zone.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(right - left + 2 * ZoneSideReach, ZoneHeight, ZoneDepth),
            }
        );
        zone.Add<FrontCharacterTrigger>();

        var door = root.AddChild("Driver's door", new Vector3(left - DoorStandOff, 0, nose - DriverBehindNose));
        // Facing the door, as whoever stands there does.
        door.LocalRotation = Quaternion.Euler(0, 90, 0);
        root.Get<CarLogick>()?.enterPoint = door;
    }
}
