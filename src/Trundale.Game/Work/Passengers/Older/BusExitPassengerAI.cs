namespace Trundale.Game.Work;

/// <summary>A passenger of the older exit group: walks to the door, then on to its end point, and stands there.</summary>
public sealed class BusExitPassengerAI : Component, ITriggerListener
{
    /// <summary>1 m, squared: how near counts as there.</summary>
    private const float ReachedSquared = 1;

    /// <summary>The small push forward that keeps its body from sticking on a kerb.</summary>
    private const float Push = 0.1f;

    public readonly OlderWalker walker;

    public Node? cur_target;
    public Node? endTarget;

    /// <summary>It walks.</summary>
    public bool goToDoor;

    /// <summary>Still on the way to the door.</summary>
    public bool goWalk = true;

    public BusExitPassengerAI() => walker = new OlderWalker(this);

    protected override void OnStart() => walker.RecordStart();

    protected override void OnPhysicsStep()
    {
        var delta = Time.Delta;
        walker.CountDownHit(delta);
        if (walker.myDeath || !goToDoor || cur_target is null)
            return;
        if (Vector3.DistanceSquared(Node.Position, cur_target.Position) > ReachedSquared)
        {
            walker.WalkTowards(cur_target.Position, delta);
            Node.Get<Body>()?.AddForce(Node.Forward * Push);
        }
        else if (goWalk && endTarget is not null)
            (cur_target, goWalk) = (endTarget, false);
        else
            walker.Idle();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!walker.myDeath && other.Node.Tag == Tags.Bus)
            walker.Die(dropsLoot: false);
    }

    public void OnTriggerExit(Collider other) { }
}
