namespace Trundale.Platform.Graphics;

/// <summary>The air of a scene at one time of day: the gradient overhead, the fog that fades into it, and the fill light.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x5c94d6);

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xe6dccb);

    /// <summary>Tints the sun's light; at night it makes moonlight of it.</summary>
    public Color Sunlight { get; init; } = Color.White;

    public Color CloudColor { get; init; } = Color.Hex(0xfffaf0);

    public Color AmbientFromAbove { get; init; } = Color.Hex(0x9fb0c8);

    public Color AmbientFromBelow { get; init; } = Color.Hex(0x857560);

    public float FogStartMetres { get; init; } = 80;

    public float FogEndMetres { get; init; } = 700;

    /// <summary>0 by day, 1 at night: how strongly <see cref="Paint.NightGlow"/> and the stars shine.</summary>
    public float Night { get; init; }

    /// <summary>The share of the sky that clouds cover.</summary>
    public float Clouds { get; init; } = 0.35f;
}
