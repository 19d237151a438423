namespace Trundale.Content.Locations;

/// <summary>A town standing in the scene: its scenery and colliders, and the layout that the rest is wired from.</summary>
public sealed class Town
{
    private const float CameraBehind = 12;
    private const float CameraAbove = 4;

    public Town(TypeLocation location)
    {
        Location = location;
        Model = TownModel.Of(TownLayout.Of(location));

        var view = Layout.PlacesOf(PlaceKind.Spawn).First().OnRoad.Moved(0, -CameraBehind, CameraAbove);
        Camera = new Node("Main Camera").Add<Camera>();
        Camera.Node.SetPose(view.Position, view.Rotation);

        var scenery = Root.AddChild("Scenery");
        List<Node> streetDetail = [];
        foreach (var chunk in Model.Chunks)
        {
            if (chunk.Batch != Batch.Furniture)
            {
                chunk.AddTo(scenery);
                continue;
            }
            // Each square of street furniture stands at its middle, so that it can be shown by its distance.
            var middle = chunk.Near.Bounds.Center;
            var square = new Node($"Street detail {middle.X:F0} {middle.Z:F0}", scenery) { Position = middle };
            chunk.AddTo(square).LocalPosition = -middle;
            streetDetail.Add(square);
        }

        var ground = new Node("Ground", Root) { Layer = Layers.Ground };
        foreach (var (material, mesh) in Model.GroundShapes)
            ground.Add(new MeshCollider { Mesh = mesh, Material = material });

        ground.Add(new NavSurface(Model.Navigation));

        var solids = Root.AddChild("Solids");
        foreach (var solid in Model.Solids)
        {
            var node = solids.AddChild("Solid", solid.Centre.Position, solid.Centre.Rotation);
            node.Layer = solid.Layer;
            node.Add(new BoxCollider { Size = solid.Size });
        }
        TownDressing.AddTo(this, streetDetail);
    }

    public TypeLocation Location { get; }

    public Node Root { get; } = new("Town");

    /// <summary>The main camera. It looks at the first spawn point until a vehicle takes it.</summary>
    public Camera Camera { get; }

    public TownModel Model { get; }

    public TownLayout Layout => Model.Layout;

    /// <summary>A new, empty node of the town at a pose.</summary>
    public Node Mark(string name, Pose pose) => Root.AddChild(name, pose.Position, pose.Rotation);
}
