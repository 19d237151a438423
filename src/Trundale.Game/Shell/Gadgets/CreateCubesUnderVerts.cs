namespace Trundale.Game.Shell;

/// <summary>A builder's tool: a marker at every vertex of a mesh, such as a waypoint at every point of a road's line.</summary>
public sealed class CreateCubesUnderVerts : Component
{
    public const string MarkerPrefix = "wp_";

    public Mesh? road;

    /// <summary>The parent of the markers, in whose frame the vertices lie.</summary>
    public Node? ppp;

    /// <summary>The look of a marker; without one a marker is a bare point.</summary>
    public Template? cube;

    /// <summary>The markers made, in vertex order.</summary>
    public List<Node> CreateLights()
    {
        List<Node> made = [];
        if (road is null || ppp is null)
            return made;
        for (var i = 0; i < road.Positions.Length; i++)
        {
            var marker = cube?.Instantiate(ppp) ?? new Node("", ppp);
            marker.Name = MarkerPrefix + i;
            marker.LocalPosition = road.Positions[i];
            made.Add(marker);
        }
        return made;
    }
}
