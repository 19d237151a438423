using Trundale.Content.Vehicles;

namespace Trundale.Content.Characters;

/// <summary>
/// Fits a car's model with the places where people sit: the seat table, the driver's seats for bots (one per figure,
/// all on the driver's seat) and then every passenger seat, with a view of its own, below the control that seats
/// a bus's passengers on them.
/// </summary>
public static class CarSeats
{
    public static void Fit(Node root, VehicleModel model)
    {
        root.Add<CarSync>().isBus = model.Spec.IsTransit;

        // The driver's control comes first in the car, where the seat table looks for it.
        var driverSeat = model.DriverSeat;
        Node[] drivers =
        [
            .. Enumerable
                .Range(0, CharacterTemplates.Count)
                .Select(i => driverSeat.AddChild($"Driver {i:00}", Vector3.Zero, Quaternion.Identity)),
        ];
        root.AddChild("Driver bots").Add(new BotInCarControl { positions = drivers });

        // The seat nodes sit below the control that seats people on them, where it finds whom it has seated.
        var passengers = root.AddChild("Passenger bots");
        var seats = new Node[model.PassengerSeats.Count];
        for (var i = 0; i < seats.Length; i++)
        {
            var modelSeat = model.PassengerSeats[i];
            seats[i] = passengers.AddChild($"Seat {i}");
            seats[i].SetPose(modelSeat.Position, modelSeat.Rotation);
            var trigger = seats[i].AddChild("Passenger seat");
            trigger.Add<NetworkView>();
            trigger.Add(new PassengerTrigger { SlotInCarIndex = i, sitPosition = seats[i] });
        }
        if (model.Spec.IsTransit)
            passengers.Add(new BotInCarControl { isBusPassengers = true, positions = seats });
    }
}
