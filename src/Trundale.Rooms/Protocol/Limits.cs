using System.Diagnostics.CodeAnalysis;

namespace Trundale.Rooms.Protocol;

/// <summary>Sizes that no well-formed message exceeds.</summary>
public static class Limits
{
    public const int NameLength = 128;
    public const int NickLength = 32;
    public const int RoomProperties = 8;
    public const int ArgumentBytes = 16 * 1024;
    public const int ViewsPerObject = 256;

    /// <summary>Keeps a <see cref="StateBatch"/> within one datagram.</summary>
    public const int StateBytes = 900;

    public static bool IsName([NotNullWhen(true)] string? text) => text is { Length: > 0 and <= NameLength };

    public static bool IsText([NotNullWhen(true)] string? text) => text is { Length: <= NameLength };
}
