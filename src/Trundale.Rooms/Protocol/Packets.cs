/*
 * Converts messages to and from bytes with MemoryPack, where a client's message must also pass
 * IsWellFormed and a service's only has to decode.
 */
using MemoryPack;

namespace Trundale.Rooms.Protocol;

/// <summary>Messages as bytes, for links that leave the process.</summary>
public static class Packets
{
    /// <summary>
    /// Serialized as the abstract base type, which makes MemoryPack write the union tag that Decode
    /// needs to pick the record.
    /// </summary>
    public static byte[] Encode(ClientMessage message) => MemoryPackSerializer.Serialize(message);

    public static byte[] Encode(ServiceMessage message) => MemoryPackSerializer.Serialize(message);

    /// <summary>Null for anything but a well-formed message.</summary>
    public static ClientMessage? DecodeFromClient(ReadOnlySpan<byte> packet) =>
        Decode<ClientMessage>(packet) is { } message && message.IsWellFormed() ? message : null;

    public static ServiceMessage? DecodeFromService(ReadOnlySpan<byte> packet) => Decode<ServiceMessage>(packet);

    /// <summary>
    /// Turns the listed exceptions into null; any other kind reaches the caller.
    /// </summary>
    private static T? Decode<T>(ReadOnlySpan<byte> packet)
        where T : class
    {
        try
        {
            return MemoryPackSerializer.Deserialize<T>(packet);
        }
        catch (Exception exception)
            when (exception is MemoryPackSerializationException or ArgumentException or OverflowException)
        {
            return null;
        }
    }
}
