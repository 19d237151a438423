using System.Globalization;

namespace Trundale.Platform.Widgets;

/// <summary>Text that shrinks until it fits its area.</summary>
public sealed class Label : Widget
{
    private static readonly Vector2 ShadowOffset = new(0, 1.5f);

    private readonly TextBlock block = new();

    public string Text
    {
        get => block.ToString();
        set => block.Set(value);
    }

    public float FontSize
    {
        get => block.FontSize;
        set => block.FontSize = value;
    }

    public bool IsBold
    {
        get => block.IsBold;
        set => block.IsBold = value;
    }

    /// <summary>Breaks lines at its width as well as at line feeds.</summary>
    public bool Wraps
    {
        get => block.Wraps;
        set => block.Wraps = value;
    }

    public Color Color { get; set; } = Color.White;

    public Align Align { get; set; }

    public Align VerticalAlign { get; set; } = Align.Centre;

    /// <summary>For text that stands over the world without a panel.</summary>
    public bool HasShadow { get; set; }

    /// <summary>Sets the text without making a string, for values that change every frame.</summary>
    public void SetText(ReadOnlySpan<char> text) => block.Set(text);

    /// <inheritdoc cref="SetText"/>
    public void SetNumber<T>(T value, string? format = null, string suffix = "")
        where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[64 + suffix.Length];
        value.TryFormat(text[..^suffix.Length], out var length, format, CultureInfo.InvariantCulture);
        suffix.CopyTo(text[length..]);
        block.Set(text[..(length + suffix.Length)]);
    }

    internal override Vector2 MeasureContent(float width) => block.Measure(width);

    internal override void Paint(Painter painter)
    {
        if (HasShadow)
            block.Paint(
                painter,
                new Rect(Area.Corner + ShadowOffset, Area.Size),
                Color.Black.WithAlpha(Color.A * 0.6f),
                Align,
                VerticalAlign
            );
        block.Paint(painter, Area, Color, Align, VerticalAlign);
        TextCheck.Look(this, block);
    }
}
