namespace Trundale.Platform.Widgets;

/// <param name="Position">In window pixels from the top left corner.</param>
/// <param name="Color">As <see cref="Graphics.Color.Packed"/>, with straight alpha.</param>
public readonly record struct WidgetVertex(Vector2 Position, Vector2 Uv, uint Color);
