using Trundale.Rooms.Protocol;

namespace Trundale.Rooms.Service;

/// <summary>One client, as the service knows it.</summary>
public sealed class Connection
{
    internal Connection(long id, Action<ServiceMessage> send) => (Id, Send) = (id, send);

    public long Id { get; }

    /// <summary>The service has said <see cref="Goodbye"/> and hears nothing more.</summary>
    public bool IsClosed { get; internal set; }

    internal Action<ServiceMessage> Send { get; }

    internal bool IsWelcome { get; set; }

    internal (Room Room, int Actor)? Place { get; set; }
}
