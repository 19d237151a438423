namespace Trundale.Content.Vehicles;

/// <param name="Node">At the hub; spins about x and steers about y.</param>
/// <param name="Center">The hub at rest, in the vehicle's space.</param>
/// <param name="Axle">0 is the front.</param>
/// <param name="Rim">On a dream car, the renderer that takes any of <see cref="TuningParts.Rims"/>.</param>
public sealed record WheelModel(Node Node, Vector3 Center, float Radius, float Width, int Axle, MeshRenderer? Rim)
{
    public bool IsLeft => Center.X < 0;
}
