namespace Trundale.Game.Vehicle;

/// <summary>A fuel can on the map; once taken it comes back ten seconds later, tagged for the work that looks for it.</summary>
public sealed class KanistraControl : Component
{
    public const string ReadyTag = Tags.Gasoline;

    private const float ReturnSeconds = 10;

    public bool flag;
    public float timeEnable = ReturnSeconds;

    protected override void OnPhysicsStep()
    {
        if (!flag)
            return;
        timeEnable -= Time.Delta;
        if (timeEnable > 0)
            return;
        Node.Tag = ReadyTag;
        foreach (var renderer in Node.AllInChildren<Renderer>(includeHidden: true))
            renderer.Enabled = true;
        (flag, timeEnable) = (false, ReturnSeconds);
    }
}
