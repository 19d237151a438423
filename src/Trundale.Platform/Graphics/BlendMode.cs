namespace Trundale.Platform.Graphics;

public enum BlendMode
{
    Opaque,

    /// <summary>Opaque where alpha is above one half, absent elsewhere.</summary>
    Cutout,

    Transparent,

    /// <summary>Adds its light to what lies behind: glows, beams and sparks.</summary>
    Additive,
}
