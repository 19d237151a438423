/*
 * Answers the start-up screens' buttons by assigning MenuState, whose setter shows the next
 * screen. Accepting the privacy screen leads to NPA, and either consent answer to Login.
 */
namespace Trundale.Game.Shell;

public sealed partial class NPreloadMenu
{
    public void PrivacyPolicyButton_Click() => Browser.Open(privacyPolicyPage);

    public void AcceptPrivacyPolicyButton_Click()
    {
        // ShowAppTracking goes straight to Login when this is non-zero.
        Prefs.SetInt(PrivacyAcceptedKey, 1);
        MenuState = NPreloadMenuState.NPA;
    }

    public void YesButton_Click() => DecideConsent(true);

    public void NoButton_Click() => DecideConsent(false);

    /// <summary>There are no game services to sign in to on the desktop.</summary>
    public void SignInGameServicesButton_Click() { }

    public void CloseWindowDefusedSignInButton_Click() { }

    private void DecideConsent(bool isGiven)
    {
        // Consent is stored before the advertising object wakes.
        UserSettings.SetConsentForPersonalisedAdsEnabled(isGiven);
        adsController?.SetActive(true);
        MenuState = NPreloadMenuState.Login;
    }
}
