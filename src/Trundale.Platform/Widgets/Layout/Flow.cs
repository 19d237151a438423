/*
 * Lays out a node's items along one axis, or in cells when Columns is above zero. Measure returns
 * the size they need and places nothing; Arrange writes each item's Area. In a line, set and
 * wanted lengths and gaps are taken off first, and Leftover divides the rest by Share. A grid runs
 * the same LayGrid for both passes, so that measuring and placing agree.
 */
namespace Trundale.Platform.Widgets;

/// <summary>Arranges the shown children that are placed as items: in a row, a column or a grid.</summary>
public sealed record Flow
{
    private Flow(int axis, float gap, float padding) => (Axis, Gap, Padding) = (axis, gap, new Vector2(padding));

    public float Gap { get; init; }

    public Vector2 Padding { get; init; }

    /// <summary>Where the items gather along the flow when room is left over.</summary>
    public Align Along { get; init; }

    /// <summary>Where an item with a size of its own lies across the flow.</summary>
    public Align Across { get; init; } = Align.Centre;

    /// <summary>
    /// An index into Vector2: 0 lays items out along X, 1 along Y. The other direction is 1 - Axis.
    /// </summary>
    private int Axis { get; }

    /// <summary>
    /// Zero for a row or column.
    /// </summary>
    private int Columns { get; init; }

    public static Flow Row(float gap = 0, float padding = 0) => new(0, gap, padding);

    public static Flow Column(float gap = 0, float padding = 0) => new(1, gap, padding);

    /// <summary>Equally wide cells, filled row by row; each row is as high as its highest item.</summary>
    public static Flow Grid(int columns, float gap = 0, float padding = 0) =>
        new(1, gap, padding) { Columns = columns };

    /// <summary>The size that the items need when they may be this wide.</summary>
    internal Vector2 Measure(Node parent, float width)
    {
        // The padding is taken off both sides before the items are measured, and added back to the
        // result.
        var inner = width - 2 * Padding.X;
        return 2 * Padding
            + (Columns > 0 ? LayGrid(parent, default, inner, assign: false) : MeasureLine(parent, inner));
    }

    internal void Arrange(Node parent, Rect area)
    {
        var inner = area.Inset(Padding.X, Padding.Y);
        if (Columns > 0)
            LayGrid(parent, inner.Corner, inner.Width, assign: true);
        else
            ArrangeLine(parent, inner);
    }

    /// <summary>
    /// A child that is switched off, has no widget or is not placed as an item gives null, and so
    /// takes up neither room nor a gap.
    /// </summary>
    private static Widget? ItemAt(Node parent, int index) =>
        parent.Children[index] is { IsActiveSelf: true } child && child.Get<Widget>() is { Place.IsItem: true } item
            ? item
            : null;

    private static float Fraction(Align align) => (int)align / 2f;

