namespace Trundale.Game.Shell;

/// <summary>
/// The main menu: one screen at a time, the choice of location, day or night and steering, and the start of a
/// single-player drive through a closed room of the offline service. Screens that a scene lacks are left out.
/// </summary>
public sealed partial class NMenu : NetworkComponent
{
    public const string TypeCarKey = "typeCar";
    public const string DayKey = "ItsDay";
    public const string FirstControlChoiceKey = "firstChooseControlN";
    public const string DreamCarSlotKey = "dreamCarBuildSlot";

    private const float SettingsDelaySeconds = 1;

    private NMenuState _menuState = NMenuState.Normal;
    private ChooseCarModeState _chooseCarModeState = ChooseCarModeState.ChangeCar;

    public NMenuState lastMenuState = NMenuState.Normal;
    public NMenuState previousLastMenuState = NMenuState.Normal;

    /// <summary>The build index of the driving scene to load: the location plus 2.</summary>
    public int downloadLevel = 1;

    /// <summary>The saved "firstChooseControlN": 0 until the player has once chosen how to steer.</summary>
    public int firstChooseCarTypeControl;

    /// <summary>Whether the not-enough-money popup offers soft money (true) or gold (false).</summary>
    public bool isSoftMoneyBlea = true;

    public bool musicWasEnabled = true;

    /// <summary>The balances in the player's strip.</summary>
    public Label? moneyLabel;

    public Label? goldLabel;

    public static NMenu? Instance => Singleton<NMenu>.Instance;

    public NMenuState MenuState
    {
        get => _menuState;
        set
        {
            Time.Scale = 1;
            _menuState = value;
            ShowScreen(value);
        }
    }

    public NMenuState State => MenuState;

    public ChooseCarModeState ChooseCarModeMenuState
    {
        get => _chooseCarModeState;
        set
        {
            _chooseCarModeState = value;
            ShowCarPage(value);
        }
    }

    public ChooseCarModeState ChooseCarState => ChooseCarModeMenuState;

    protected override void OnCreate()
    {
        if (!Singleton<NMenu>.TryClaim(this))
            Destroy();
    }

    protected override void OnStart()
    {
        UserSettings.ReadPrefs();
        MenuCameraControl = MenuCamera?.Get<MenuCamera>();
        MenuState = NMenuState.Normal;
        lastMenuState = NMenuState.Normal;
        StartOfflineMode();
        firstChooseCarTypeControl = Prefs.GetInt(FirstControlChoiceKey);
        ShowNickName();
        StartRoutine(ApplySettingsSoon());
        ShowAppVersion();
        ShowOnlineMessage();
    }

    protected override void OnFrame()
    {
        singleplayerButton?.SetActive(Net.OfflineMode);
        B_Achievements?.SetActive(false);
        moneyLabel?.SetNumber(SaveManager.data.money, "N0");
        goldLabel?.SetNumber(SaveManager.data.gold, "N0");
    }

    public void QuitButton_Click() => Host.Quit();

    // The appliers of this scene subscribe as it comes alive; the pass a second later lets them all catch up at once.
    private static IEnumerable<Wait> ApplySettingsSoon()
    {
        yield return Wait.Seconds(SettingsDelaySeconds);
        UserSettings.ApplySettings();
    }

    private void ShowAppVersion()
    {
        L_AppVersion?.SetText(DeviceInfo.AppVersion);
        L_UpdateInfoAppVersion?.SetText(DeviceInfo.AppVersion);
        if (DeviceInfo.AppVersion == SaveManager.data.savedAppVersion)
            return;
        G_UpdateInfoWindow?.SetActive(true);
        SaveManager.data.savedAppVersion = DeviceInfo.AppVersion;
        SaveManager.Save();
    }
}
