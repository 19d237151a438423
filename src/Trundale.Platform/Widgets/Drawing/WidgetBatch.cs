namespace Trundale.Platform.Widgets;

/// <summary>A run of vertices, three a triangle, that share a texture and a clipping rectangle in window pixels.</summary>
public readonly record struct WidgetBatch(Texture Texture, Rect Clip, int First, int Count);
