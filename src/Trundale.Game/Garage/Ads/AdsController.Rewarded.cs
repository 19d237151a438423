namespace Trundale.Game.Garage;

// Rewarded videos: each result goes to the receiver of the reward code that was asked for.
public sealed partial class AdsController
{
    /// <summary>Seconds until the money videos are offered again; the not-enough-money popup counts them down.</summary>
    public float timerRewardAd;

    public bool isRewardedReady;

    /// <summary>The receivers that other parts of the game bring: each answers the live one of its scene, or null.</summary>
    public static Func<Action<bool>?> FuelAndRepairReceiver { get; set; } = () => null;

    /// <inheritdoc cref="FuelAndRepairReceiver"/>
    public static Func<Action<bool>?> BusRentalReceiver { get; set; } = () => null;

    private IRewardedAdUnit? _rewardedAd;
    private Action<RewardedAdResult>? m_ShowRewardedCallback;

    /// <summary>Set by the service, on its own thread, once the video has paid.</summary>
    private volatile bool m_IsRewarded;

    /// <summary>A video is on screen.</summary>
    public bool IsShowingRewarded => m_ShowRewardedCallback is not null;

    /// <summary>Asks for the video that pays <see cref="typeReward"/>.</summary>
    public void ShowRewardedAd() => StartRewardedAd();

    /// <summary>
    /// Shows the loaded video and answers how it ended. Without one the answer is Skipped at once. A request while a
    /// video is on screen is answered Skipped too, and leaves that video and its reward alone.
    /// </summary>
    public void ShowRewardedAd(Action<RewardedAdResult> callback)
    {
        if (IsShowingRewarded)
        {
            Log.Warning(LogPrefix + "A rewarded video is already on screen.");
            callback(RewardedAdResult.Skipped);
            return;
        }
        if (_rewardedAd is { IsReady: true } ad)
        {
            (isRewardedReady, m_IsRewarded, m_ShowRewardedCallback) = (false, false, callback);
            MuteAudioForAd();
            LogFullscreenAdRequest("rewarded");
            ad.Show();
            return;
        }
        callback(RewardedAdResult.Skipped);
    }

    /// <summary>Hands a result to the receiver of the current reward code.</summary>
    public void ResultRewardAd(bool rewarded) => Dispatch(typeReward, rewarded);

    public void CloseRewardAdTrue() => ResultRewardAd(true);

    public void CloseRewardAdFalse() => ResultRewardAd(false);

    public void ResetAdsTimers() => timerRewardAd = RewardedCooldownSeconds;

    // The code is taken when the video is asked for, so that a later request cannot redirect this one's reward.
    private void StartRewardedAd()
    {
        timerRewardAd = RewardedCooldownSeconds;
        var code = typeReward;
        ShowRewardedAd(result =>
        {
            var paid = result == RewardedAdResult.Finished;
            Dispatch(code, paid);
            OnRewardedAdsFinished?.Invoke(paid);
            LoadRewardedAds();
        });
    }

    /// <summary>A receiver that has gone with its scene gets nothing, and nothing breaks.</summary>
    private void Dispatch(int code, bool rewarded)
    {
        switch (code)
        {
            case RewardCodes.SoftMoney:
                SocialControl.Instance?.ShowResultWindow(rewarded);
                timerRewardAd = RewardedCooldownSeconds;
                break;
            case RewardCodes.HardMoney:
                SocialControl.Instance?.ShowResultWindowHardMoney(rewarded);
                timerRewardAd = RewardedCooldownSeconds;
                break;
            case RewardCodes.Refuel or RewardCodes.Repair:
                // The receiver reads the code, which a later request may have changed since this video began.
                typeReward = code;
                FuelAndRepairReceiver()?.Invoke(rewarded);
                break;
            case RewardCodes.DailyTasks:
                DailyTasksControl.Instance?.ShowResultWindow(rewarded);
                break;
            case RewardCodes.BusRental:
                BusRentalReceiver()?.Invoke(rewarded);
                break;
        }
    }

    private void LoadRewardedAds()
    {
        if (isRewardedReady)
        {
            Log.Warning(LogPrefix + "The rewarded video is already loaded.");
            return;
        }
        if (service is null)
            return;
        if (_rewardedAd is null)
        {
            var ad = _rewardedAd = service.CreateRewarded(Android_RewardedId);
            ad.Loaded += info => OnMainThread(() => OnAdLoaded("rewarded", info, () => isRewardedReady = true));
            ad.LoadFailed += error => OnMainThread(() => OnAdFailedToLoad("rewarded", error));
            ad.Displayed += info => OnMainThread(() => OnDisplayed("rewarded", info));
            ad.DisplayFailed += (info, error) => OnMainThread(() => RewardedOnAdDisplayFailedEvent(info, error));
            ad.Closed += info => OnMainThread(() => RewardedOnAdClosedEvent(info));
            // The reward only sets the flag, where the service calls it; the closing on the main thread reads it.
            ad.Rewarded += RewardedOnAdRewarded;
            // These change nothing, so they only write the log, on whatever thread the service calls them.
            ad.Clicked += info => Log.Info(LogPrefix + $"I got RewardedOnAdClickedEvent With AdInfo {info}");
            ad.InfoChanged += info => Log.Info(LogPrefix + $"I got RewardedOnAdInfoChangedEvent With AdInfo {info}");
        }
        Log.Info(LogPrefix + "Loading Ad: " + Android_RewardedId);
        _rewardedAd.Load();
    }

    private void RewardedOnAdRewarded(AdInfo info, string reward)
    {
        m_IsRewarded = true;
        Log.Info(LogPrefix + $"I got RewardedOnAdRewarded With AdInfo {info} with Reward {reward}");
    }

    private void RewardedOnAdDisplayFailedEvent(AdInfo info, string error)
    {
        Log.Warning(LogPrefix + $"I got RewardedOnAdDisplayFailedEvent With InfoError {error}");
        LogFullscreenAdEvent("rewarded", "display_failed", info);
        EndRewarded(RewardedAdResult.Skipped);
    }

    private void RewardedOnAdClosedEvent(AdInfo info)
    {
        LogFullscreenAdEvent("rewarded", "closed", info);
        EndRewarded(m_IsRewarded ? RewardedAdResult.Finished : RewardedAdResult.Skipped);
    }

    private void EndRewarded(RewardedAdResult result)
    {
        RestoreAudioAfterAd();
        var callback = m_ShowRewardedCallback;
        (m_IsRewarded, m_ShowRewardedCallback) = (false, null);
        callback?.Invoke(result);
    }
}
