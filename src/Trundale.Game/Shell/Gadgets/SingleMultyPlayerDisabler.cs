namespace Trundale.Game.Shell;

/// <summary>Keeps an object of a driving scene to single-player play, or to online play.</summary>
public sealed class SingleMultyPlayerDisabler : Component
{
    public bool onlyInSinglePlayer;
    public bool onlyInMultyPlayer;

    protected override void OnStart()
    {
        var isOnline = MobileController.Instance?.itsMultiPlayerScene ?? false;
        if (isOnline ? onlyInSinglePlayer : onlyInMultyPlayer)
            Node.SetActive(false);
    }
}
