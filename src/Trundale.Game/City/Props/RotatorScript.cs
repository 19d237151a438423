namespace Trundale.Game.City.Props;

/// <summary>A decoration that spins about an axis, round its own position or the middle of what it shows.</summary>
public sealed class RotatorScript : Component
{
    /// <summary>Degrees per second.</summary>
    public float Speed = 1;

    public Vector3 RotateVector = Vector3.UnitY;
    public bool BoundsCenterMode;

    protected override void OnFrame()
    {
        var centre = BoundsCenterMode && Node.Get<Renderer>() is { } shown ? shown.WorldBounds.Center : Node.Position;
        Node.RotateAround(centre, RotateVector, Speed * Time.Delta);
    }
}
