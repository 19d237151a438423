namespace Trundale.Game.Garage;

/// <summary>The reputation widgets of whichever menu the scene has; any of them may be absent.</summary>
public sealed record ReputationWidgets
{
    /// <summary>The short popup of points won.</summary>
    public Node? Line { get; init; }

    /// <summary>The popup's widget, which fades.</summary>
    public Widget? LineWidget { get; init; }

    public Label? CurrentLevel { get; init; }
    public Label? NextLevel { get; init; }
    public Label? PlusPoints { get; init; }
    public Node? LevelUpBadge { get; init; }

    /// <summary>The popup's own bar, which fills as the points count up.</summary>
    public ProgressBar? PopupBar { get; init; }

    /// <summary>The level bar of the menu's page: the main menu's, or the pause window's.</summary>
    public ProgressBar? PageBar { get; init; }

    /// <summary>The drive's level bar and its percentage, which follow the popup.</summary>
    public ProgressBar? HudBar { get; init; }

    public Label? HudPercent { get; init; }

    public static ReputationWidgets Of(NMenu menu) =>
        new()
        {
            Line = menu.gameObjectRPLine,
            LineWidget = menu.gameObjectRPLineWidget,
            CurrentLevel = menu.labCurrentLVL,
            NextLevel = menu.labNextLVL,
            PlusPoints = menu.labPlusRP,
            LevelUpBadge = menu.spriteLVL_UP,
            PopupBar = menu.progressBarRP,
            PageBar = menu.level_Bar_Menu,
        };

    public static ReputationWidgets Of(NGameMenu menu) =>
        new()
        {
            Line = menu.objectRPLine,
            LineWidget = menu.objectRPLineWidget,
            CurrentLevel = menu.labCurrentLVL,
            NextLevel = menu.labNextLVL,
            PlusPoints = menu.labPlusRP,
            LevelUpBadge = menu.spriteLVL_UP?.Node,
            PopupBar = menu.progressBarRP,
            PageBar = menu.level_Bar_Pause,
            HudBar = menu.level_Bar,
            HudPercent = menu.labLevelBarPercent,
        };
}
