namespace Trundale.Game.Shell;

public sealed partial class NMenu
{
    // Reputation: the line that shows points won, and the level bar of the player's strip.
    public Node? gameObjectRPLine;
    public Widget? gameObjectRPLineWidget;
    public Label? labCurrentLVL;
    public Label? labNextLVL;
    public Label? labPlusRP;
    public Node? spriteLVL_UP;
    public ProgressBar? progressBarRP;
    public ProgressBar? level_Bar_Menu;
}
