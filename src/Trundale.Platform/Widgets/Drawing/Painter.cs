namespace Trundale.Platform.Widgets;

/// <summary>Turns one widget after another, given in design units, into the triangles of a draw list.</summary>
internal sealed partial class Painter
{
    private readonly StampAtlas atlas = new();
    private Matrix3x2 toScreen;
    private Rect clip;
    private float alpha;
    private float zoom;

    public WidgetDrawList List { get; } = new();

    // Only then do a stamp's pixels fall on the window's; anything turned or animated is filtered instead.
    private bool IsPixelTrue => toScreen is { M12: 0, M11: > 0 } && toScreen.M11 == toScreen.M22 && zoom == StampZoom;

    // Scales in between share a rendering, or every frame of an animation would make new stamps.
    private float StampZoom => Canvas.Scale * MathF.Max(MathF.Round(zoom / Canvas.Scale * 4) / 4, 0.25f);

    public void BeginFrame()
    {
        List.Clear();
        atlas.BeginFrame();
    }

    public void Aim(Matrix3x2 transform, Rect screenClip, float opacity) =>
        (toScreen, clip, alpha, zoom) = (
            transform,
            screenClip,
            opacity,
            MathF.Max(new Vector2(transform.M11, transform.M12).Length(), 0.01f)
        );

    /// <summary>Narrows the clipping for the rest of this widget.</summary>
    public void Clip(Rect area) => clip = clip.Intersect(area.Through(toScreen));

    public void Draw(Glyph glyph, float size, Vector2 pen, Color color)
    {
        var origin = Vector2.Transform(pen, toScreen);
        var phase = 0;
        if (IsPixelTrue)
        {
            phase = (int)((origin.X - MathF.Floor(origin.X)) * StampAtlas.Phases);
            origin = new Vector2(MathF.Floor(origin.X), MathF.Round(origin.Y));
        }
        Draw(atlas.Of(glyph, MathF.Round(size * StampZoom * 2) / 2, phase), origin, color);
    }

    public void Draw(Icon icon, Rect area, Color color)
    {
        var size = icon.Size * MathF.Min(area.Width / icon.Size.X, area.Height / icon.Size.Y);
        var pixels = (int)MathF.Round(size.X * StampZoom);
        var origin = Vector2.Transform(area.Centre - size / 2, toScreen);
        if (pixels > 0)
            Draw(atlas.Of(icon, pixels), IsPixelTrue ? Vector2.Round(origin) : origin, color);
    }

    private void Draw(Stamp stamp, Vector2 origin, Color color)
    {
        var right = new Vector2(toScreen.M11, toScreen.M12) / StampZoom;
        var down = new Vector2(toScreen.M21, toScreen.M22) / StampZoom;
        var packed = Pack(color);
        Quad(stamp.Texture, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        WidgetVertex Corner(float x, float y)
        {
            var within = stamp.Pixels.Size * new Vector2(x, y);
            var from = stamp.Offset + within;
            var uv = (stamp.Pixels.Corner + within) / new Vector2(stamp.Texture.Width, stamp.Texture.Height);
            return new WidgetVertex(origin + right * from.X + down * from.Y, uv, packed);
        }
    }

    private uint Pack(Color color) => color.WithAlpha(color.A * alpha).Packed;

    private void Quad(Texture texture, WidgetVertex a, WidgetVertex b, WidgetVertex c, WidgetVertex d) =>
        List.Add(texture, clip, a, b, c, a, c, d);
}
