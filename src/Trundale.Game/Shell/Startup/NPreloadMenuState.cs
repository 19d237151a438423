namespace Trundale.Game.Shell;

/// <summary>The screens of the start-up scene, in the order a first launch meets them.</summary>
public enum NPreloadMenuState
{
    AppTracking = 0,
    TermsOfServiceAndPrivacy = 1,

    /// <summary>The choice of personalised advertising.</summary>
    NPA = 2,

    /// <summary>The loading screen.</summary>
    Login = 3,
}
