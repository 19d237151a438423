/*
 * Derives edges, centre and overlaps from a corner and a size, in whichever unit the caller uses:
 * layout works in design units, clipping in window pixels.
 */
namespace Trundale.Platform.Widgets;

/// <summary>An upright rectangle; y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 corner, Vector2 size)
        : this(corner.X, corner.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Corner => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Corner + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// The left and top edges count as inside, the right and bottom ones do not, so a point where
    /// two neighbours meet lies in just one. NaN coordinates fail the test.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Contains(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Bottom <= Bottom;

    public Rect Inset(float x, float y) => new(X + x, Y + y, Width - 2 * x, Height - 2 * y);

    public Rect Intersect(Rect other)
    {
        var corner = Vector2.Max(Corner, other.Corner);
        var end = Vector2.Min(Corner + Size, other.Corner + other.Size);
        // Rectangles that do not meet get a size of 0, not a negative one: X 0..10 with 20..30
        // gives corner 20 and width 0.
        return new Rect(corner, Vector2.Max(end - corner, Vector2.Zero));
    }

    /// <summary>The upright rectangle between this one's transformed opposite corners.</summary>
    internal Rect Through(Matrix3x2 transform)
    {
        var (first, last) = (Vector2.Transform(Corner, transform), Vector2.Transform(Corner + Size, transform));
        return new Rect(Vector2.Min(first, last), Vector2.Abs(last - first));
    }
}
