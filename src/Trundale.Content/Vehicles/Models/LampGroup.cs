namespace Trundale.Content.Vehicles;

/// <summary>The glow of some lamps. Its node is hidden, and costs nothing to draw, until they are lit.</summary>
/// <param name="Positions">Just outside each lamp, in the vehicle's space: where a light belongs.</param>
public sealed record LampGroup(MeshRenderer Renderer, IReadOnlyList<Vector3> Positions)
{
    public Node Node => Renderer.Node;
}
