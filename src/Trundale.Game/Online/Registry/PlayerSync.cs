namespace Trundale.Game.Online;

/// <summary>Lets a player's car drive itself on its owner's client, and only follow the stream on the others.</summary>
public sealed class PlayerSync : NetworkComponent
{
    /// <summary>What runs on the owner's copy alone.</summary>
    public Component?[] localScripts = [];

    /// <summary>What is shown on the owner's copy alone.</summary>
    public Node?[] localObjects = [];

    /// <summary>Set by the scene for its own use; nothing here reads it.</summary>
    public Node? inCarPosition;

    // A remote copy's scripts are switched off before they can start.
    public override int Priority => Priorities.Early;

    /// <summary>This client drives the car; outside a room, in the menu's show room, a tool or a test, it drives them all.</summary>
    private bool IsOwnCopy => !Net.InRoom || IsMine;

    protected override void OnStart()
    {
        var isOwn = IsOwnCopy;
        foreach (var script in localScripts)
            script?.Enabled = isOwn;
        if (isOwn)
            return;
        foreach (var localObject in localObjects)
            localObject?.SetActive(false);

        // The stream moves a remote copy; its own springs and tyres would fight every packet.
        Node.Get<Body>()?.IsKinematic = true;
    }
}
