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

    /// <summary>
    /// The commands from the start-up into the location of a scene by day, as the menu starts a drive once the scene is
    /// chosen: the way to the online maps too, which the location window does not offer.
    /// </summary>
    public static IEnumerable<(string Command, bool IsOptional)> StepsInto(int buildIndex) =>
        [
            .. MenuSteps(),
            ($"set NMenu.downloadLevel {buildIndex}", false),
            ("call NMenu.SetLoadingModeBeforeLoadingLevel", false),
            ($"until Scene.BuildIndex == {buildIndex} 60", false),
            ("until NGameMenu.MenuState == \"Normal\" 30", false),
            ("click ClosePopupWindowTutorial_Click", true),
        ];
}
