using MemoryPack;

namespace Trundale.Rooms.Protocol;

/// <summary>Everything the service can say to a client.</summary>
[MemoryPackable]
[MemoryPackUnion(0, typeof(Welcome))]
[MemoryPackUnion(1, typeof(Goodbye))]
[MemoryPackUnion(2, typeof(Pong))]
[MemoryPackUnion(3, typeof(LobbyJoined))]
[MemoryPackUnion(4, typeof(RoomListChanged))]
[MemoryPackUnion(5, typeof(RoomJoined))]
[MemoryPackUnion(6, typeof(JoinRefused))]
[MemoryPackUnion(7, typeof(RoomOpenChanged))]
[MemoryPackUnion(8, typeof(PlayerEntered))]
[MemoryPackUnion(9, typeof(PlayerLeft))]
[MemoryPackUnion(10, typeof(Relayed))]
public abstract partial record ServiceMessage;

[MemoryPackable]
public sealed partial record Welcome(ServiceRegion[] Regions) : ServiceMessage;

/// <summary>The last message on a link. A link that breaks makes one up.</summary>
[MemoryPackable]
public sealed partial record Goodbye(DisconnectCause Cause) : ServiceMessage;

[MemoryPackable]
public sealed partial record Pong(double ClientTime, double ServerTime) : ServiceMessage;

[MemoryPackable]
public sealed partial record LobbyJoined : ServiceMessage;

[MemoryPackable]
public sealed partial record RoomListChanged(RoomListing[] Changes) : ServiceMessage;

/// <summary>Followed by everything the room keeps for late joiners.</summary>
[MemoryPackable]
public sealed partial record RoomJoined(
    [property: BoundedText] string Name,
    RoomSettings Settings,
    RoomPlayer[] Players,
    int LocalActor,
    int MasterActor,
    [property: BoundedText] string? Scene,
    int SceneNumber,
    bool WasCreated
) : ServiceMessage;

[MemoryPackable]
public sealed partial record JoinRefused(JoinFailure Reason) : ServiceMessage;

[MemoryPackable]
public sealed partial record RoomOpenChanged(bool IsOpen) : ServiceMessage;

[MemoryPackable]
public sealed partial record PlayerEntered(RoomPlayer Player) : ServiceMessage;

[MemoryPackable]
public sealed partial record PlayerLeft(int Actor, int MasterActor) : ServiceMessage;

/// <summary>An event with the service's own word on who sent it.</summary>
[MemoryPackable]
public sealed partial record Relayed(int Actor, Standing Standing, int SceneNumber, RoomEvent Event) : ServiceMessage;
