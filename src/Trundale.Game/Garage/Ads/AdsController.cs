namespace Trundale.Game.Garage;

/// <summary>
/// The one door to the advertising service: it passes the player's consent on, keeps an interstitial and a rewarded
/// video loaded, paces interstitials, routes a video's result by its reward code and mutes the game while an
/// advertisement is on screen. It lives for the whole run. The service answers on its own thread; every answer is
/// handed to the main thread, and nothing else is locked.
/// </summary>
public sealed partial class AdsController : Component
{
    public const string LogPrefix = "<b>AdsController</b>: ";

    /// <summary>Real seconds between two interstitials.</summary>
    public const float InterstitialCooldownSeconds = 150;

    /// <summary>Real seconds before the money videos are offered again.</summary>
    public const float RewardedCooldownSeconds = 59;

    /// <summary>The code of the next rewarded video's reward, from <see cref="RewardCodes"/>.</summary>
    public int typeReward;

    /// <summary>A designer switch: the main menu's social screen then asks for an interstitial.</summary>
    public bool TEST_MODE;

    /// <summary>The shared designer values, which other screens read through the glue.</summary>
    public MultiplayerSettings? Settings;

    /// <summary>The advertising slots.</summary>
    public string Android_InterstitialId = "interstitial";
    public string Android_RewardedId = "rewarded";

    public bool adsInitialized;

    private IAdService? service;
    private MainThreadQueue? mainThread;

    public static AdsController? Instance => Singleton<AdsController>.Instance;

    /// <summary>Raised after every rewarded video's result with whether it paid.</summary>
    public event Action<bool>? OnRewardedAdsFinished;

    public void SetGDPRConsentForAds() => service?.SetConsent(UserSettings.ConsentForPersonalisedAdsEnabled);

    public void InitializeAds()
    {
        if (adsInitialized || service is null)
            return;
        adsInitialized = true;
        (isInterstitialReady, isRewardedReady) = (false, false);
        service.Initialise(UserSettings.ConsentForPersonalisedAdsEnabled);
    }

    // There is no banner; the menus still ask for one at every change of screen.
    public void ShowBanner() { }

    public void HideBanner() { }

    protected override void OnCreate()
    {
        if (!Singleton<AdsController>.TryClaim(this))
        {
            Node.Destroy();
            return;
        }
        Node.SurvivesLoads = true;
        mainThread = Host.Current.MainThread;
        service = Ads.Service;
        UserSettings.OnConsentForPersonalisedAdsEnabledChanged += SetGDPRConsentForAds;
        service.InitSucceeded += OnAdsInitSuccess;
        service.InitFailed += OnAdsInitFailed;
    }

    protected override void OnDestroy()
    {
        if (service is null)
            return;
        UserSettings.OnConsentForPersonalisedAdsEnabledChanged -= SetGDPRConsentForAds;
        service.InitSucceeded -= OnAdsInitSuccess;
        service.InitFailed -= OnAdsInitFailed;
    }

    protected override void OnStart()
    {
        (timeShowInterstitial, canForTimeShowInterstitial) = (0, true);
        InitializeAds();
        canShowInterstitial = isInterstitialReady && canForTimeShowInterstitial;
        LoadInterstitialAds();
        LoadRewardedAds();
    }

    /// <summary>Ad timers count in real time, so they run on while the game is paused.</summary>
    protected override void OnFrame()
    {
        var dt = Time.UnscaledDelta;
        canForTimeShowInterstitial = timeShowInterstitial <= 0;
        if (!canForTimeShowInterstitial)
            timeShowInterstitial -= dt;
        if (timerRewardAd > 0)
            timerRewardAd -= dt;
        canShowInterstitial = isInterstitialReady && canForTimeShowInterstitial;
    }

    protected override void OnFocusChanged(bool hasFocus) => AudioListener.Volume = hasFocus && !inShowing ? 1 : 0;

    /// <summary>From the service's thread to a later frame; dropped if the glue has gone in the meantime.</summary>
    private void OnMainThread(Action work) =>
        mainThread?.Post(() =>
        {
            if (this.IsAlive())
                work();
        });

    private void OnAdsInitSuccess() =>
        OnMainThread(() =>
        {
            LoadInterstitialAds();
            LoadRewardedAds();
        });

    private void OnAdsInitFailed(string error) => Log.Error(LogPrefix + "Initialisation failed: " + error);
}
