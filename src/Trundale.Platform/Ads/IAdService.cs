namespace Trundale.Platform.Ads;

/// <summary>
/// The advertising service. Its events may arrive on a thread of its own, so a listener must hand anything that
/// touches the game to <see cref="Host.MainThread"/>.
/// </summary>
public interface IAdService
{
    event Action? InitSucceeded;

    /// <summary>Carries the service's error text.</summary>
    event Action<string>? InitFailed;

    /// <summary>Starts the service once; later calls only pass the consent on.</summary>
    void Initialise(bool personalisedConsent);

    /// <summary>Whether advertisements may be chosen for this player personally.</summary>
    void SetConsent(bool personalisedConsent);

    IAdUnit CreateInterstitial(string unitId);

    IRewardedAdUnit CreateRewarded(string unitId);
}
