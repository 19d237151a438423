using MemoryPack;
using Trundale.Rooms.Protocol;

namespace Trundale.Rooms;

/// <param name="IsVisible">The lobby lists the room.</param>
/// <param name="IsOpen">Others may join.</param>
/// <param name="MaxPlayers">0 leaves it to the service.</param>
/// <param name="Properties">The game's own description of the room, shown in the lobby as well.</param>
[MemoryPackable]
public sealed partial record RoomSettings(
    bool IsVisible,
    bool IsOpen,
    byte MaxPlayers,
    [property: BoundedProperties] IReadOnlyDictionary<string, string> Properties
)
{
    /// <summary>A room that nobody else sees or joins.</summary>
    public static RoomSettings Private { get; } = new(false, false, 1, new Dictionary<string, string>());

    internal bool IsWellFormed() =>
        Properties is { Count: <= Limits.RoomProperties }
        && Properties.All(property => Limits.IsName(property.Key) && Limits.IsText(property.Value));
}