    private Vector2 MeasureLine(Node parent, float width)
    {
        // Starts one gap below zero because each item adds a gap, though n items have only n - 1
        // between them. Without items the sum stays negative and is raised to 0 below.
        var (along, across) = (-Gap, 0f);
        // A growing item in a row is measured at the width that it will get, as its height may
        // depend on it. That width is known only when the row's own is finite.
        var perShare =
            Axis == 0 && float.IsFinite(width)
                ? Leftover(parent, new Vector2(width, 0)).PerShare
                : float.PositiveInfinity;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (ItemAt(parent, i) is not { } item)
                continue;
            var grows = item.Place.Share > 0;
            var size = item.WantedSize(
                Axis == 1 ? width
                    : grows ? perShare * item.Place.Share
                    : float.PositiveInfinity,
                grows ? Axis : -1
            );
            along += size[Axis] + Gap;
            across = MathF.Max(across, size[1 - Axis]);
        }
        along = MathF.Max(along, 0);
        return Axis == 0 ? new Vector2(along, across) : new Vector2(across, along);
    }

    /// <summary>
    /// A set size wins. Otherwise the item is asked: in a row without a limit, in a column within
    /// the given width.
    /// </summary>
    private float FixedLength(Widget item, float width) =>
        item.Place.Size[Axis] > 0
            ? item.Place.Size[Axis]
            : item.WantedSize(Axis == 1 ? width : float.PositiveInfinity)[Axis];

    private (float Unused, float PerShare) Leftover(Node parent, Vector2 room)
    {
        // The extra gap makes up for the loop, which takes one off per item. With room 300, gap
        // 10, a fixed item of 100 and shares of 1 and 2, 180 is left, so a share is worth 60.
        var (free, shares) = (room[Axis] + Gap, 0f);
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (ItemAt(parent, i) is not { } item)
                continue;
            shares += item.Place.Share;
            free -= Gap + (item.Place.Share > 0 ? 0 : FixedLength(item, room.X));
        }
        // Growing items use up all the room, so Unused is 0 whenever there are shares. Without
        // them it may be negative, which tells ArrangeLine that the line is overfull.
        return shares > 0 ? (0, MathF.Max(free, 0) / shares) : (free, 0);
    }

    // An overfull row narrows the items that size themselves, so that a long translation shrinks to fit its button.
    private float Squeeze(Node parent, float excess)
    {
        var flexible = 0f;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (ItemAt(parent, i) is { Place: { Size.X: 0, Share: 0 } } item)
                flexible += FixedLength(item, float.PositiveInfinity);
        }
        // An excess of 50 over flexible widths of 200 gives 0.75. If the flexible items could not
        // absorb the excess, nothing is narrowed.
        return flexible > excess ? 1 - excess / flexible : 1;
    }

    private void ArrangeLine(Node parent, Rect inner)
    {
        var (unused, perShare) = Leftover(parent, inner.Size);
        var squeeze = Axis == 0 && unused < 0 ? Squeeze(parent, -unused) : 1;
        // With 60 unused the first item starts at 0, 30 or 60. A squeezed row fills its room
        // exactly and starts at 0.
        var (cross, cursor) = (1 - Axis, squeeze < 1 ? 0 : unused * Fraction(Along));
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (ItemAt(parent, i) is not { } item)
                continue;
            var (corner, size) = (inner.Corner, inner.Size);
            size[Axis] = item.Place.Share > 0 ? perShare * item.Place.Share : FixedLength(item, inner.Width);
            // Items with a set length keep it. Growing items are unaffected, as the factor is
            // below 1 only in a row without shares.
            if (item.Place.Size[Axis] == 0)
                size[Axis] *= squeeze;
            if (item.Place.Size[cross] > 0)
                size[cross] = item.Place.Size[cross];
            corner[Axis] += cursor;
            // An item without a set size across fills the whole breadth, so Across then moves it
            // by nothing.
            corner[cross] += (inner.Size[cross] - size[cross]) * Fraction(Across);
            // The offset shifts this item alone; the cursor ignores it, so the next ones stay put.
            item.Area = new Rect(corner + item.Place.Offset, size);
            cursor += size[Axis] + Gap;
        }
    }

    private Vector2 LayGrid(Node parent, Vector2 corner, float width, bool assign)
    {
        // A width of 320 with 3 columns and a gap of 10 makes cells of 100.
        var cellWidth = (width - Gap * (Columns - 1)) / Columns;
        var (count, top, rowHeight, widest) = (0, 0f, 0f, 0f);
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (ItemAt(parent, i) is not { } item)
                continue;
            var column = count++ % Columns;
            // The count is already raised here, so the first item does not open a second row.
            if (column == 0 && count > 1)
                (top, rowHeight) = (top + rowHeight + Gap, 0);
            var size = item.WantedSize(cellWidth);
            (rowHeight, widest) = (MathF.Max(rowHeight, size.Y), MathF.Max(widest, size.X));
            // An item with a set width keeps it and is centred in its cell; others are stretched
            // to the cell.
            var shown = item.Place.Size.X > 0 ? size.X : cellWidth;
            if (assign)
                item.Area = new Rect(
                    corner.X + column * (cellWidth + Gap) + (cellWidth - shown) / 2,
                    corner.Y + top,
                    shown,
                    size.Y
                );
        }
        // The width asked for gives each column the widest item's width: 3 columns, 80 and a gap
        // of 10 make 260.
        return new Vector2(Columns * (widest + Gap) - Gap, top + rowHeight);
    }
}
