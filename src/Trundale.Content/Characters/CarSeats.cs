using Trundale.Content.Vehicles;

namespace Trundale.Content.Characters;

/// <summary>
/// Fits a car's model with the places where people sit: a seat with its own view at every passenger seat, the seat
/// table, the driver's seats for bots (one per figure, all on the driver's seat) and, on a bus, its passengers' seats.
/// </summary>
public static class CarSeats
{
    public static void Fit(Node root, VehicleModel model)
    {
        root.Add<CarSync>().isBus = model.Spec.IsTransit;
        // The seat nodes sit below the control that seats people on them, where it finds whom it has seated.
        var passengers = root.AddChild("Passenger bots");
        var passengerSeats = model
            .PassengerSeats.Select(
                (seat, i) =>
                {
                    var place = passengers.AddChild($"Seat {i}");
                    place.SetPose(seat.Position, seat.Rotation);
                    var trigger = place.AddChild("Passenger seat");
                    trigger.Add<NetworkView>();
                    trigger.Add(new PassengerTrigger { SlotInCarIndex = i, sitPosition = place });
                    return place;
                }
            )
            .ToArray();

        var drivers = root.AddChild("Driver bots");
        var driverSeat = model.DriverSeat;
        drivers.Add(
            new BotInCarControl
            {
                positions =
                [
                    .. Enumerable
                        .Range(0, CharacterTemplates.Count)
                        .Select(i => driverSeat.AddChild($"Driver {i:00}", Vector3.Zero, Quaternion.Identity)),
                ],
            }
        );
        if (model.Spec.IsTransit)
            root.AddChild("Passenger bots")
                .Add(new BotInCarControl { isBusPassengers = true, positions = passengerSeats });
    }
}
