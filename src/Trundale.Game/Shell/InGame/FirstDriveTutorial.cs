namespace Trundale.Game.Shell;

/// <summary>Shows the keys in the first drive, until the player has closed them once.</summary>
public sealed class FirstDriveTutorial : Component
{
    /// <summary>Stored 1 once the player has seen how to drive.</summary>
    public const string SeenKey = "TutorialDrivingKeys";

    private bool isWaiting;

    public required NGameMenu Menu { get; init; }

    public void ClosePopupWindowTutorial_Click()
    {
        Menu.ClosePopupWindowTutorial_Click();
        if (!isWaiting)
            return;
        isWaiting = false;
        Prefs.SetInt(SeenKey, 1);
        Prefs.Flush();
    }

    protected override void OnStart()
    {
        if (Prefs.GetInt(SeenKey) == 1)
            return;
        isWaiting = true;
        Menu.OpenPopupWindowTutorial_Click();
    }

    // The menu's screens cover the keys; they come back with the drive until the player has closed them.
    protected override void OnFrame()
    {
        if (isWaiting && Menu.popupWindowTutorial is { } popup)
            popup.SetActive(Menu.State == NGameMenuState.Normal);
    }
}
