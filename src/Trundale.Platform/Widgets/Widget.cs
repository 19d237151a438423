namespace Trundale.Platform.Widgets;

/// <summary>
/// A rectangle of the interface, one a node, somewhere below a <see cref="Canvas"/>; by itself an invisible group.
/// Later siblings lie on top. The node's local position (y up), scale and roll (anticlockwise) move it and all below it.
/// </summary>
public class Widget : Component
{
    private double shownAt;

    public Place Place { get; set; } = Place.Fill();

    public Flow? Flow { get; set; }

    /// <summary>The point, 0..1, that the node's roll and scale act about.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Width over height. Above 0 the width follows the height its place gives it, about its anchor.</summary>
    public float AspectRatio { get; set; }

    /// <summary>Fades this widget and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>How long it takes to fade in each time it is shown.</summary>
    public float FadeInSeconds { get; set; }

    /// <summary>Cuts off what its children draw outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>The pointer stops here and reaches nothing behind.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>While it is shown, keys press no widget behind it.</summary>
    public bool IsModal { get; set; }

    /// <summary>Asked for when the pointer rests on it, so that it follows the language.</summary>
    public Func<string>? Tooltip { get; set; }

    /// <summary>In design units, before any roll or scale, as of the end of the last frame.</summary>
    public Rect Area { get; internal set; }

    /// <summary>In window pixels from the top left corner, as of the end of the last frame.</summary>
    public Vector2 ScreenCentre => Vector2.Transform(Area.Centre, ToScreen);

    /// <inheritdoc cref="ScreenCentre"/>
    public Rect ScreenRect => new(ScreenCentre - Area.Size * PixelsPerUnit / 2, Area.Size * PixelsPerUnit);

    public bool IsHovered => Host.Current.Widgets.Hovered == this;

    internal Matrix3x2 ToScreen { get; set; } = Matrix3x2.Identity;

    internal Rect ScreenClip { get; set; }

    internal float ShownAlpha { get; set; }

    internal float PixelsPerUnit => new Vector2(ToScreen.M11, ToScreen.M12).Length();

    internal virtual float OwnAlpha =>
        FadeInSeconds > 0 ? Alpha * Scalar.SmoothStep((float)(Time.UnscaledElapsed - shownAt) / FadeInSeconds) : Alpha;

    internal virtual float OwnScale => 1;

    /// <summary>A window position in the units of <see cref="Area"/>.</summary>
    public Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : new Vector2(float.NaN);

    /// <param name="width">The room it may take; infinite when the parent sets no limit.</param>
    /// <param name="freeAxis">An axis on which the size of its place does not count.</param>
    internal Vector2 WantedSize(float width, int freeAxis = -1)
    {
        var size = Place.Size;
        if (freeAxis >= 0)
            size[freeAxis] = 0;
        if (size is { X: > 0, Y: > 0 })
            return size;
        var content = MeasureContent(size.X > 0 ? size.X : width);
        return new Vector2(size.X > 0 ? size.X : content.X, size.Y > 0 ? size.Y : content.Y);
    }

    internal Rect AreaWithin(Rect parent)
    {
        var size = Place.Size + Place.Stretch * parent.Size;
        if (Place is { Size.X: 0, Stretch.X: 0 })
            size.X = MeasureContent(float.PositiveInfinity).X;
        if (Place is { Size.Y: 0, Stretch.Y: 0 })
            size.Y = MeasureContent(size.X).Y;
        if (AspectRatio > 0)
            size.X = size.Y * AspectRatio;
        return new Rect(parent.Corner + (parent.Size - size) * Place.Anchor + Place.Offset, size);
    }

    internal virtual Vector2 MeasureContent(float width) => Flow?.Measure(Node, width) ?? Vector2.Zero;

    /// <summary>The rectangle that the children are placed in.</summary>
    internal virtual Rect ContentArea() => Area;

    internal virtual void Paint(Painter painter) { }

    internal virtual void OnPointerDown(Vector2 pixel) { }

    internal virtual void OnPointerDrag(Vector2 pixel, Vector2 delta) { }

    internal virtual void OnPointerUp(bool isInside) { }

    protected override void OnEnable() => shownAt = Time.UnscaledElapsed;
}
