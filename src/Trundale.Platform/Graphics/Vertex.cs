namespace Trundale.Platform.Graphics;

/// <summary>Everything about a vertex but its position.</summary>
/// <param name="Color">Packed RGBA.</param>
/// <param name="Glow">Packed: RGB is the light it gives off at night, alpha is how glossy it is.</param>
/// <param name="Joint">For jointed meshes: the joint that carries it.</param>
public readonly record struct Vertex(Vector3 Normal, Vector2 Uv, uint Color, uint Glow, int Joint);
