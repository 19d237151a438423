namespace Trundale.Game.Shell;

/// <summary>
/// Applies the play settings to a scene: the steering controls, and how much traffic and how many people the
/// single-player spawn points bring. Its two arrays are also the spawner tables of the online pools, in their order.
/// </summary>
public sealed class GameSettingsController : Component
{
    // Traffic by night: the densities that the settings screen offers, mapped one step sparser.
    private const float NightDensityCap = 0.75f;
    private const float LeastDensity = 0.25f;
    private const float SettingsDelaySeconds = 1;

    public Node[] spawnPointsTrafficCar = [];
    public Node[] spawnPointsPedestrians = [];

    public static GameSettingsController? Instance => Singleton<GameSettingsController>.Instance;

    /// <summary>Whether the spawn point at an index is in use at a density; only the quarter steps give any.</summary>
    public static bool IsSpawnPointOn(int index, float density) =>
        density switch
        {
            >= 1 => true,
            0.75f => index % 4 != 3,
            0.5f => index % 2 == 1,
            <= LeastDensity => index % 4 == 3,
            _ => false,
        };

    /// <summary>The density that the spawn points follow, by day or by night.</summary>
    public static float EffectiveDensity(float density, bool isNight)
    {
        if (!isNight)
            return density;
        if (density >= 1)
            density = NightDensityCap;
        density = MathF.Max(density, LeastDensity);
        return density switch
        {
            0.5f => 0.25f,
            0.75f => 0.5f,
            _ => density,
        };
    }

    public void Debug01() => SwitchAll(false);

    public void Debug02() => SwitchAll(true);

    protected override void OnCreate()
    {
        if (!Singleton<GameSettingsController>.TryClaim(this))
            Destroy();
    }

    protected override void OnEnable()
    {
        Unsubscribe();
        UserSettings.OnTypeControlChanged += ChangeTypeControl;
        UserSettings.OnTypeCarBehaviourChanged += ChangeTypeOfCarBehaviour;
        UserSettings.OnCameraSensitivityChanged += ChangeCameraSensitivity;
        UserSettings.OnTrafficDensityChanged += ChangeTrafficDensity;
    }

    // A scene's spawn points follow the density a second after it starts, as the other settings do.
    protected override void OnStart() => CallAfter(SettingsDelaySeconds, ChangeTrafficDensity);

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        UserSettings.OnTypeControlChanged -= ChangeTypeControl;
        UserSettings.OnTypeCarBehaviourChanged -= ChangeTypeOfCarBehaviour;
        UserSettings.OnCameraSensitivityChanged -= ChangeCameraSensitivity;
        UserSettings.OnTrafficDensityChanged -= ChangeTrafficDensity;
    }

    private void ChangeTypeControl() => MobileController.Instance?.ActiveCarControlButtons();

    private void ChangeTypeOfCarBehaviour() => MobileController.Instance?.ChangeTypeOfCarBehaviour();

    // The car camera reads the sensitivity itself, each frame.
    private void ChangeCameraSensitivity() { }

    private void ChangeTrafficDensity()
    {
        if (MobileController.Instance is not { itsMultiPlayerScene: false })
            return;
        var density = EffectiveDensity(UserSettings.TrafficDensity, isNight: Prefs.GetInt(NMenu.DayKey) == 1);
        foreach (var points in (Node[][])[spawnPointsTrafficCar, spawnPointsPedestrians])
        foreach (var (index, point) in points.Index())
            point.SetActive(IsSpawnPointOn(index, density));
    }

    private void SwitchAll(bool isOn)
    {
        foreach (var point in spawnPointsTrafficCar.Concat(spawnPointsPedestrians))
            point.SetActive(isOn);
    }
}
