using System.Globalization;

namespace Trundale.Game.Shell;

/// <summary>
/// The start-up screens: the privacy screen and the choice of personalised advertising until the privacy screen has
/// once been accepted, then the loading bar on the way to the main menu.
/// </summary>
public sealed partial class NPreloadMenu : Component
{
    /// <summary>Set once the privacy screen has been accepted; it is never cleared.</summary>
    public const string PrivacyAcceptedKey = "npaShowWindow";

    private const string Percent = " %";
    private const int MenuBuildIndex = 1;
    private const int AuthorisedStatus = 3;

    public Node? termsOfServiceAndPrivacyObjects;
    public Node? npaModeObjects;
    public Node? loginModeObjects;
    public Node? labelWaitingLoginToServer;
    public Node? labelFetchingProfile;
    public Node? windowDefusedSignIn;
    public ProgressBar? loadingBar;
    public Label? labProgressLoading;

    /// <summary>The object of the advertising glue, which stays hidden until the player has decided on consent.</summary>
    public Node? adsController;

    /// <summary>The shipped page that the privacy-policy button opens.</summary>
    public string privacyPolicyPage = "";

    private bool _isNeedToLoadMenuScene = true;
    private float _valForPercent;
    private NPreloadMenuState _menuState;

    public static NPreloadMenu? Instance => Singleton<NPreloadMenu>.Instance;

    public NPreloadMenuState MenuState
    {
        get => _menuState;
        set
        {
            Time.Scale = 1;
            _menuState = value;
            switch (value)
            {
                case NPreloadMenuState.AppTracking:
                    ShowAppTracking();
                    break;
                case NPreloadMenuState.TermsOfServiceAndPrivacy:
                    ShowTermsOfServiceAndPrivacy();
                    break;
                case NPreloadMenuState.NPA:
                    ShowNPA();
                    break;
                case NPreloadMenuState.Login:
                    ShowLogin();
                    break;
            }
        }
    }

    /// <summary>The text under the loading bar for a load's progress: a whole number from 0 to 100 and " %".</summary>
    public static string FormatProgress(float progress) =>
        (Scalar.Clamp01(float.IsNaN(progress) ? 0 : progress) * 100).ToString("N0", CultureInfo.InvariantCulture)
        + Percent;

    /// <summary>The answer of a tracking-authorisation prompt; the desktop has none, so nothing calls it here.</summary>
    public void AuthorizationTrackingReceived(int status)
    {
        UserSettings.SetConsentForPersonalisedAdsEnabled(status == AuthorisedStatus);
        MenuState = NPreloadMenuState.TermsOfServiceAndPrivacy;
    }

    public void ChangeLabels_FetchingProfile_LoginMode()
    {
        labelWaitingLoginToServer?.SetActive(false);
        labelFetchingProfile?.SetActive(true);
    }

    protected override void OnCreate()
    {
        if (!Singleton<NPreloadMenu>.TryClaim(this))
            Node.Destroy();
    }

    protected override void OnStart()
    {
        UserSettings.ReadPrefs();
        Time.Scale = 1;
        MenuState = NPreloadMenuState.AppTracking;
    }

    private void ShowAppTracking()
    {
        HideScreens();
        if (Prefs.GetInt(PrivacyAcceptedKey) != 0)
        {
            adsController?.SetActive(true);
            MenuState = NPreloadMenuState.Login;
        }
        else
        {
            MenuState = NPreloadMenuState.TermsOfServiceAndPrivacy;
        }
    }

    private void ShowTermsOfServiceAndPrivacy()
    {
        HideScreens();
        termsOfServiceAndPrivacyObjects?.SetActive(true);
    }

    private void ShowNPA()
    {
        HideScreens();
        npaModeObjects?.SetActive(true);
    }

    private void ShowLogin()
    {
        HideScreens();
        loginModeObjects?.SetActive(true);
        windowDefusedSignIn?.SetActive(false);
        labelWaitingLoginToServer?.SetActive(true);
        labelFetchingProfile?.SetActive(false);
        if (!_isNeedToLoadMenuScene)
            return;
        _isNeedToLoadMenuScene = false;
        StartRoutine(LoadMenu());
    }

    private void HideScreens()
    {
        termsOfServiceAndPrivacyObjects?.SetActive(false);
        npaModeObjects?.SetActive(false);
        loginModeObjects?.SetActive(false);
    }

    private IEnumerable<Wait> LoadMenu()
    {
        yield return Wait.NextFrame;
        var load = Scene.LoadInSteps(MenuBuildIndex);
        while (!load.IsDone)
        {
            loadingBar?.Value = load.Progress;
            _valForPercent = Scalar.Clamp01(load.Progress) * 100;
            labProgressLoading?.Text = FormatProgress(load.Progress);
            yield return Wait.NextFrame;
        }
    }
}
