namespace Trundale.Platform.Widgets;

/// <summary>A rendered glyph or icon: where it lies in a texture, and where its corner is from its origin, in pixels.</summary>
internal readonly record struct Stamp(Texture Texture, Rect Pixels, Vector2 Offset);
