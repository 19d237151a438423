namespace Trundale.Game.City;

/// <summary>A character of either character pool, handed out, used and handed back instead of being destroyed.</summary>
public sealed class PoolObjectChars : NetworkComponent
{
    public Node? _tform;
    public MeshLayerSwitcher? _meshLayerSwitcher;
    public NewCharacterController? newCharacterController;

    /// <summary>Where the character waits while it is free; set by the pool that made it.</summary>
    public Node? objectParent;

    /// <summary>Handed out; the online pool's test of a free character.</summary>
    public bool isUsed;

    protected override void OnCreate()
    {
        _tform = Node;
        _meshLayerSwitcher = Node.Get<MeshLayerSwitcher>();
        newCharacterController = Node.Get<NewCharacterController>();
    }

    /// <summary>The online pool hands the character out, still hidden, at the parent's place.</summary>
    public void GetCharFromPool(Node parent)
    {
        isUsed = true;
        Node.SetParent(parent);
        Node.SetPose(parent.Position, parent.Rotation);
    }

    public void RequestToReturnCharToPool() => SendToAll(nameof(SyncReturnToPool));

    [Remote(Sender.Anyone)]
    public void SyncReturnToPool()
    {
        newCharacterController?.ReturnToPool();
        if (!objectParent.IsAlive())
            objectParent = Singleton<PoolManagerChars_MP>.Instance?.objectParent;
        if (!_tform.IsAlive())
            _tform = Node;
        if (objectParent.IsAlive())
            _tform.SetParent(objectParent);
        if (Net.IsMaster)
            (_meshLayerSwitcher ?? Node.Get<MeshLayerSwitcher>())?.SwitchMeshStatusRequest(false);
        isUsed = false;
    }
}
