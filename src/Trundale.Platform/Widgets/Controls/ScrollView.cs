namespace Trundale.Platform.Widgets;

/// <summary>A window onto the items of its <see cref="Widget.Flow"/>, moved by the wheel or by dragging.</summary>
public sealed class ScrollView : Widget
{
    private const float UnitsPerNotch = 64;
    private const float BarWidth = 4;
    private const float BarLane = 12;
    private static readonly Color BarColor = Color.White.WithAlpha(0.3f);

    private float overflow;
    private bool isBarHeld;

    public ScrollView() => (Clips, TakesPointer) = (true, true);

    public bool IsSideways { get; init; }

    /// <summary>How far the content has moved, in design units; kept within its length at the end of the frame.</summary>
    public float Offset { get; set; }

    public bool CanScroll => overflow > 0;

    private int Axis => IsSideways ? 0 : 1;

    /// <summary>Scrolls as little as brings a widget of its content wholly into view.</summary>
    public void Reveal(Widget item)
    {
        var start = item.Area.Corner[Axis] - Area.Corner[Axis];
        Offset += MathF.Min(start, MathF.Max(0, start + item.Area.Size[Axis] - Area.Size[Axis]));
    }

    internal void ScrollByNotches(float notches) => Offset -= notches * UnitsPerNotch;

    internal override Rect ContentArea()
    {
        var (corner, size) = (Area.Corner, Area.Size);
        if (CanScroll)
            size[1 - Axis] -= BarLane;
        overflow = MathF.Max(0, MeasureContent(IsSideways ? float.PositiveInfinity : size.X)[Axis] - size[Axis]);
        Offset = Scalar.Clamp(Offset, 0, overflow);
        corner[Axis] -= Offset;
        size[Axis] += overflow;
        return new Rect(corner, size);
    }

    internal override void OnPointerDown(Vector2 pixel) =>
        isBarHeld = (Area.Corner + Area.Size - FromScreen(pixel))[1 - Axis] < BarLane;

    internal override void OnPointerDrag(Vector2 pixel, Vector2 delta) =>
        Offset += delta[Axis] / PixelsPerUnit * (isBarHeld ? 1 + overflow / Area.Size[Axis] : -1);

    internal override void OnPointerUp(bool isInside) => isBarHeld = false;

    internal override void Paint(Painter painter)
    {
        if (!CanScroll)
            return;
        var visibleShare = Area.Size[Axis] / (Area.Size[Axis] + overflow);
        var (corner, size) = (Area.Corner + Area.Size - new Vector2(BarWidth), new Vector2(BarWidth));
        corner[Axis] = Area.Corner[Axis] + Offset * visibleShare;
        size[Axis] = Area.Size[Axis] * visibleShare;
        painter.Fill(new Rect(corner, size), Sprite.Round, BarColor);
    }
}
