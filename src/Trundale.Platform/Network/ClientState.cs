namespace Trundale.Platform.Network;

public enum ClientState
{
    Disconnected,
    Connecting,

    /// <summary>With a service, the offline one included, but in neither lobby nor room.</summary>
    Connected,
    InLobby,
    Joining,
    InRoom,
}
