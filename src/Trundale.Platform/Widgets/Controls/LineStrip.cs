namespace Trundale.Platform.Widgets;

/// <summary>A line through points given from the widget's centre in design units, y up like a node's position.</summary>
public sealed class LineStrip : Widget
{
    private readonly List<Vector2> points = [];

    public Color Color { get; set; } = Color.White;

    public float Width { get; set; } = 4;

    public IReadOnlyList<Vector2> Points => points;

    public void SetPoints(params ReadOnlySpan<Vector2> newPoints)
    {
        points.Clear();
        points.AddRange(newPoints);
    }

    internal override void Paint(Painter painter)
    {
        var centre = Area.Centre;
        for (var i = 1; i < points.Count; i++)
            painter.Line(Flip(points[i - 1]), Flip(points[i]), Width, Color);

        Vector2 Flip(Vector2 point) => centre + new Vector2(point.X, -point.Y);
    }
}
