namespace Trundale.Game.Work;

/// <summary>A passenger who walks away from the bus and is gone once near its target.</summary>
public sealed class ExitPassengerAI : Component, ITriggerListener
{
    /// <summary>About 2.8 m, squared: near enough to vanish.</summary>
    private const float GoneSquared = 8;

    private const float RemoveAfterDeathSeconds = 5;

    public readonly OlderWalker walker;

    public Node? cur_target;

    // Made once, so that no step allocates one.
    private readonly Action die;

    public ExitPassengerAI()
    {
        walker = new OlderWalker(this);
        die = Die;
    }

    protected override void OnStart() => walker.RecordStart();

    protected override void OnPhysicsStep()
    {
        var delta = Time.Delta;
        if (!walker.Lives(delta, die) || cur_target is null)
            return;
        if (Vector3.DistanceSquared(Node.Position, cur_target.Position) > GoneSquared)
            walker.WalkTowards(cur_target.Position, delta);
        else
            RemoveGroup(0);
    }

    public void OnHitSync() => walker.TryHit();

    private void Die()
    {
        walker.Die();
        RemoveGroup(RemoveAfterDeathSeconds);
    }

    // The figure stands in a group object of its own; that goes, over the network when it is a networked one.
    private void RemoveGroup(float afterSeconds)
    {
        var group = Node.Parent ?? Node;
        if (Net.InRoom && group.Get<NetworkView>() is { } view)
            CallAfter(afterSeconds, () => Net.Destroy(view));
        else if (afterSeconds > 0)
            group.Destroy(afterSeconds);
        else
            group.Destroy();
    }

    public void OnTriggerEnter(Collider other) => walker.TakeTrigger(other, die);

    public void OnTriggerExit(Collider other) { }
}
