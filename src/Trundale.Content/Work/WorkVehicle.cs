using Trundale.Content.Sounds;
using Trundale.Content.Vehicles;

namespace Trundale.Content.Work;

/// <summary>Makes a player's bus, trolleybus or tram a work vehicle: doors, passenger places, guidance line and route signs.</summary>
public static class WorkVehicle
{
    /// <summary>Alighting passengers step off this far beside the door, a little apart from each other.</summary>
    private const int ExitSpots = 10;

    private const float ExitSpacing = 0.5f;

    // Red, a little see-through so the lane lines and crossings show through it.
    private static readonly Color GuidanceColour = Color.Hex(0xe8402f).WithAlpha(0.85f);

    public static void Equip(Node root, VehicleModel model)
    {
        if (!model.Spec.IsTransit || model.Doors.Count == 0)
            return;
        var entry = model.Doors[0].Entry;
        var exitDoor = model.Doors[^1].Entry;
        var exits = new Node[ExitSpots];
        for (var i = 0; i < ExitSpots; i++)
            exits[i] = exitDoor.AddChild($"Exit {i}", Vector3.Right * ((i - ExitSpots / 2f) * ExitSpacing));

        var line = root.AddChild("Guidance line");
        line.Add(new CarPath { isTram = model.Spec.Kind == VehicleKind.Tram, lineColor = GuidanceColour });
        var sound = root.AddChild("OpenDoor Sound AudioSource").Add(new AudioSource { SpatialBlend = 0 });
        root.Add(
            new BusAI
            {
                typeWork = model.Spec.Kind switch
                {
                    VehicleKind.Trolleybus => TypeWork.Trolleybus,
                    VehicleKind.Tram => TypeWork.Tram,
                    _ => TypeWork.Bus,
                },
                enterPointTransform = entry,
                enterPassengerPositions = [.. model.Doors.Select(door => door.Entry)],
                exitPassengerPositions = exits,
                passengerSeats = model.PassengerSeats.Count,
                carPath = line.Get<CarPath>(),
                panelAccesouar = CabAccessory.Add(model),
                openDoorSource = sound,
                openDoorClip = Clips.DoorsOpen,
                poseDoors = open =>
                {
                    foreach (var door in model.Doors)
                        door.SetOpen(open);
                },
            }
        );
        if (root.Get<PlayerCollector>() is null)
            root.Add<PlayerCollector>();
        RouteSigns.Add(root, model);
    }
}
