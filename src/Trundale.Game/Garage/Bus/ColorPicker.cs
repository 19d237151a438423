/*
 * Holds no colour of its own: the colour is worked out from the three sliders each time it is
 * read. A slider move redraws the swatch and then raises the event, while a colour given from code
 * goes the other way, split into hue, saturation and brightness for the sliders. The painting page
 * loads the bus's colour this way when it opens and reads the result back on request.
 */
namespace Trundale.Game.Garage;

/// <summary>A colour from three sliders (hue, saturation, brightness), with a swatch that shows it.</summary>
public sealed class ColorPicker : Component
{
    public Slider? hue;
    public Slider? saturation;
    public Slider? brightness;
    public Sprite? swatch;

    /// <summary>Raised when the player moves a slider.</summary>
    public event Action<Color>? Changed;

    /// <summary>
    /// With no sliders attached this reads white: no saturation at full brightness.
    /// </summary>
    public Color Value => FromHsv(hue?.Value ?? 0, saturation?.Value ?? 0, brightness?.Value ?? 1);

    protected override void OnCreate()
    {
        foreach (var slider in (Slider?[])[hue, saturation, brightness])
            slider?.Changed += _ => Moved();
        ShowSwatch();
    }

    /// <summary>Sets the sliders to a colour without raising <see cref="Changed"/>.</summary>
    public void Show(Color colour)
    {
        var (h, s, v) = ToHsv(colour);
        hue?.Show(h);
        saturation?.Show(s);
        brightness?.Show(v);
        ShowSwatch();
    }

    private void Moved()
    {
        ShowSwatch();
        Changed?.Invoke(Value);
    }

    private void ShowSwatch() => swatch?.Color = Value;

    public static Color FromHsv(float h, float s, float v)
    {
        // Hue 1 wraps to sector 0, the same red as hue 0. Hue 0.5 at full saturation and
        // brightness gives sector 3, chroma 1 and x 1, hence (0, 1, 1), cyan.
        var sector = Scalar.Clamp01(h) * 6 % 6;
        var chroma = v * s;
        var x = chroma * (1 - MathF.Abs(sector % 2 - 1));
        var (r, g, b) = (int)sector switch
        {
            0 => (chroma, x, 0f),
            1 => (x, chroma, 0f),
            2 => (0f, chroma, x),
            3 => (0f, x, chroma),
            4 => (x, 0f, chroma),
            _ => (chroma, 0f, x),
        };
        var m = v - chroma;
        return new Color(r + m, g + m, b + m);
    }

    public static (float H, float S, float V) ToHsv(Color colour)
    {
        var max = MathF.Max(colour.R, MathF.Max(colour.G, colour.B));
        var min = MathF.Min(colour.R, MathF.Min(colour.G, colour.B));
        var delta = max - min;
        var h =
            delta <= 0 ? 0
            : max == colour.R ? (colour.G - colour.B) / delta % 6
            : max == colour.G ? (colour.B - colour.R) / delta + 2
            : (colour.R - colour.G) / delta + 4;
        // A red with more blue than green is negative here: (1, 0, 0.5) gives -0.5, which the
        // added turn brings to about 0.917.
        h = (h / 6 + 1) % 1;
        return (h, max <= 0 ? 0 : delta / max, max);
    }
}
