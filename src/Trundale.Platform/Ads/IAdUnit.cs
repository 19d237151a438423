namespace Trundale.Platform.Ads;

/// <summary>One advertisement slot: it loads one advertisement at a time and shows it once.</summary>
public interface IAdUnit
{
    event Action<AdInfo>? Loaded;

    /// <summary>Carries the service's error text.</summary>
    event Action<string>? LoadFailed;

    event Action<AdInfo>? Displayed;

    /// <summary>Carries the service's error text.</summary>
    event Action<AdInfo, string>? DisplayFailed;

    event Action<AdInfo>? Clicked;
    event Action<AdInfo>? Closed;
    event Action<AdInfo>? InfoChanged;

    /// <summary>An advertisement has been loaded and not yet shown.</summary>
    bool IsReady { get; }

    void Load();

    /// <summary>Shows the loaded advertisement; without one, the display fails.</summary>
    void Show();
}
