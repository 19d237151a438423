namespace Trundale.Game.Shell;

public sealed partial class NGameMenu
{
    // The level bar of the pause window, with the level reached and the next.
    public Label? labCurrentLVL;
    public Label? labNextLVL;
    public ProgressBar? level_Bar_Pause;
}
