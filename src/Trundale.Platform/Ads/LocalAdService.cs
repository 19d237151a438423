namespace Trundale.Platform.Ads;

/// <summary>
/// The advertising service of this game: no network and no tracking, only cards of the town's own shops that the
/// game draws over itself. It answers on a thread of its own, in order, as a real service would; its switches make
/// it fail for tests.
/// </summary>
public sealed class LocalAdService : IAdService
{
    /// <summary>How long a rewarded video runs before it pays.</summary>
    public const float RewardedSeconds = 5;

    private readonly ServiceThread thread = new();
    private bool isInitialised;
    private int shown;

    public event Action? InitSucceeded;
    public event Action<string>? InitFailed;

    /// <summary>Draws a card on screen and ticks it; without one, every display fails.</summary>
    public Action<AdShowing>? Presenter { get; set; }

    public bool IsPersonalised { get; private set; }

    public bool FailsToInitialise { get; set; }
    public bool FailsToLoad { get; set; }
    public bool FailsToDisplay { get; set; }

    /// <summary>The card on screen, if any.</summary>
    public AdShowing? Showing { get; private set; }

    public void Initialise(bool personalisedConsent)
    {
        IsPersonalised = personalisedConsent;
        if (isInitialised)
            return;
        isInitialised = true;
        var fails = FailsToInitialise;
        thread.Run(() =>
        {
            if (fails)
                InitFailed?.Invoke("the service was told to fail");
            else
                InitSucceeded?.Invoke();
        });
    }

    public void SetConsent(bool personalisedConsent) => IsPersonalised = personalisedConsent;

    public IAdUnit CreateInterstitial(string unitId) => new LocalAdUnit(this, AdKind.Interstitial, unitId);

    public IRewardedAdUnit CreateRewarded(string unitId) => new LocalAdUnit(this, AdKind.Rewarded, unitId);

    internal ServiceThread Thread => thread;

    /// <summary>Waits until the service has answered everything asked so far; for tests.</summary>
    public void WaitForAnswers() => thread.Drain();

    /// <summary>Puts a card on screen, or returns why it cannot be.</summary>
    internal string? Present(AdShowing showing)
    {
        if (FailsToDisplay)
            return "the service was told to fail";
        if (Presenter is null)
            return "there is no screen to show it on";
        if (Showing is { IsClosed: false })
            return "another advertisement is on screen";
        Showing = showing;
        Presenter(showing);
        return null;
    }

    /// <summary>Each load is a new card, so the posters take turns.</summary>
    internal int NextCreative() => shown++;
}
