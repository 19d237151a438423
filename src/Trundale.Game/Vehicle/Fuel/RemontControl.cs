namespace Trundale.Game.Vehicle;

/// <summary>A repair pickup on the map. Driven through, it mends the car and comes back half a minute later.</summary>
public sealed class RemontControl : Component
{
    /// <summary>The tag of a pickup that may be taken.</summary>
    public const string ReadyTag = "remont";

    private const float ReturnSeconds = 30;

    /// <summary>Taken, and waiting to come back.</summary>
    public bool flag;

    public float timeEnable = ReturnSeconds;

    /// <summary>The node that carries the tag and the trigger.</summary>
    public Node? zone;

    public void Take()
    {
        (zone ?? Node).Tag = "Untagged";
        OffMeshRenderers();
        flag = true;
    }

    public void OffMeshRenderers() => ShowRenderers(false);

    protected override void OnCreate() => (zone ?? Node).Tag = ReadyTag;

    protected override void OnPhysicsStep()
    {
        if (!flag)
        {
            timeEnable = ReturnSeconds;
            return;
        }
        timeEnable -= Time.Delta;
        if (timeEnable > 0)
            return;
        (zone ?? Node).Tag = ReadyTag;
        ShowRenderers(true);
        flag = false;
    }

    private void ShowRenderers(bool isShown)
    {
        foreach (var renderer in Node.AllInChildren<Renderer>(includeHidden: true))
            renderer.Enabled = isShown;
    }
}
