namespace Trundale.Platform.Widgets;

/// <summary>A tinted icon if it has one, else a rounded panel, plain or showing a picture.</summary>
public class Sprite : Widget
{
    /// <summary>A radius that makes a circle or a pill of any size.</summary>
    public const float Round = 10_000;

    // Layout in scaled units leaves a full-window panel a rounding error short of the window's edge.
    private const float WithinPixel = 0.5f;

    private static readonly Color ShadowColor = Color.Black.WithAlpha(0.35f);

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour that a panel shades into, downwards or to the right.</summary>
    public Color? FadeTo { get; set; }

    public bool FadesSideways { get; set; }

    /// <summary>Drawn as large as fits, in its own proportions.</summary>
    public Icon? Icon { get; set; }

    /// <summary>Covers the panel, cropped to its proportions.</summary>
    public Texture? Picture { get; set; }

    /// <summary>Replaces the cropping: takes a point of the panel (0..1) to a point of the picture (0..1).</summary>
    public Matrix3x2? PictureView { get; set; }

    public float Radius { get; set; }

    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>How far a soft shadow spreads around the panel.</summary>
    public float Shadow { get; set; }

    /// <summary>The share, 0..1, that is drawn: from the left, or from the bottom. <see cref="Arc"/> fills round.</summary>
    public float Fill { get; set; } = 1;

    public bool FillsUpwards { get; set; }

    internal virtual Color Tinted(Color color) => color;

    /// <summary>Whether the panel, as laid out, paints every pixel of the area opaquely.</summary>
    internal bool Hides(Rect area) =>
        Icon is null
        && Picture is null
        && Fill >= 1
        && Radius <= 0
        && ShownAlpha >= 1
        && IsActiveAndEnabled
        && Tinted(Color).A >= 1
        && Tinted(FadeTo ?? Color).A >= 1
        && ToScreen.M12 == 0
        && ScreenRect.Contains(area.Inset(WithinPixel, WithinPixel))
        && ScreenClip.Contains(area.Inset(WithinPixel, WithinPixel));

    internal override void Paint(Painter painter)
    {
        if (Fill < 1)
        {
            var filled = Area.Size * Scalar.Clamp01(Fill);
            painter.Clip(
                FillsUpwards
                    ? Area with
                    {
                        Y = Area.Bottom - filled.Y,
                        Height = filled.Y,
                    }
                    : Area with
                    {
                        Width = filled.X,
                    }
            );
        }
        if (Icon is not null)
        {
            painter.Draw(Icon, Area, Tinted(Color));
            return;
        }
        if (Shadow > 0)
            painter.Glow(Area with { Y = Area.Y + Shadow / 4 }, Radius, Shadow, ShadowColor);
        var brush = new Brush(
            Tinted(Color),
            Tinted(FadeTo ?? Color),
            FadesSideways,
            Picture,
            PictureView ?? Cropping()
        );
        painter.Fill(Area, Radius, brush);
        if (BorderWidth > 0)
            painter.Outline(Area, Radius, BorderWidth, BorderColor);
    }

    private Matrix3x2 Cropping()
    {
        if (Picture is null || Area.IsEmpty)
            return Matrix3x2.Identity;
        var ratio = Area.Size / new Vector2(Picture.Width, Picture.Height);
        return Matrix3x2.CreateScale(ratio / MathF.Max(ratio.X, ratio.Y), new Vector2(0.5f));
    }
}
