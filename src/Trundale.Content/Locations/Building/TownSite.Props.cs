using Trundale.Content.Props;

namespace Trundale.Content.Locations;

internal sealed partial class TownSite
{
    /// <summary>How dark a house's foot is at noon, 0..1: enough to seat it on the ground.</summary>
    private const float HouseShadeDepth = 0.45f;

    /// <summary>The trees, which are drawn as copies of a few shared shapes rather than merged.</summary>
    public List<PlantedTree> Trees { get; } = [];

    /// <summary>The poses of the traffic-light posts, each facing the traffic that it stops.</summary>
    public List<SignalPost> Signals { get; } = [];

    /// <summary>Where the repair pickups float, facing the direction of travel.</summary>
    public List<Pose> Pickups { get; } = [];

    public List<HouseLot> Houses { get; } = [];

    public List<FieldLot> Fields { get; } = [];

    public List<NameBoard> NameBoards { get; } = [];

    public Districts Districts { get; } = new(layout.Plan);

    /// <summary>Merges a prop into the scenery of a batch, and makes its colliders solid on a layer.</summary>
    public void Put(Batch batch, Prop prop, Pose pose, int layer)
    {
        var yaw = pose.Yaw;
        var (near, middle, far) = Square(batch, pose.Position);
        near.Place(prop.Near, pose.Position, yaw);
        if (prop.Far is { } farForm)
            far.Place(farForm, pose.Position, yaw);
        // A prop without a middle form keeps its far one there, as it did before the square had any.
        if (batch.HasMiddle && (prop.Middle ?? prop.Far) is { } middleForm)
            middle.Place(middleForm, pose.Position, yaw);

        var turn = Quaternion.Euler(0, yaw, 0);
        var facing = turn * Vector3.Forward;
        foreach (var box in prop.Colliders)
        {
            var centre = new Pose(pose.Position + turn * box.Center, facing);
            Solids.Add(new Solid(centre, box.Size, layer));
            if (layer == Layers.Buildings)
                Light.AddShade(centre, box.Size.XZ, HouseShadeDepth);
        }
        foreach (var lamp in prop.Lamps)
            Light.AddPool(pose.Position + turn * lamp.Position, lamp.Radius, lamp.Color);
    }

    /// <summary>Where a pavement crosses the water or its banks; the roads lay no verge there.</summary>
    public bool IsOnBridge(Vector3 point) => Land.ShoreAt(point.XZ).Distance < Landform.BankWidth;

    /// <summary>A tree; one inside the town gets a solid trunk.</summary>
    public void Plant(TreeKind kind, int seed, Vector3 foot, float scale = 1)
    {
        var variant = (int)((uint)seed % Props.Trees.VariantCount);
        var yaw = (uint)seed * 37 % 360;
        Trees.Add(new PlantedTree(kind, variant, foot, yaw, scale));
        if (Land.DistanceOutside(foot.XZ) > 0)
            return;
        foreach (var box in Props.Trees.Make(kind, variant).Colliders)
            Solids.Add(new Solid(new Pose(foot + box.Center * scale, Vector3.Forward), box.Size * scale, Layers.Trees));
    }

    /// <summary>A level rectangle of ground, cut into tiles small enough to follow the land.</summary>
    /// <param name="size">Across and along the pose.</param>
    public void Pave(Surface surface, Pose centre, Vector2 size, float lift)
    {
        const float TileMetres = 6;
        var (across, along) = ((int)MathF.Ceiling(size.X / TileMetres), (int)MathF.Ceiling(size.Y / TileMetres));
        var tile = size / new Vector2(across, along);
        for (var i = 0; i < across; i++)
        {
            for (var j = 0; j < along; j++)
            {
                var middle = centre.Moved((i + 0.5f) * tile.X - size.X / 2, (j + 0.5f) * tile.Y - size.Y / 2);
                Patch(surface, middle, tile.X, tile.Y, lift);
            }
        }
    }
}
