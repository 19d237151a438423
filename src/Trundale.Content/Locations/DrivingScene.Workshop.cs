using Trundale.Content.Props;
using Trundale.Content.Screens;
using Trundale.Content.Tables;

namespace Trundale.Content.Locations;

public static partial class DrivingScene
{
    /// <summary>
    /// In metres beyond the bay toward the street: the forecourt reaches the near lane, so that a car that pulls up at
    /// the workshop is in it.
    /// </summary>
    private const float ApronMetres = 17;

    /// <summary>The tuning workshop: its catalogue and screen, and the forecourt of each workshop that takes the car in.</summary>
    private static void AddWorkshop(Town town)
    {
        var workshop = TuningCatalogue.AddTo(town.Root);
        workshop.carCamera = town.Root.GetInChildren<SmoothFollow3CamMP>(includeHidden: true);
        workshop.pivotForTuningCam = town.Camera.Node;
        if (town.Root.GetInChildren<NGameMenu>(includeHidden: true) is { } menu)
            TuningScreen.Build(menu.Node, menu, workshop);

        var zones = town.Root.AddChild("Workshops");
        var facility = Facilities.Workshop;
        foreach (var place in town.Layout.PlacesOf(PlaceKind.Workshop))
        {
            var lot = place.Lot(facility.Prop.Footprint.Y);
            var bay = zones.AddChild("Workshop", lot.Position + lot.Rotation * facility.Bay.Center, lot.Rotation);
            bay.Layer = Layers.Pickups;
            var size = facility.Bay.Size + Vector3.UnitZ * ApronMetres;
            bay.Add(
                new BoxCollider
                {
                    Size = size,
                    Center = Vector3.UnitZ * (ApronMetres / 2),
                    IsTrigger = true,
                }
            );
            bay.Add<WorkshopZone>();
        }
    }
}
