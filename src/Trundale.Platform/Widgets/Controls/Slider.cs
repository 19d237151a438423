namespace Trundale.Platform.Widgets;

/// <summary>A knob on a track, for a value from 0 to 1.</summary>
public sealed class Slider : Widget
{
    private const float TrackHeight = 6;
    private const float KnobRadius = 11;

    private float value;

    public Slider() => TakesPointer = true;

    /// <summary>Raised whenever <see cref="Value"/> becomes another, by the player or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>The player let go of the knob.</summary>
    public event Action? Released;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            Show(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>How many positions the knob has; below 2 it moves freely.</summary>
    public int Steps { get; set; }

    public Color Color { get; set; } = Color.White;

    public Color TrackColor { get; set; } = Color.Black;

    private Rect Track => Area.Inset(KnobRadius, (Area.Height - TrackHeight) / 2);

    /// <summary>Moves the knob without raising <see cref="Changed"/>.</summary>
    public void Show(float position)
    {
        value = Scalar.Clamp01(position);
        if (Steps >= 2)
            value = MathF.Round(value * (Steps - 1)) / (Steps - 1);
    }

    internal override void OnPointerDown(Vector2 pixel) =>
        Value = Scalar.InverseLerp(Track.X, Track.Right, FromScreen(pixel).X);

    internal override void OnPointerDrag(Vector2 pixel, Vector2 delta) => OnPointerDown(pixel);

    internal override void OnPointerUp(bool isInside) => Released?.Invoke();

    internal override void Paint(Painter painter)
    {
        var filled = Track with { Width = Track.Width * value };
        var radius = IsHovered ? KnobRadius : KnobRadius - 1.5f;
        painter.Fill(Track, Sprite.Round, TrackColor);
        painter.Fill(filled, Sprite.Round, Color);
        painter.Fill(new Rect(filled.Right, filled.Centre.Y, 0, 0).Inset(-radius, -radius), Sprite.Round, Color.White);
    }
}
