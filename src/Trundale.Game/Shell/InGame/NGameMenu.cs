namespace Trundale.Game.Shell;

/// <summary>
/// The in-game menu of a driving scene: the HUD over the drive and the screens drawn over it. It decides when the game
/// stops. Many components fill its widgets directly, so every widget field may be absent and is then skipped.
/// </summary>
public sealed partial class NGameMenu : Component
{
    /// <summary>The settings are applied once the scene has settled, so that every applier of it has started.</summary>
    private const float ApplySettingsDelaySeconds = 1;

    private const int StartCruiseTargetSpeedKmh = 10;

    /// <summary>The preference that holds the player's nickname.</summary>
    private const string NicknameKey = "PlayerNickName";

    public static NGameMenu? Instance => Singleton<NGameMenu>.Instance;

    /// <summary>The whole HUD layer; hidden during the pre-advertisement countdown and the work-completed window.</summary>
    public Node? UserWidget;

    /// <summary>The arrow over the drive that points to the next target.</summary>
    public Node? NavigationArrow;

    /// <summary>A second layer of HUD widgets, shown only with the drive's HUD.</summary>
    public Node? Canvasina;

    public Node? normalModeObjects;

    /// <summary>The header over the menu screens.</summary>
    public Node? S_Header;

    /// <summary>The player-information strip.</summary>
    public Node? playerInfoUI;

    public Node? pauseModeObjects;
    public Node? settingsModeObjects;
    public Node? loadingModeObjects;

    /// <summary>The not-enough-money popup.</summary>
    public Node? rewardWindowNotEnough;

    public Node? hiringDriversModeObjects;

    /// <summary>The player's nickname.</summary>
    public Label? testName;

    public Label? labelAmountSoftMoney;
    public Label? labelAmountHardMoney;
    public Label? labelLevel;

    protected override void OnCreate()
    {
        if (!Singleton<NGameMenu>.TryClaim(this))
            Destroy();
    }

    protected override void OnStart()
    {
        SetCruiseControlUI(false, StartCruiseTargetSpeedKmh);
        MenuState = NGameMenuState.Normal;
        testName?.Text = Prefs.GetString(NicknameKey);
        CallAfter(ApplySettingsDelaySeconds, UserSettings.ApplySettings);
        ReadDailyTaskHint();
        CheckNitroByCollections();
    }

    protected override void OnFrame()
    {
        // While an advertisement is on screen, Escape belongs to its card.
        if (Keyboard.WasPressed(Key.Escape) && AdsController.Instance is not { inShowing: true })
            OnBackKey();
        RunPreAdsCountdown();
    }
}
