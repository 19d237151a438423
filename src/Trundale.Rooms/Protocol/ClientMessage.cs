using MemoryPack;

namespace Trundale.Rooms.Protocol;

/// <summary>Everything a client can say to the service.</summary>
[MemoryPackable]
[MemoryPackUnion(0, typeof(Hello))]
[MemoryPackUnion(1, typeof(Ping))]
[MemoryPackUnion(2, typeof(JoinLobby))]
[MemoryPackUnion(3, typeof(LeaveLobby))]
[MemoryPackUnion(4, typeof(JoinRoom))]
[MemoryPackUnion(5, typeof(LeaveRoom))]
[MemoryPackUnion(6, typeof(SetRoomOpen))]
[MemoryPackUnion(7, typeof(Submit))]
public abstract partial record ClientMessage
{
    /// <summary>A decoded message may hold nulls and nonsense wherever its sender chose to put them.</summary>
    public virtual bool IsWellFormed() => true;
}

[MemoryPackable]
public sealed partial record Hello([property: BoundedText] string Version) : ClientMessage
{
    public override bool IsWellFormed() => Limits.IsText(Version);
}

/// <summary>Answered even before <see cref="Hello"/>, so that a region can be timed without taking a place in it.</summary>
[MemoryPackable]
public sealed partial record Ping(double ClientTime) : ClientMessage;

[MemoryPackable]
public sealed partial record JoinLobby : ClientMessage;

[MemoryPackable]
public sealed partial record LeaveLobby : ClientMessage;

/// <param name="CreateWith">When set, a room that does not exist yet is created with these settings.</param>
[MemoryPackable]
public sealed partial record JoinRoom(
    [property: BoundedText] string Name,
    [property: BoundedText] string NickName,
    RoomSettings? CreateWith
) : ClientMessage
{
    public override bool IsWellFormed() =>
        Limits.IsName(Name) && NickName is { Length: <= Limits.NickLength } && CreateWith?.IsWellFormed() != false;
}

[MemoryPackable]
public sealed partial record LeaveRoom : ClientMessage;

[MemoryPackable]
public sealed partial record SetRoomOpen(bool IsOpen) : ClientMessage;

/// <param name="SceneNumber">How many scenes the room had loaded, as far as the sender knew; stale events are dropped.</param>
[MemoryPackable]
public sealed partial record Submit(int SceneNumber, RoomEvent Event) : ClientMessage
{
    public override bool IsWellFormed() => Event?.IsWellFormed() == true;
}
