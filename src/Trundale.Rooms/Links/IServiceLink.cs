using System.Diagnostics.CodeAnalysis;
using Trundale.Rooms.Protocol;

namespace Trundale.Rooms.Links;

/// <summary>
/// A client's line to a room service. It never blocks, and it delivers in order and without loss, except that a
/// <see cref="StateBatch"/> may go missing. When it fails it yields a <see cref="Goodbye"/>; disposing hangs up.
/// </summary>
public interface IServiceLink : IDisposable
{
    void Send(ClientMessage message);

    bool TryReceive([NotNullWhen(true)] out ServiceMessage? message);
}
