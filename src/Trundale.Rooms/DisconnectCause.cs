namespace Trundale.Rooms;

public enum DisconnectCause : byte
{
    /// <summary>The client asked for it.</summary>
    Requested,
    Unreachable,
    ConnectionLost,
    UserLimit,
    WrongVersion,

    /// <summary>The client sent something malformed, or more than it may.</summary>
    Misbehaviour,
}
