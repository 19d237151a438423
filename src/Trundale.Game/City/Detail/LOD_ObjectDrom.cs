namespace Trundale.Game.City;

/// <summary>
/// A stand-in for something long, such as a track or a quay, measured at three points: detailed while any of them is
/// within 200 m, plain once all three are beyond, and as it was in between.
/// </summary>
public sealed class LOD_ObjectDrom : Component
{
    private const float NearSquared = 200 * 200;

    public Node? player;
    public Node? t1;
    public Node? t2;
    public Node? t3;
    public float dist1;
    public float dist2;
    public float dist3;
    public Node? normObject;
    public bool visible;
    public bool flagVisible;

    protected override void OnStart() => CallEvery(StaticDetail.CheckSeconds, StaticDetail.CheckSeconds, Check);

    protected override void OnDestroy() => CancelCalls();

    public void Check()
    {
        if (StaticDetail.Measured(player) is not { } from)
            return;
        var at = from.Position;
        (dist1, dist2, dist3) = (Squared(at, t1), Squared(at, t2), Squared(at, t3));
        if (dist1 < NearSquared || dist2 < NearSquared || dist3 < NearSquared)
            flagVisible = true;
        else if (dist1 > NearSquared && dist2 > NearSquared && dist3 > NearSquared)
            flagVisible = false;
        if (flagVisible != visible)
            LOD_Object.ShowDetailed(Node, normObject, visible = flagVisible);
    }

    private static float Squared(Vector3 at, Node? probe) =>
        probe.IsAlive() ? Vector3.DistanceSquared(at, probe.Position) : float.PositiveInfinity;
}
