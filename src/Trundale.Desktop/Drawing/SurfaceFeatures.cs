namespace Trundale.Desktop.Drawing;

/// <summary>
/// The switches of the surface shaders. Each mix is a program of its own, because a software renderer pays for both
/// sides of a branch.
/// </summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Textured = 1 << 0,
    Cutout = 1 << 1,
    Transparent = 1 << 2,
    Additive = 1 << 3,
    Unlit = 1 << 4,
    Jointed = 1 << 5,
    Instanced = 1 << 6,
    Glossy = 1 << 7,
    Shadowed = 1 << 8,
    SoftShadows = 1 << 9,
    Lightmapped = 1 << 10,
    Lamplit = 1 << 11,
    DepthOnly = 1 << 12,
}
