namespace Trundale.Game.Shell;

/// <summary>A splash of the studio's name that fades out and then opens the main menu. No scene carries it.</summary>
public sealed class PresentsWindow : Component
{
    private const string CompanyName = "Brenwick";
    private const float ShownSeconds = 4;
    private const float FadeStartsAtSeconds = 2;
    private const int MenuBuildIndex = 1;

    /// <summary>Carries the widget whose alpha fades.</summary>
    public Node? sprPresent;

    public Label? labNameCompany;
    public Label? labPresents;

    /// <summary>Seconds left.</summary>
    public float timerStart = ShownSeconds;

    /// <summary>The main menu has been asked for.</summary>
    public bool flag;

    public SystemLanguage lang;

    protected override void OnStart()
    {
        Time.Scale = 1;
        lang = DeviceInfo.Language;
        flag = false;
        timerStart = ShownSeconds;
        sprPresent?.SetActive(true);
        labNameCompany?.Text = CompanyName;
        labPresents?.Text = lang == SystemLanguage.Russian ? "представляет" : "presents";
    }

    protected override void OnPhysicsStep()
    {
        if (timerStart > 0)
        {
            timerStart -= Time.Delta;
            if (timerStart <= FadeStartsAtSeconds && sprPresent?.Get<Widget>() is { } picture)
                picture.Alpha = Scalar.Clamp01(timerStart - 1);
            return;
        }
        if (flag)
            return;
        flag = true;
        Scene.Load(MenuBuildIndex);
    }
}
