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

    /// <summary>The service is shutting down.</summary>
    ServiceStopped,

    /// <summary>Too many connections come from the client's address already.</summary>
    AddressLimit,
}
