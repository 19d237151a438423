namespace Trundale.Game.Shell;

/// <summary>A "new" badge that blinks seven times the first time its scene is seen on this computer, and never again.</summary>
public sealed class MigTextur : Component
{
    /// <summary>Holds 1 once the badge has been shown.</summary>
    public const string ShownKey = "obnova901";

    private const int LastBlink = 6;

    /// <summary>Seconds between blinks.</summary>
    public float shag = 0.3f;

    public float timeMig;
    public bool flag = true;
    public int raz;

    public required Sprite texture;

    protected override void OnStart()
    {
        if (Prefs.GetInt(ShownKey) == 1)
            Node.Parent?.SetActive(false);
        else
            Prefs.SetInt(ShownKey, 1);
    }

    protected override void OnPhysicsStep()
    {
        timeMig -= Time.Delta;
        if (timeMig <= 0)
        {
            timeMig = shag;
            flag = !flag;
            raz++;
        }
        texture.Alpha = flag ? 1 : 0;
        if (raz > LastBlink)
            Node.Parent?.SetActive(false);
    }
}
