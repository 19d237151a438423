namespace Trundale.Platform.Widgets;

/// <summary>Part of a ring, for dials and cool-downs; with a thickness of half its width, a pie.</summary>
public sealed class Arc : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Thickness { get; set; } = 6;

    /// <summary>Clockwise from twelve o'clock.</summary>
    public float StartDegrees { get; set; }

    public float SweepDegrees { get; set; } = 360;

    /// <summary>The share of the sweep, 0..1, that is drawn.</summary>
    public float Fill { get; set; } = 1;

    internal override void Paint(Painter painter) =>
        painter.Arc(
            Area.Centre,
            MathF.Min(Area.Width, Area.Height) / 2,
            Thickness,
            StartDegrees,
            SweepDegrees * Scalar.Clamp01(Fill),
            Color
        );
}
