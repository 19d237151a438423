namespace Trundale.Game.Garage;

// Interstitials: shown on request once one is loaded and the cool-down has run out.
public sealed partial class AdsController
{
    /// <summary>One is loaded and the cool-down had run out at the start of the frame.</summary>
    public bool canShowInterstitial;

    /// <summary>Seconds of the cool-down left.</summary>
    public float timeShowInterstitial;

    public bool canForTimeShowInterstitial = true;
    public bool isInterstitialReady;

    private IAdUnit? _interstitialAd;
    private Action? m_ShowCallback;

    public void ShowNonRewardedAd()
    {
        if (canShowInterstitial)
            StartInterstitialAd();
    }

    /// <summary>The in-game menu's countdown before an advertisement has ended.</summary>
    public void ShowInterstitialAfterNGameMenu() => ShowNonRewardedAd();

    public void ResetInterstitialAdsTimer() => timeShowInterstitial = InterstitialCooldownSeconds;

    private void StartInterstitialAd()
    {
        NGameMenu.Instance?.OpenPauseWindowButton_Click();
        timeShowInterstitial = InterstitialCooldownSeconds;
        // A second request in the same frame must not pass the gate that this one has just closed.
        canShowInterstitial = false;
        ShowInterstitialAd(LoadInterstitialAds);
    }

    private void ShowInterstitialAd(Action completion)
    {
        if (_interstitialAd is not { IsReady: true } ad)
            return;
        m_ShowCallback = completion;
        isInterstitialReady = false;
        MuteAudioForAd();
        LogFullscreenAdRequest("interstitial");
        ad.Show();
    }

    private void LoadInterstitialAds()
    {
        if (isInterstitialReady)
        {
            Log.Warning(LogPrefix + "The interstitial is already loaded.");
            return;
        }
        if (service is null)
            return;
        if (_interstitialAd is null)
        {
            var ad = _interstitialAd = service.CreateInterstitial(Android_InterstitialId);
            ad.Loaded += info => OnMainThread(() => OnAdLoaded("interstitial", info, () => isInterstitialReady = true));
            ad.LoadFailed += error => OnMainThread(() => OnAdFailedToLoad("interstitial", error));
            ad.Displayed += info => OnMainThread(() => OnDisplayed("interstitial", info));
            ad.DisplayFailed += (info, error) => OnMainThread(() => InterstitialOnAdDisplayFailedEvent(info, error));
            ad.Closed += info => OnMainThread(() => InterstitialOnAdClosedEvent(info));
        }
        _interstitialAd.Load();
    }

    private void InterstitialOnAdDisplayFailedEvent(AdInfo info, string error)
    {
        Log.Warning(LogPrefix + $"Interstitial display failed: {error}");
        LogFullscreenAdEvent("interstitial", "display_failed", info);
        EndInterstitial();
    }

    private void InterstitialOnAdClosedEvent(AdInfo info)
    {
        LogFullscreenAdEvent("interstitial", "closed", info);
        EndInterstitial();
    }

    private void EndInterstitial()
    {
        RestoreAudioAfterAd();
        var completion = m_ShowCallback;
        m_ShowCallback = null;
        completion?.Invoke();
    }
}
