/*
 * Paints a track and, over it, a bar as wide as the value's share.
 */
namespace Trundale.Platform.Widgets;

/// <summary>A rounded track that fills from the left.</summary>
public sealed class ProgressBar : Widget
{
    /// <summary>0..1.</summary>
    public float Value
    {
        get;
        // NaN, as from 0f / 0f, shows as empty.
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    }

    public Color Color { get; set; } = Color.White;

    public Color TrackColor { get; set; } = Color.Black;

    internal override void Paint(Painter painter)
    {
        painter.Fill(Area, Sprite.Round, TrackColor);
        // At 0.25, a 200-unit track gets a 50-unit bar.
        painter.Fill(Area with { Width = Area.Width * Value }, Sprite.Round, Color);
    }
}
