namespace Trundale.Platform.Widgets;

/// <summary>
/// Where a widget lies in its parent, in design units (the screen is at least 1280 by 720 of them; y grows downwards).
/// Offsets given to an edge or corner count inwards. A width or height of 0 means "as large as the content".
/// </summary>
public readonly record struct Place
{
    /// <summary>The point of the parent, 0..1, that the same point of the widget is pinned to.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>The share of the parent's size that is added to <see cref="Size"/>.</summary>
    public Vector2 Stretch { get; init; }

    public Vector2 Offset { get; init; }

    public Vector2 Size { get; init; }

    /// <summary>The parent's <see cref="Flow"/> arranges it; every other place ignores the flow.</summary>
    public bool IsItem { get; init; }

    /// <summary>An item's share of the room left over along its row or column.</summary>
    public float Share { get; init; }

    /// <summary>An item of a row, column or grid. Across the flow, 0 stretches it.</summary>
    public static Place Item(float width = 0, float height = 0) => Centre(0, 0, width, height) with { IsItem = true };

    /// <summary>An item that takes the room left over; <paramref name="across"/> is its size across the flow.</summary>
    public static Place Grow(float share = 1, float across = 0) => Item(across, across) with { Share = share };

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        TopLeft(left, top, -left - right, -top - bottom) with
        {
            Stretch = Vector2.One,
        };

    public static Place TopLeft(float x, float y, float width = 0, float height = 0) => At(0, 0, x, y, width, height);

    public static Place Top(float x, float y, float width = 0, float height = 0) => At(0.5f, 0, x, y, width, height);

    public static Place TopRight(float x, float y, float width = 0, float height = 0) => At(1, 0, -x, y, width, height);

    public static Place Left(float x, float y, float width = 0, float height = 0) => At(0, 0.5f, x, y, width, height);

    public static Place Centre(float x, float y, float width = 0, float height = 0) =>
        At(0.5f, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width = 0, float height = 0) => At(1, 0.5f, -x, y, width, height);

    public static Place BottomLeft(float x, float y, float width = 0, float height = 0) =>
        At(0, 1, x, -y, width, height);

    public static Place Bottom(float x, float y, float width = 0, float height = 0) =>
        At(0.5f, 1, x, -y, width, height);

    public static Place BottomRight(float x, float y, float width = 0, float height = 0) =>
        At(1, 1, -x, -y, width, height);

    /// <summary>The parent's full width, less a margin on both sides, along its top edge.</summary>
    public static Place TopBar(float height, float y = 0, float margin = 0) =>
        Top(0, y, -2 * margin, height) with
        {
            Stretch = Vector2.UnitX,
        };

    public static Place BottomBar(float height, float y = 0, float margin = 0) =>
        Bottom(0, y, -2 * margin, height) with
        {
            Stretch = Vector2.UnitX,
        };

    private static Place At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new()
        {
            Anchor = new(anchorX, anchorY),
            Offset = new(x, y),
            Size = new(width, height),
        };
}
