using Trundale.Content.Props;

namespace Trundale.Content.Locations;

public static partial class DrivingScene
{
    private const float PickupHeight = 2.2f;
    private const float PickupSize = 2.6f;
    private const float PickupReach = 2.6f;
    private static readonly Vector3 ForecourtSize = new(16, 5, 9);

    /// <summary>The repair pickups and the gas stations' forecourts of the plan.</summary>
    private static void AddServices(Town town)
    {
        var services = town.Root.AddChild("Services");
        foreach (var place in town.Layout.PlacesOf(PlaceKind.RepairPickup))
            AddRepairPickup(services, place.OnRoad);
        foreach (var place in town.Layout.PlacesOf(PlaceKind.FuelStation))
        {
            var forecourt = services.AddChild("Gas station", place.OnRoad.Position, place.OnRoad.Rotation);
            forecourt.Layer = Layers.Pickups;
            forecourt.Add(new BoxCollider { Size = ForecourtSize, IsTrigger = true });
            forecourt.Add<GasStationZone>();
        }
    }

    private static void AddRepairPickup(Node services, Pose pose)
    {
        var pickup = services.AddChild("Repair pickup", pose.Position + Vector3.Up * PickupHeight, pose.Rotation);
        pickup.Layer = Layers.Pickups;
        pickup.LocalScale = new Vector3(PickupSize);
        pickup.Add(new SphereCollider { Radius = PickupReach / PickupSize, IsTrigger = true });
        pickup.AddChild("Spanner").Add(new MeshRenderer(Pickups.Spanner) { CastsShadows = false });
        pickup.Add<RemontControl>();
        pickup.Add<Spinner>();
    }
}
