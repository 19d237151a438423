namespace Trundale.Game.Shell;

public sealed partial class NMenu
{
    /// <summary>
    /// Raised when the community screen opens; the advertising glue, in its test mode, answers with an interstitial.
    /// </summary>
    public event Action? SocialWindowOpened;
}
