namespace Trundale.Platform.Graphics;

/// <summary>The finish of a surface in a <see cref="MeshBuilder"/>.</summary>
/// <param name="Gloss">0 is matt; 1 mirrors the sky like glass.</param>
/// <param name="NightGlow">The light it gives off at night, like a lit window.</param>
public readonly record struct Paint(Color Color, float Gloss = 0, Color NightGlow = default)
{
    public static implicit operator Paint(Color color) => new(color);
}
