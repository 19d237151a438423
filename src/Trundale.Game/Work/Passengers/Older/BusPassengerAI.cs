namespace Trundale.Game.Work;

/// <summary>
/// A passenger of the older stop group: walks straight to the bus's door and pays its fare on arrival, or walks out
/// to the stop's exit point paying nothing. Only the master client moves it and takes its fare.
/// </summary>
public sealed class BusPassengerAI : NetworkComponent, ITriggerListener
{
    /// <summary>1 m, squared: arrived.</summary>
    private const float ReachedSquared = 1;

    public readonly OlderWalker walker;

    private Node? curTarget;
    private bool canMove;
    private bool hasArrived;

    /// <summary>Walking out of the bus: it pays nothing.</summary>
    public bool isGoOutside;

    // Made once, so that no step allocates one.
    private readonly Action die;

    public BusPassengerAI()
    {
        walker = new OlderWalker(this);
        die = () => walker.Die();
    }

    public Node? cur_target
    {
        get => curTarget;
        set
        {
            curTarget = value;
            if (Net.InRoom && value?.GetInParents<NetworkView>() is { } view)
                PublishToOthers(nameof(SyncPasengerMoveTarget), view.Id);
        }
    }

    public bool isCanMove
    {
        get => canMove;
        set
        {
            canMove = value;
            if (Net.InRoom)
                SendToOthers(nameof(SyncIsCanMove), value);
        }
    }

    public bool HasArrived => hasArrived;

    [Remote(Sender.Anyone)]
    public void SyncPasengerMoveTarget(int newTargetID) => curTarget = NetworkView.Find(newTargetID)?.Node;

    [Remote(Sender.Anyone)]
    public void SyncIsCanMove(bool newValue) => canMove = newValue;

    protected override void OnStart() => walker.RecordStart();

    protected override void OnPhysicsStep()
    {
        if (Net.InRoom && !Net.IsMaster)
            return;
        var delta = Time.Delta;
        if (!walker.Lives(delta, die) || curTarget is null)
            return;
        if (canMove)
            walker.WalkTowards(curTarget.Position, delta);
        if (hasArrived || Vector3.DistanceSquared(Node.Position, curTarget.Position) > ReachedSquared)
            return;
        // In this older design the passenger pays as it boards; one who walks out pays nothing.
        hasArrived = true;
        if (!isGoOutside)
            BusController.Instance?.PlusSumTranspoted(curTarget.GetInParents<CarIDSync>()?.ownerID ?? 0);
        if (Net.InRoom && Node.Get<MeshLayerSwitcher>() is { } switcher)
            switcher.SwitchMeshStatusRequest(false);
        else
            Node.SetActive(false);
    }

    /// <summary>A knock: at once offline, on every client online.</summary>
    public void OnHitSync()
    {
        if (Net.InRoom)
            SendToAll(nameof(OnHit));
        else
            OnHit();
    }

    [Remote(Sender.Anyone)]
    public void OnHit() => walker.TryHit();

    /// <summary>Back on its feet where it started, standing still.</summary>
    public void Ozhivaem()
    {
        isCanMove = false;
        hasArrived = false;
        walker.Revive();
    }

    public void OnTriggerEnter(Collider other) => walker.TakeTrigger(other, die);

    public void OnTriggerExit(Collider other) { }
}
