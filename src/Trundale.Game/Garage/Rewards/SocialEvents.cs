namespace Trundale.Game.Garage;

/// <summary>Asks once for a rating: on the second start of the main menu, and never again after the rate button.</summary>
public sealed class SocialEvents : Component
{
    public const string RatedKey = "getRated";
    public const string StartsKey = "sumStarted";

    /// <summary>The start that brings the question.</summary>
    private const int AskingStart = 2;

    public int getRated;
    public int sumStarted;
    public Node? popupWindowRateUs;

    /// <summary>The game's page in the store; the scene sets it from the links table.</summary>
    public string storePage = "";

    public void RateUsButtonClick()
    {
        popupWindowRateUs?.SetActive(false);
        getRated = 1;
        Prefs.SetInt(RatedKey, getRated);
        Prefs.Flush();
        if (storePage.Length > 0)
            Browser.Open(storePage);
    }

    public void ClosePopupWindowRateUs_Click() => popupWindowRateUs?.SetActive(false);

    protected override void OnStart()
    {
        getRated = Prefs.GetInt(RatedKey);
        sumStarted = Prefs.GetInt(StartsKey);
        if (getRated == 1)
            return;
        sumStarted++;
        Prefs.SetInt(StartsKey, sumStarted);
        Prefs.Flush();
        popupWindowRateUs?.SetActive(sumStarted == AskingStart);
    }
}
