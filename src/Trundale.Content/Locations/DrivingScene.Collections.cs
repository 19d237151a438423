using Trundale.Content.Props;
using Trundale.Content.Tables;
using Trundale.Game.City.Props;

namespace Trundale.Content.Locations;

public static partial class DrivingScene
{
    // The items float over the kerb lane at a bus's bonnet height, turning slowly, and a bus that runs
    // through its lane takes them.
    private const float CollectionHeight = 1.4f;
    private const float CollectionScale = 1.3f;
    private const float CollectionReachMetres = 1.9f;
    private const float CollectionSpinDegreesPerSecond = 70;

    /// <summary>The town's share of the three collections, and the controller that keeps them.</summary>
    private static void AddCollections(Town town)
    {
        town.Root.AddChild("Collections controller").Add<CollectionController>();
        var items = town.Root.AddChild("Collections");
        foreach (var (place, set, index) in CollectionPlaces(town.Location))
        {
            var pose = place.OnRoad.Moved(0, up: CollectionHeight);
            var node = items.AddChild(CollectionShares.All.placeNames[set], pose.Position, pose.Rotation);
            node.Layer = Layers.Pickups;
            node.LocalScale = new Vector3(CollectionScale);
            node.Add(new MeshRenderer(CollectionPickups.Of(set)) { CastsShadows = false });
            node.Add(new SphereCollider { Radius = CollectionReachMetres / CollectionScale, IsTrigger = true });
            node.Add(new CollectionObject { typeObject = set, index = index });
            node.Add(new RotatorScript { Speed = CollectionSpinDegreesPerSecond });
        }
    }

    /// <summary>The plan's collection places with their set and index: in plan order from the town's first index.</summary>
    public static IEnumerable<(TownPlace Place, int Set, int Index)> CollectionPlaces(TypeLocation location)
    {
        var shares = CollectionShares.All;
        if (!shares.towns.TryGetValue(location.ToString(), out var range))
            yield break;
        var next = (int[])range.first.Clone();
        foreach (var place in TownLayout.Of(location).PlacesOf(PlaceKind.Collection))
        {
            var set = shares.SetOf(place.Name);
            if (set < 0)
                continue;
            yield return (place, set, next[set]++);
        }
    }
}
