namespace Trundale.Game.Shell;

/// <summary>Rewrites the localised labels below a node when the player changes the language.</summary>
public sealed class LanguageSettingsController : Component
{
    public required Node parentAllLocalizedLabels;

    public static LanguageSettingsController? Instance => Singleton<LanguageSettingsController>.Instance;

    // Looked up anew, since lists gain and lose rows while the scene runs.
    private List<LocalizedUILabel> allLocalizedLabels =>
        parentAllLocalizedLabels.AllInChildren<LocalizedUILabel>(includeHidden: true);

    public void UpdateAllLocalizedLabels()
    {
        var labels = allLocalizedLabels;
        Log.Info(
            $"<b>LanguageSettingsController</b>: Find Localized UI Labels {labels.Count}. <i>Time</i>: {Calendar.Now}"
        );
        foreach (var label in labels)
            label.UpdateLabel();
    }

    protected override void OnCreate()
    {
        if (Singleton<LanguageSettingsController>.TryClaim(this))
            UserSettings.OnLanguageChanged += UpdateAllLocalizedLabels;
        else
            Destroy();
    }

    protected override void OnDestroy() => UserSettings.OnLanguageChanged -= UpdateAllLocalizedLabels;
}
