namespace Trundale.Platform.Widgets;

/// <summary>What a shape is filled with. <paramref name="View"/> takes a point of the shape (0..1) into the picture.</summary>
internal readonly record struct Brush(Color From, Color To, bool IsSideways, Texture? Picture, Matrix3x2 View)
{
    public static implicit operator Brush(Color color) => new(color, color, false, null, default);
}
