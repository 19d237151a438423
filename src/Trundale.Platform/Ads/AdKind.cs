namespace Trundale.Platform.Ads;

public enum AdKind
{
    /// <summary>A full-screen card that may be closed at once.</summary>
    Interstitial,

    /// <summary>A video that pays only when it has been watched to the end.</summary>
    Rewarded,
}
