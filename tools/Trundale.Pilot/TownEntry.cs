namespace Trundale.Pilot;

/// <summary>The clicks that take a player from the start-up into Tovrin by day, steering with the arrows.</summary>
public static class TownEntry
{
    /// <summary>
    /// The commands to the main page with nothing over it; an optional one may rightly fail, for a window that is
    /// shown only once or only on some days.
    /// </summary>
    public static IEnumerable<(string Command, bool IsOptional)> MenuSteps(bool allowsPersonalisedAds = true) =>
        [
            ("until NPreloadMenu.MenuState == \"Login\" 1", true),
            ("click AcceptPrivacyPolicyButton_Click", true),
            ($"click {(allowsPersonalisedAds ? "Yes" : "No")}Button_Click", true),
            ("until NMenu.State == \"Normal\" 60", false),
            ("click CloseUpdateInfoWindow_Click", true),
            ("click ClosePopup", true),
            ("click ClosePopupWindowRateUs_Click", true),
        ];

    /// <summary>The commands in order, from the start-up to the first drive's keys closed.</summary>
    public static IEnumerable<(string Command, bool IsOptional)> Steps(bool allowsPersonalisedAds = true) =>
        [
            .. MenuSteps(allowsPersonalisedAds),
            ("click OpenChooseLocationWindowSingleplayerButton_Click", false),
            ("click SelectLocation_Click", false),
            ("click ArrowsButton_Click", true),
            ("until Scene.BuildIndex == 2 60", false),
            ("until NGameMenu.MenuState == \"Normal\" 30", false),
            ("click ClosePopupWindowTutorial_Click", true),
        ];
}
