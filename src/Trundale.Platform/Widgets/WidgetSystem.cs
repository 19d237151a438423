/*
 * Rebuilds the list of shown widgets in LayOut, from which painting, hit tests and key presses
 * then work. Visit walks each canvas depth first and hands area, transform, clip and alpha down,
 * adding a parent before its children. The list therefore runs from back to front: Paint reads it
 * forwards, At backwards. It stands until the next LayOut, so both check again that a widget is
 * still enabled.
 */
namespace Trundale.Platform.Widgets;

/// <summary>Lays the shown widgets out after every frame, hands them the player's input and paints them on request.</summary>
public sealed partial class WidgetSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Widget> shown = [];
    private readonly TooltipBubble tooltip = new();
    private Painter? painter;

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Widget> Shown => shown;

    /// <summary>
    /// An opaque panel covers the whole window (a loading page), so the world's view behind it need not be drawn.
    /// </summary>
    public bool HidesWorld { get; private set; }

    /// <summary>The interface as it stands. The list is reused by the next call.</summary>
    public WidgetDrawList Paint()
    {
        painter ??= new Painter();
        painter.BeginFrame();
        foreach (var widget in shown)
        {
            if (widget.ShownAlpha <= 0 || !widget.IsActiveAndEnabled || IsScrolledAway(widget))
                continue;
            painter.Aim(widget.ToScreen, widget.ScreenClip, widget.ShownAlpha);
            widget.Paint(painter);
        }
        tooltip.Paint(painter, IsPointerDown ? null : Hovered);
        return painter.List;
    }

    /// <summary>The widget that takes the pointer at a window position.</summary>
    public Widget? At(Vector2 pixel)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            // The clip is tested in window pixels, the area in the widget's own units, so a rolled
            // or scaled widget is hit where it appears.
            if (
                shown[i] is { TakesPointer: true, IsActiveAndEnabled: true } widget
                && widget.ScreenClip.Contains(pixel)
                && widget.Area.Contains(widget.FromScreen(pixel))
            )
                return widget;
        }
        return null;
    }

    /// <summary>
    /// Equal orders keep the sequence in which they were added: a new 0 among 0, 0, 5 goes to index
    /// 2. With no lower or equal order the search gives -1, hence index 0.
    /// </summary>
    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void LayOut()
    {
        shown.Clear();
        var window = new Rect(0, 0, Screen.Size.Width, Screen.Size.Height);
        var area = new Rect(Vector2.Zero, window.Size / Canvas.Scale);
        foreach (var canvas in canvases)
            Visit(canvas.Node, area, isInFlow: false, Matrix3x2.CreateScale(Canvas.Scale), window, 1);
        HidesWorld = shown.Exists(widget => widget is Sprite sprite && sprite.Hides(window));
        // Looked up after the layout, because widgets can move under a resting pointer.
        Hovered = At(PointerPosition);
    }

    /// <summary>
    /// The extra pixel on each side keeps a widget of zero width or height from counting as empty.
    /// </summary>
    private static bool IsScrolledAway(Widget widget) =>
        widget.ScreenRect.Inset(-1, -1).Intersect(widget.ScreenClip).IsEmpty;

    private static Matrix3x2 LocalTransform(Node node, Vector2 pivot, float extraScale)
    {
        var (position, rotation, scale) = (node.LocalPosition, node.LocalRotation, node.LocalScale * extraScale);
        var transform = Matrix3x2.CreateScale(scale.X, scale.Y, pivot);
        // The quaternion holds the sine and cosine of half the roll, hence the doubling. The sign
        // flips because y grows downwards here: a quarter turn anticlockwise gives -90 degrees.
        if (rotation.Z != 0)
            transform *= Matrix3x2.CreateRotation(-2 * MathF.Atan2(rotation.Z, rotation.W), pivot);
        transform.Translation += new Vector2(position.X, -position.Y);
        return transform;
    }

    private void Visit(Node node, Rect area, bool isInFlow, Matrix3x2 toScreen, Rect clip, float alpha)
    {
        var widget = node.Get<Widget>();
        if (widget is null)
        {
            // A node without a widget passes its parent's area on unchanged and only adds its
            // transform. The left factor applies first, so the local transform stands before the
            // parent's.
            toScreen = LocalTransform(node, area.Centre, 1) * toScreen;
        }
        else
        {
            // An item in a flow keeps the Area that the parent's Arrange gave it before this
            // visit.
            if (!isInFlow || !widget.Place.IsItem)
                widget.Area = widget.AreaWithin(area);
            toScreen =
                LocalTransform(node, widget.Area.Corner + widget.Area.Size * widget.Pivot, widget.OwnScale) * toScreen;
            alpha *= widget.OwnAlpha;
            (widget.ToScreen, widget.ScreenClip, widget.ShownAlpha) = (toScreen, clip, alpha);
            shown.Add(widget);
            // Narrowed only after the widget has stored its own clip, so it cuts the children but
            // not the widget.
            if (widget.Clips)
                clip = clip.Intersect(widget.Area.Through(toScreen));
            area = widget.ContentArea();
            widget.Flow?.Arrange(node, area);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActiveSelf)
                Visit(node.Children[i], area, widget?.Flow is not null, toScreen, clip, alpha);
        }
    }
}
