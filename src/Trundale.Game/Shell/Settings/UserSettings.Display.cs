/*
 * Holds the picture settings, each as a private Setting that carries its preference key and
 * default. The public event, property and Set method of a setting all go to that one Setting, so
 * they cannot disagree. Assigning a property changes the running value only, while the Set method
 * stores it as well. A setting added here must also be listed in InOrder, or ReadPrefs will not
 * load it and ApplySettings will not announce it.
 */
namespace Trundale.Game.Shell;

public static partial class UserSettings
{
    /// <summary>
    /// The range 0 to 3 matches the four entries of QualityButtons. On a device with 1024 megabytes
    /// of memory or less, ReadPrefs stores 0 before it reads, which overrides an earlier choice at
    /// each reading.
    /// </summary>
    private static readonly Setting<int> Quality = Setting.Int("quality", 1, 0, 3);
    /// <summary>
    /// The default of 1 is the full scale, which ResolutionStep shows as the ultra button.
    /// </summary>
    private static readonly Setting<float> RenderScale = Setting.Float("screenScaleResolution", 1);
    private static readonly Setting<float> Distance = Setting.Float("renderDistance", 0.5f);
    /// <summary>
    /// On by default, so a new player starts at 30 frames a second.
    /// </summary>
    private static readonly Setting<bool> FrameLimit = Setting.Switch("fpsLimit", true);
    private static readonly Setting<bool> PostEffects = Setting.Switch("postEffects", false);
    private static readonly Setting<bool> Shadows = Setting.Switch("shadows", true);
    private static readonly Setting<bool> AntiAliasing = Setting.Switch("fxaa", true);

    /// <summary>
    /// The accessors pass the handler on to the Setting, which keeps the list of subscribers and
    /// raises the event; this class holds none itself.
    /// </summary>
    public static event Action OnQualityChanged
    {
        add => Quality.Changed += value;
        remove => Quality.Changed -= value;
    }

    public static event Action OnScreenScaleResolutionChanged
    {
        add => RenderScale.Changed += value;
        remove => RenderScale.Changed -= value;
    }

    public static event Action OnRenderDistanceChanged
    {
        add => Distance.Changed += value;
        remove => Distance.Changed -= value;
    }

    public static event Action OnFPSLimitChanged
    {
        add => FrameLimit.Changed += value;
        remove => FrameLimit.Changed -= value;
    }

    public static event Action OnPostEffectsEnabledChanged
    {
        add => PostEffects.Changed += value;
        remove => PostEffects.Changed -= value;
    }

    public static event Action OnShadowsEnabledChanged
    {
        add => Shadows.Changed += value;
        remove => Shadows.Changed -= value;
    }

    public static event Action OnFXAAEnabledChanged
    {
        add => AntiAliasing.Changed += value;
        remove => AntiAliasing.Changed -= value;
    }

    /// <summary>0 low, 1 medium, 2 high, 3 ultra.</summary>
    public static int QualityLevel
    {
        get => Quality.Value;
        set => Quality.Value = value;
    }

    /// <summary>The share of the window's pixels, across and down, at which the world is drawn.</summary>
    public static float ScreenScaleResolution
    {
        get => RenderScale.Value;
        set => RenderScale.Value = value;
    }

    /// <summary>A factor on the cameras' culling distances.</summary>
    public static float RenderDistance
    {
        get => Distance.Value;
        set => Distance.Value = value;
    }

    /// <summary>True holds the game to 30 frames a second, false to 60.</summary>
    public static bool FPSLimit
    {
        get => FrameLimit.Value;
        set => FrameLimit.Value = value;
    }

    public static bool PostEffectsEnabled
    {
        get => PostEffects.Value;
        set => PostEffects.Value = value;
    }

    public static bool ShadowsEnabled
    {
        get => Shadows.Value;
        set => Shadows.Value = value;
    }

    public static bool FXAAEnabled
    {
        get => AntiAliasing.Value;
        set => AntiAliasing.Value = value;
    }

    /// <summary>
    /// ReadPrefs relies on this storing the value: a plain assignment to QualityLevel would be
    /// replaced by the stored one when the loop reads Quality.
    /// </summary>
    public static void SetQuality(int value) => Quality.Store(value);

    public static void SetScreenScaleResolution(float value) => RenderScale.Store(value);

    public static void SetRenderDistance(float value) => Distance.Store(value);

    public static void SetFPSLimit(bool value) => FrameLimit.Store(value);

    public static void SetPostEffectsEnabled(bool value) => PostEffects.Store(value);

    public static void SetShadowEnabled(bool value) => Shadows.Store(value);

    public static void SetFXAAEnabled(bool value) => AntiAliasing.Store(value);
}
