using Trundale.Content.Locations;
using Trundale.Game.City.Props;

namespace Trundale.Content.Props.Detail;

/// <summary>Volumes under the surface of every river, which put a player's car that falls in back on a street.</summary>
internal static class RiverReturn
{
    private const float PieceMetres = 30;

    /// <summary>From well below the bed up to just under the surface, clear of every bridge's deck.</summary>
    private const float Depth = 8;

    private const float BelowSurface = 0.6f;

    public static void Add(Node parent, Town town)
    {
        var root = parent.AddChild("River return");
        foreach (var (plan, course) in town.Layout.Land.Waters)
        {
            for (var along = 0f; along < course.Length; along += PieceMetres)
            {
                var piece = MathF.Min(PieceMetres, course.Length - along);
                var pose = course.PoseAt(along + piece / 2);
                var middle = pose.Position with { Y = Landform.WaterLevel - BelowSurface - Depth / 2 };
                var node = root.AddChild("Water", middle, Quaternion.LookRotation(pose.Forward with { Y = 0 }));
                node.Layer = Layers.Water;
                node.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(plan.Width, Depth, piece + 2) });
                node.Add<WaterCollision>();
            }
        }
    }
}
