using MemoryPack;
using Trundale.Rooms.Protocol;

namespace Trundale.Rooms;

/// <summary>A room as the lobby shows it.</summary>
/// <param name="IsRemoved">The room is gone and should be taken off the list.</param>
[MemoryPackable]
public sealed partial record RoomListing(
    [property: BoundedText] string Name,
    int PlayerCount,
    RoomSettings Settings,
    bool IsRemoved
);
