namespace Trundale.Platform.Graphics;

/// <summary>How a mesh is shaded: vertex colour × <see cref="Color"/> × <see cref="Texture"/>, lit, plus what glows.</summary>
public sealed class Material
{
    /// <summary>Plain vertex colours. Shared by all scenery: never change it.</summary>
    public static Material Default { get; } = new();

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>Light that the whole surface gives off by day and night, such as a brake lamp's.</summary>
    public Color Emission { get; set; } = Color.Black;

    public BlendMode Blend { get; init; }

    /// <summary>Shown in its own colours, untouched by light and shadow.</summary>
    public bool IsUnlit { get; init; }

    public bool IsDoubleSided { get; init; }

    /// <summary>Lies flat on another surface (road paint, skid marks) and is drawn over it without flicker.</summary>
    public bool IsDecal { get; init; }

    public bool IsSeeThrough => Blend is BlendMode.Transparent or BlendMode.Additive;

    public Material Clone() => (Material)MemberwiseClone();
}
