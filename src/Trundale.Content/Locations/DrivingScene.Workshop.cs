using Trundale.Content.Props;
using Trundale.Content.Screens;
using Trundale.Content.Tables;

namespace Trundale.Content.Locations;

public static partial class DrivingScene
{
    /// <summary>Where the workshop camera stands, in the frame of the bay: ahead and to the right, at eye height.</summary>
    private static readonly Vector3 WorkshopViewpoint = new(6.2f, 2.1f, 7.5f);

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
            bay.Add(new BoxCollider { Size = facility.Bay.Size, IsTrigger = true });
            var viewpoint = bay.AddChild("Viewpoint", WorkshopViewpoint - Vector3.UnitY * (facility.Bay.Size.Y / 2));
            bay.Add(new WorkshopZone { viewpoint = viewpoint });
        }
    }
}
