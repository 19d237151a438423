namespace Trundale.Game.Online;

/// <summary>Lets a player's car drive itself on its owner's client, and only follow the stream on the others.</summary>
public sealed class PlayerSync : NetworkComponent
{
    /// <summary>What runs on the owner's copy alone.</summary>
    public Component?[] localScripts = [];

    /// <summary>What is shown on the owner's copy alone.</summary>
    public Node?[] localObjects = [];

    public Node? inCarPosition;

    // A remote copy's scripts are switched off before they can start.
    public override int Priority => Priorities.Early;

    protected override void OnStart()
    {
        foreach (var script in localScripts)
            script?.Enabled = IsMine;
        if (IsMine)
            return;
        foreach (var localObject in localObjects)
            localObject?.SetActive(false);
    }
}
