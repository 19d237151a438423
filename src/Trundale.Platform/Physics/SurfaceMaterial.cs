namespace Trundale.Platform.Physics;

/// <summary>What a collider is made of. Of two surfaces, the greater friction and the greater bounce count.</summary>
public sealed record SurfaceMaterial(string Name, float Friction = 0.3f, float Bounce = 0)
{
    public static SurfaceMaterial Default { get; } = new("Default");
}
