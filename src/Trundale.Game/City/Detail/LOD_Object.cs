namespace Trundale.Game.City;

/// <summary>
/// A plain stand-in with its renderer and collider that gives way to a detailed object near the player, looked at
/// once a second.
/// </summary>
public sealed class LOD_Object : Component
{
    public Node? player;
    public Node? normObject;

    /// <summary>Squared metres; 70 m.</summary>
    public float needDistance = 70 * 70;

    public float dist;

    /// <summary>The detailed object is shown.</summary>
    public bool visible;

    protected override void OnStart() => CallEvery(StaticDetail.CheckSeconds, StaticDetail.CheckSeconds, Check);

    protected override void OnDestroy() => CancelCalls();

    public void Check()
    {
        if (StaticDetail.Measured(player) is not { } from)
            return;
        dist = Vector3.DistanceSquared(from.Position, Node.Position);
        if (dist < needDistance && !visible)
            ShowDetailed(Node, normObject, visible = true);
        else if (dist > needDistance && visible)
            ShowDetailed(Node, normObject, visible = false);
    }

    /// <summary>Swaps a stand-in's own renderer and collider for its detailed object, or back.</summary>
    public static void ShowDetailed(Node proxy, Node? detailed, bool isDetailed)
    {
        if (proxy.Get<Renderer>() is { } renderer)
            renderer.Enabled = !isDetailed;
        if (proxy.Get<Collider>() is { } collider)
            collider.Enabled = !isDetailed;
        detailed?.SetActive(isDetailed);
    }
}
