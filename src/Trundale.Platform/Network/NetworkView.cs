using Trundale.Rooms.Protocol;

namespace Trundale.Platform.Network;

/// <summary>
/// Names a node the same on every client. Views that a scene or a network-instantiated template is built with are shared;
/// any other is local: it works alike, but nothing about it leaves this client.
/// </summary>
public sealed partial class NetworkView : Component
{
    private int id;

    /// <summary>Never 0, which stands for "none". Negative for a local view.</summary>
    public int Id => id != 0 ? id : id = Net.Client.Views.AddLocal(this);

    /// <summary>This client runs the object; the others follow. False outside a room.</summary>
    public bool IsMine => Net.Room is { } room && OwnerActorNumber == room.LocalPlayer.ActorNumber;

    /// <summary>The master's for views of the scene and objects of the room; 0 outside a room.</summary>
    public int OwnerActorNumber =>
        Net.Room is not { } room ? 0
        : Holder == ViewIds.RoomActor ? room.Master.ActorNumber
        : Holder;

    public RoomPlayer? Owner => Net.Room?.FindPlayer(OwnerActorNumber);

    public override int Priority => Priorities.Host;

    /// <summary>The owner as the service has it, where the room itself can be one.</summary>
    internal int Holder { get; set; }

    /// <summary>All the views of the instantiated object that this one is part of, the topmost first.</summary>
    internal IReadOnlyList<NetworkView> Family { get; private set; } = [];

    /// <summary>The node that goes when the view is destroyed over the network.</summary>
    internal Node? SpawnedRoot { get; private set; }

    /// <summary>The view with this id, hidden or not; null for 0 and for one that is gone.</summary>
    public static NetworkView? Find(int id) => Net.Client.Views.Find(id);

    /// <summary>A component on the node of the view with this id.</summary>
    public static T? Find<T>(int id)
        where T : class => Find(id)?.Node.Get<T>();

    /// <summary>For the owner or the master. Takes effect, for the whole object, when the service has confirmed it.</summary>
    public void TransferOwnership(RoomPlayer newOwner) =>
        Net.Client.Submit(this, new Handover(Id, newOwner.ActorNumber));

    internal void Assign(int sharedId, int holder, IReadOnlyList<NetworkView> family, Node? spawnedRoot) =>
        (id, Holder, Family, SpawnedRoot) = (sharedId, holder, family, spawnedRoot);
}
