using MemoryPack;
using Trundale.Rooms.Protocol;

namespace Trundale.Rooms;

/// <param name="ActorNumber">Counts up from 1 in order of arrival and is never given out twice in one room.</param>
/// <param name="UserId">The service's number for the player's connection, as decimal text.</param>
[MemoryPackable]
public sealed partial record RoomPlayer(
    int ActorNumber,
    [property: BoundedText] string NickName,
    [property: BoundedText] string UserId
);
