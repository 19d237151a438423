/*
 * Turns scenery that the town already has into working services, and adds trigger boxes where its
 * plan puts fuel stations. The pickups are looked up by node name under the town's root, so they
 * must be there before this step runs; a town without them skips that loop.
 */
using Trundale.Content.Props;
using Trundale.Game.City.Props;

namespace Trundale.Content.Locations;

public static partial class DrivingScene
{
    private const float PickupScale = 1.8f;
    private const float PickupReach = 2.6f;
    private const float PickupSpinDegreesPerSecond = 90;

    /// <summary>Makes the town's repair pickups work, and the bays of its gas stations offer fuel.</summary>
    private static void AddServices(Town town)
    {
        foreach (var pickup in town.Root.Find("Repair pickups")?.Children ?? [])
        {
            pickup.LocalScale = new Vector3(PickupScale);
            // The node's scale enlarges the collider too, so the radius is divided by it: 2.6 /
            // 1.8 is about 1.44 locally, 2.6 in the town.
            pickup.Add(new SphereCollider { Radius = PickupReach / PickupScale, IsTrigger = true });
            pickup.Add<RemontControl>();
            pickup.Add(new RotatorScript { Speed = PickupSpinDegreesPerSecond });
        }

        var services = town.Root.AddChild("Gas stations");
        var station = Facilities.FuelStation;
        foreach (var place in town.Layout.PlacesOf(PlaceKind.FuelStation))
        {
            // The bay lies off the street, where the station's building stands.
            var lot = place.Lot(station.Prop.Footprint.Y);
            // The bay's centre is given in the lot's own frame, so it is turned with the lot
            // before being added.
            var bay = services.AddChild("Gas station", lot.Position + lot.Rotation * station.Bay.Center, lot.Rotation);
            bay.Layer = Layers.Pickups;
            bay.Add(new BoxCollider { Size = station.Bay.Size, IsTrigger = true });
            bay.Add<GasStationZone>();
        }
    }
}
