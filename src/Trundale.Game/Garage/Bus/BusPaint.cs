namespace Trundale.Game.Garage;

/// <summary>
/// A garage bus's paint and window tint from the save record, on the model in the garage and on the bus in the
/// street. A bus whose saved body colour is all zero wears its factory colours.
/// </summary>
public sealed class BusPaint : Component
{
    // Below this a channel reads as zero; a kept colour is lifted to it so that black does not read as unpainted.
    private const float LeastChannel = 1 / 255f;

    /// <summary>The bus index whose colours apply.</summary>
    public int bus;

    /// <summary>Shared by the body panels and the doors.</summary>
    public Material? body;

    public Material? glass;

    private Color _stockBody;
    private Color _stockGlass;
    private Color _shownBody;
    private float _shownAlpha;
    private bool _shownStock = true;
    private bool _captured;

    public Color BodyColour => _shownBody;

    public float GlassAlpha => _shownAlpha;

    /// <summary>Whether the save record holds colours of its own for the bus.</summary>
    public static bool IsPainted(int bus)
    {
        var save = SaveManager.data;
        if (bus < 0 || bus >= save.bodyColorR.Length || bus >= save.bodyColorG.Length || bus >= save.bodyColorB.Length)
            return false;
        return save.bodyColorR[bus] > 0 || save.bodyColorG[bus] > 0 || save.bodyColorB[bus] > 0;
    }

    protected override void OnCreate() => ApplySaved();

    protected override void OnEnable() => ApplySaved();

    public void ApplySaved()
    {
        Capture();
        if (!IsPainted(bus))
        {
            Preview(null, null, stock: true);
            return;
        }
        var save = SaveManager.data;
        var colour = new Color(save.bodyColorR[bus], save.bodyColorG[bus], save.bodyColorB[bus]);
        var alpha = bus < save.glassColorAlpha.Length ? save.glassColorAlpha[bus] : SaveData.DefaultGlassAlpha;
        Preview(colour, Scalar.Clamp01(float.IsFinite(alpha) ? alpha : SaveData.DefaultGlassAlpha));
    }

    /// <summary>Shows colours without keeping them; a null one stays as shown.</summary>
    public void Preview(Color? bodyColour, float? glassAlpha, bool stock = false)
    {
        Capture();
        if (stock)
            (_shownBody, _shownAlpha, _shownStock) = (_stockBody, _stockGlass.A, true);
        if (bodyColour is { } colour)
            (_shownBody, _shownStock) = (colour with { A = 1 }, false);
        if (glassAlpha is { } alpha)
            (_shownAlpha, _shownStock) = (Scalar.Clamp01(alpha), false);
        body?.Color = _shownBody;
        glass?.Color = _shownStock ? _stockGlass : Color.Black.WithAlpha(_shownAlpha);
    }

    /// <summary>Writes what is shown into the save record; the caller saves.</summary>
    public void Keep()
    {
        var save = SaveManager.data;
        if (bus < 0 || bus >= SaveData.BusCount)
            return;
        if (_shownStock)
        {
            (save.bodyColorR[bus], save.bodyColorG[bus], save.bodyColorB[bus]) = (0, 0, 0);
            save.glassColorAlpha[bus] = SaveData.DefaultGlassAlpha;
            return;
        }
        save.bodyColorR[bus] = MathF.Max(_shownBody.R, LeastChannel);
        save.bodyColorG[bus] = _shownBody.G;
        save.bodyColorB[bus] = _shownBody.B;
        save.glassColorAlpha[bus] = _shownAlpha;
    }

    private void Capture()
    {
        if (_captured)
            return;
        _captured = true;
        _stockBody = body?.Color ?? Color.White;
        _stockGlass = glass?.Color ?? Color.Black.WithAlpha(SaveData.DefaultGlassAlpha);
        (_shownBody, _shownAlpha) = (_stockBody, _stockGlass.A);
    }
}
