using Trundale.Content.Tables;
using Trundale.Content.Vehicles;

namespace Trundale.Content.Work;

/// <summary>
/// Makes a dream car a taxi: its three passenger seats know their places and doors, the doors swing open and shut
/// for the passengers, and the car carries the taxi work and its guidance line.
/// </summary>
public static class TaxiVehicle
{
    private const float DoorSwingSeconds = 0.7f;

    // A seat this far behind the driver's is a rear seat.
    private const float RearSeatMetres = 0.3f;

    private static readonly Color GuidanceColour = Color.Hex(0xf4bd1c).WithAlpha(0.85f);

    public static void Equip(Node root, VehicleModel model)
    {
        if (model.Spec.Kind != VehicleKind.Taxi)
            return;
        var doorPlayers = model.Doors.Select(DoorPlayer).ToArray();
        var passengerDoors = new ClipPlayer?[3];
        var driverZ = root.InverseTransformPoint(model.DriverSeat.Position).Z;
        foreach (var seat in root.AllInChildren<PassengerTrigger>(includeHidden: true))
        {
            var at = root.InverseTransformPoint(seat.Node.Position);
            var isRear = at.Z < driverZ - RearSeatMetres;
            seat.carSitPosition = (at.X < 0, isRear) switch
            {
                (true, true) => EnumCarSitPosition.RL,
                (true, false) => EnumCarSitPosition.FL,
                (false, true) => EnumCarSitPosition.RR,
                (false, false) => EnumCarSitPosition.FR,
            };
            var door = NearestDoorOnSide(root, model, at);
            if (door < 0)
                continue;
            seat.enterPoint = model.Doors[door].Entry;
            if (TaxiStateBehaviour.DoorOf(seat.carSitPosition) is var index and < TaxiAI.NoDoor)
                passengerDoors[index] = doorPlayers[door];
        }
        root.Require<CarSync>().passengerDoorAnim = passengerDoors;

        var line = root.AddChild("Guidance line");
        line.Add(new CarPath { lineColor = GuidanceColour });
        root.Add(new TaxiAI { taxiClass = TaxiTable.ClassOf(model.Spec.Id) });
    }

    private static int NearestDoorOnSide(Node root, VehicleModel model, Vector3 seat)
    {
        var (best, nearest) = (-1, float.MaxValue);
        for (var i = 0; i < model.Doors.Count; i++)
        {
            var entry = root.InverseTransformPoint(model.Doors[i].Entry.Position);
            if (MathF.Sign(entry.X) != MathF.Sign(seat.X))
                continue;
            var along = MathF.Abs(entry.Z - seat.Z);
            if (along < nearest)
                (best, nearest) = (i, along);
        }
        return best;
    }

    /// <summary>Swings the door's leaves open and shut, as the seat table's door animations "Open" and "Close".</summary>
    private static ClipPlayer? DoorPlayer(DoorModel door)
    {
        if (door.Leaves.Count == 0)
            return null;
        var (hinge, yaw) = door.Leaves[0];
        var player = hinge.Add(new ClipPlayer());
        var open = new Vector3(0, yaw, 0);
        player.Add(
            new AnimationClip(
                "Open",
                DoorSwingSeconds,
                false,
                [JointTrack.Keyed("", (0, Vector3.Zero), (DoorSwingSeconds, open))]
            )
        );
        player.Add(
            new AnimationClip(
                "Close",
                DoorSwingSeconds,
                false,
                [JointTrack.Keyed("", (0, open), (DoorSwingSeconds, Vector3.Zero))]
            )
        );
        return player;
    }
}
