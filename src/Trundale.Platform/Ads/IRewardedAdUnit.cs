namespace Trundale.Platform.Ads;

public interface IRewardedAdUnit : IAdUnit
{
    /// <summary>The video has been watched far enough to pay; it comes before <see cref="IAdUnit.Closed"/>.</summary>
    event Action<AdInfo, string>? Rewarded;
}
