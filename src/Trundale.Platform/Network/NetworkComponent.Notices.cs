namespace Trundale.Platform.Network;

// Notices come at the start of a frame, never inside the call that led to them, and only to enabled components on active nodes.
public abstract partial class NetworkComponent
{
    /// <summary>The online service is ready for the lobby or a room: after connecting, and again after leaving a room.</summary>
    protected virtual void OnConnected() { }

    protected virtual void OnDisconnected(DisconnectCause cause) { }

    protected virtual void OnRegionsListed(IReadOnlyList<ServiceRegion> regions) { }

    protected virtual void OnJoinedLobby() { }

    /// <summary>Every listed room on joining the lobby; after that, those that changed.</summary>
    protected virtual void OnRoomListChanged(IReadOnlyList<RoomListing> changes) { }

    /// <summary>Comes before <see cref="OnJoinedRoom"/>, for the room's first player.</summary>
    protected virtual void OnCreatedRoom() { }

    protected virtual void OnJoinedRoom() { }

    /// <summary>Joining or creating a room did not work.</summary>
    protected virtual void OnJoinFailed(JoinFailure reason) { }

    /// <summary>By choice or by losing the service; then <see cref="OnDisconnected"/> follows.</summary>
    protected virtual void OnLeftRoom() { }

    protected virtual void OnPlayerEntered(RoomPlayer player) { }

    /// <summary>The player's objects are already gone, and the room has its new master if it needed one.</summary>
    protected virtual void OnPlayerLeft(RoomPlayer player) { }

    /// <summary>The old master's buffered calls left with it, so the new one publishes again what it holds.</summary>
    protected virtual void OnMasterChanged(RoomPlayer newMaster) { }

    /// <summary>This object is being destroyed over the network and is still whole: the time to let riders out.</summary>
    protected virtual void OnDespawning() { }

    /// <summary>The client's way to the hooks.</summary>
    internal static class Notices
    {
        public static void Connected() => Tell(listener => listener.OnConnected());

        public static void Disconnected(DisconnectCause cause) => Tell(listener => listener.OnDisconnected(cause));

        public static void RegionsListed(ServiceRegion[] regions) =>
            Tell(listener => listener.OnRegionsListed(regions));

        public static void JoinedLobby() => Tell(listener => listener.OnJoinedLobby());

        public static void RoomListChanged(RoomListing[] changes) =>
            Tell(listener => listener.OnRoomListChanged(changes));

        public static void CreatedRoom() => Tell(listener => listener.OnCreatedRoom());

        public static void JoinedRoom() => Tell(listener => listener.OnJoinedRoom());

        public static void JoinFailed(JoinFailure reason) => Tell(listener => listener.OnJoinFailed(reason));

        public static void LeftRoom() => Tell(listener => listener.OnLeftRoom());

        public static void PlayerEntered(RoomPlayer player) => Tell(listener => listener.OnPlayerEntered(player));

        public static void PlayerLeft(RoomPlayer player) => Tell(listener => listener.OnPlayerLeft(player));

        public static void MasterChanged(RoomPlayer master) => Tell(listener => listener.OnMasterChanged(master));

        public static void Despawning(Node root) =>
            Tell(root.AllInChildren<NetworkComponent>(), listener => listener.OnDespawning());

        // Notices are rare enough for a walk through the scene, which spares every component a subscription.
        private static void Tell(Action<NetworkComponent> notice) => Tell(Scene.FindAll<NetworkComponent>(), notice);

        private static void Tell(List<NetworkComponent> listeners, Action<NetworkComponent> notice)
        {
            foreach (var listener in listeners.Where(listener => listener.IsActiveAndEnabled))
                Log.Guard(() => notice(listener), listener);
        }
    }
}
