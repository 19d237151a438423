using Trundale.Content.Props;
using Trundale.Content.Screens;
using Trundale.Content.Vehicles;

namespace Trundale.Content.Locations;

public static partial class DrivingScene
{
    /// <summary>In metres: a saved car is let down onto the forecourt from just above it.</summary>
    private const float SavedCarDrop = 0.2f;

    private const float SpotHeight = 3;

    /// <summary>
    /// The parking bays beside each workshop: a car that stands in one may be saved, and the saved car is put in the
    /// bay next to it, so that the two never meet.
    /// </summary>
    private static void AddSavedCarSpots(Town town)
    {
        var control = town
            .Root.AddChild("Saved cars")
            .Add(new SavedCarsControl { carTemplateNames = [.. Fleet.Driven.Select(spec => spec.Id)] });
        if (town.Root.GetInChildren<NGameMenu>(includeHidden: true) is { } menu)
            control.B_SaveCar = InGameScreens.SaveCarButton(menu, control);

        var spots = town.Root.AddChild("Saved car spots");
        var (size, facility) = (Facilities.ParkingBaySize, Facilities.Workshop);
        foreach (var place in town.Layout.PlacesOf(PlaceKind.Workshop))
        {
            var lot = place.Lot(facility.Prop.Footprint.Y);
            var bays = Facilities
                .WorkshopParking.Select(middle =>
                {
                    var spot = spots.AddChild("Saved car spot", lot.Position + lot.Rotation * middle, lot.Rotation);
                    spot.Layer = Layers.Pickups;
                    spot.Add(
                        new BoxCollider
                        {
                            Size = new Vector3(size.X, SpotHeight, size.Y),
                            Center = Vector3.UnitY * (SpotHeight / 2),
                            IsTrigger = true,
                        }
                    );
                    spot.Add<NetworkView>();
                    var saving = spot.Add(new SavingCar { isCanUse = true });
                    return (Spot: saving, Place: spot.AddChild("Place", Vector3.UnitY * SavedCarDrop));
                })
                .ToList();
            for (var i = 0; i < bays.Count; i++)
                bays[i].Spot.posCar = bays[(i + 1) % bays.Count].Place;
        }
    }
}
