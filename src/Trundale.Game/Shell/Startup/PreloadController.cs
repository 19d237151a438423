namespace Trundale.Game.Shell;

/// <summary>Reads the settings and the saved progress, then wakes the objects of the start-up scene that needed them.</summary>
public sealed class PreloadController : Component
{
    /// <summary>Kept hidden in the scene until settings and progress are read.</summary>
    public List<Node?>? objectsAfterInitialisation;

    public Label? L_StatusInternet;
    public Node? G_RetryCheckInternetButton;

    public override int Priority => Priorities.First;

    public void OnRetryButtonPressed() => G_RetryCheckInternetButton?.SetActive(false);

    protected override void OnStart()
    {
        UserSettings.ReadPrefs();
        G_RetryCheckInternetButton?.SetActive(false);
        L_StatusInternet?.Text = Localizator.GetString("Loading", UserSettings.CurrentSystemLanguage);
        try
        {
            SaveManager.Load();
        }
        catch (Exception exception)
        {
            Log.Error("SaveManager.Load failed: " + exception, this);
        }
        foreach (var node in objectsAfterInitialisation ?? [])
        {
            if (node.IsAlive())
                node.SetActive(true);
        }
        L_StatusInternet?.Text = "";
    }
}
