namespace Trundale.Game.Online;

/// <summary>Shows or hides a pooled object on every client, late joiners too, and marks it used or free with it.</summary>
public sealed class MeshLayerSwitcher : NetworkComponent
{
    /// <summary>The shown state last applied.</summary>
    public bool isEnabled;

    public void SwitchMeshStatusRequest(bool _isEnabled) => Publish(nameof(SwitchMeshStatus), _isEnabled);

    [Remote(Sender.Master)]
    public void SwitchMeshStatus(bool _isEnabled)
    {
        isEnabled = _isEnabled;
        Node.SetActive(_isEnabled);
        Node.Get<PoolObjectChars>()?.isUsed = _isEnabled;
        Node.Get<PoolObject>()?.isUsed = _isEnabled;
    }

    // A hidden object hears nothing; its pool re-publishes the hidden ones.
    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        if (Net.IsMaster)
            SwitchMeshStatusRequest(isEnabled);
    }
}
