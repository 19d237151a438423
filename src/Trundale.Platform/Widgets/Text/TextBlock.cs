using System.Runtime.InteropServices;
using System.Text;

namespace Trundale.Platform.Widgets;

/// <summary>A text with its glyphs, which breaks into lines and shrinks to fit without allocating.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.25f;
    private const float Baseline = 0.98f;
    private const float LeastScale = 0.4f;
    private const float ShrinkStep = 0.94f;
    private const float Tolerance = 0.01f;
    private const string NeverFirstInLine = "、。，．！？：；）」』ーっゃゅょッャュョ";

    private readonly List<char> characters = [];

    // One entry for each character; the second half of a surrogate pair has none.
    private readonly List<Glyph?> glyphs = [];
    private string? text = "";

    public float FontSize { get; set; } = 18;

    public bool IsBold
    {
        get;
        set
        {
            field = value;
            glyphs.Clear();
        }
    }

    public bool Wraps { get; set; }

    public bool Shrinks { get; init; } = true;

    public int Length => characters.Count;

    /// <summary>The last paint could not fit the text into its area, even at the least size.</summary>
    public bool WasCut { get; private set; }

    /// <summary>Some character of the text is in no font of this machine.</summary>
    public bool HasMissingGlyph => glyphs.Exists(glyph => glyph is { IsMissing: true });

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    public void Set(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
            return;
        text = null;
        glyphs.Clear();
        characters.Clear();
        characters.AddRange(value);
    }

    public override string ToString() => text ??= new string(Characters);

    public Vector2 Measure(float width) => Extent(width, FontSize);

    /// <summary>The width of the first so many characters.</summary>
    public float WidthOf(int count)
    {
        var width = 0f;
        for (var i = 0; i < count; i++)
            width += AdvanceAt(i);
        return width * FontSize;
    }

    /// <summary>The gap between characters that lies nearest to a distance along the line.</summary>
    public int IndexAt(float x)
    {
        var index = 0;
        for (
            var pen = 0f;
            index < Length && (AdvanceAt(index) == 0 || (pen + AdvanceAt(index) / 2) * FontSize < x);
            index++
        )
            pen += AdvanceAt(index);
        return index;
    }

    public void Paint(Painter painter, Rect area, Color color, Align across, Align down)
    {
        var size = FontSize;
        var extent = Extent(area.Width, size);
        while (Shrinks && size > FontSize * LeastScale && Overflows(extent, area, size))
            extent = Extent(area.Width, size *= ShrinkStep);
        WasCut = Shrinks && Overflows(extent, area, size);

        var y = area.Y + (area.Height - extent.Y) * (int)down / 2 + size * Baseline;
        for (var start = 0; start < Length; y += size * LineHeight)
        {
            var (end, next, width) = LineFrom(start, area.Width / size);
            var x = area.X + (area.Width - width * size) * (int)across / 2;
            for (var i = start; i < end; i++)
            {
                if (glyphs[i] is { } glyph && !char.IsWhiteSpace(characters[i]))
                    painter.Draw(glyph, size, new Vector2(x, y), color);
                x += AdvanceAt(i) * size;
            }
            start = next;
        }
    }

    // The space between lines may hang over the edge.
    private static bool Overflows(Vector2 extent, Rect area, float size) =>
        extent.X > area.Width + Tolerance || extent.Y - size * (LineHeight - 1) > area.Height + Tolerance;

    // Chinese and Japanese have no spaces and break between any two characters.
    private static bool IsIdeographic(char character) =>
        character is >= '\u3000' and <= '\u9fff' or >= '\uff00' and <= '\uffef';

    private Vector2 Extent(float width, float size)
    {
        var (widest, lines) = (0f, 0);
        for (var start = 0; start < Length; lines++)
        {
            (_, start, var lineWidth) = LineFrom(start, width / size);
            widest = MathF.Max(widest, lineWidth);
        }
        return new Vector2(widest, Math.Max(lines, 1) * LineHeight) * size;
    }

    /// <summary>Widths are in font sizes. A word that is too long stays whole, and the text shrinks for it.</summary>
    private (int End, int Next, float Width) LineFrom(int start, float room)
    {
        (int, int, float)? lastBreak = null;
        var width = 0f;
        for (var i = start; i < Length; i++)
        {
            var character = characters[i];
            if (character == '\n')
                return (i, i + 1, width);
            if (character == ' ')
                lastBreak = (i, i + 1, width);
            else if (i > start && IsIdeographic(character) && !NeverFirstInLine.Contains(character))
                lastBreak = (i, i, width);
            width += AdvanceAt(i);
            if (Wraps && width > room + Tolerance && lastBreak is { } line)
                return line;
        }
        return (Length, Length, width);
    }

    private float AdvanceAt(int index)
    {
        while (glyphs.Count < Length)
        {
            Rune.DecodeFromUtf16(Characters[glyphs.Count..], out var rune, out var used);
            glyphs.Add(Glyphs.Of(rune, IsBold));
            if (used == 2)
                glyphs.Add(null);
        }
        return glyphs[index]?.Advance ?? 0;
    }
}
