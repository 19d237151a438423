using MemoryPack;

namespace Trundale.Rooms;

/// <summary>A room as the lobby shows it.</summary>
/// <param name="IsRemoved">The room is gone and should be taken off the list.</param>
[MemoryPackable]
public sealed partial record RoomListing(string Name, int PlayerCount, RoomSettings Settings, bool IsRemoved);
