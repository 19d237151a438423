namespace Trundale.Game.Shell;

/// <summary>An older music bar of the main menu's settings, which plays and stores the level past the settings store.</summary>
public sealed class VolumeMusic : Component
{
    private const string LevelKey = "musicVolume";

    public AudioSource? sourceMainMusic;
    public Slider? uiscrbar;
    public float startMusicVolume = 0.5f;

    protected override void OnStart() => uiscrbar?.Show(Prefs.GetFloat(LevelKey));

    protected override void OnFrame()
    {
        if (uiscrbar is null)
            return;
        var isShown = NMenu.Instance?.State == NMenuState.Settings;
        uiscrbar.Alpha = isShown ? 1 : 0;
        uiscrbar.TakesPointer = isShown;
        if (!isShown)
            return;
        sourceMainMusic?.Volume = uiscrbar.Value;
        Prefs.SetFloat(LevelKey, uiscrbar.Value);
    }
}
