using System.Diagnostics.CodeAnalysis;
using Trundale.Rooms.Protocol;
using Trundale.Rooms.Service;

namespace Trundale.Rooms.Links;

/// <summary>A line to a service on the same thread. Messages are immutable, so they pass as they are.</summary>
public sealed class MemoryLink : IServiceLink
{
    private readonly Queue<ServiceMessage> inbox = new();
    private readonly RoomService service;
    private readonly Connection connection;

    public MemoryLink(RoomService service)
    {
        this.service = service;
        connection = service.Accept(inbox.Enqueue);
    }

    public void Send(ClientMessage message) => service.Receive(connection, message);

    public bool TryReceive([NotNullWhen(true)] out ServiceMessage? message) => inbox.TryDequeue(out message);

    public void Dispose() => service.Close(connection, DisconnectCause.Requested);
}
