using System.Numerics;
using MemoryPack;

namespace Trundale.Rooms.Protocol;

/// <summary>Everything that can happen in a room's scene.</summary>
[MemoryPackable]
[MemoryPackUnion(0, typeof(RemoteCall))]
[MemoryPackUnion(1, typeof(ForgetCalls))]
[MemoryPackUnion(2, typeof(Spawn))]
[MemoryPackUnion(3, typeof(Despawn))]
[MemoryPackUnion(4, typeof(Handover))]
[MemoryPackUnion(5, typeof(ChangeScene))]
[MemoryPackUnion(6, typeof(StateBatch))]
public abstract partial record RoomEvent
{
    public virtual bool IsWellFormed() => true;
}

/// <param name="Recipient">An actor number, <see cref="ToOthers"/> or <see cref="ToMaster"/>.</param>
/// <param name="Rule">Who may send this call, and so who may make the room forget it.</param>
[MemoryPackable]
public sealed partial record RemoteCall(
    int ViewId,
    [property: BoundedText] string Method,
    byte[] Arguments,
    int Recipient,
    Keeping Keeping,
    Sender Rule
) : RoomEvent
{
    public const int ToOthers = -1;
    public const int ToMaster = ViewIds.RoomActor;

    public override bool IsWellFormed() =>
        Limits.IsName(Method)
        && Arguments is { Length: <= Limits.ArgumentBytes }
        && Enum.IsDefined(Keeping)
        && Enum.IsDefined(Rule)
        && (Keeping == Keeping.None || Recipient == ToOthers);
}

[MemoryPackable]
public sealed partial record ForgetCalls(int ViewId, [property: BoundedText] string Method) : RoomEvent
{
    public override bool IsWellFormed() => Limits.IsName(Method);
}

/// <summary>A new object, whose views are numbered from <paramref name="ViewId"/> on in hierarchy order.</summary>
/// <param name="Owner">The sender, or <see cref="ViewIds.RoomActor"/> for an object that outlasts its maker.</param>
[MemoryPackable]
public sealed partial record Spawn(
    [property: BoundedText] string Path,
    int ViewId,
    int ViewCount,
    int Owner,
    Vector3 Position,
    Quaternion Rotation
) : RoomEvent
{
    public override bool IsWellFormed() =>
        Limits.IsName(Path)
        && ViewCount is > 0 and <= Limits.ViewsPerObject
        && float.IsFinite(Position.LengthSquared())
        && Rotation.LengthSquared() is > 0.9f and < 1.1f;
}

[MemoryPackable]
public sealed partial record Despawn(int ViewId) : RoomEvent;

/// <summary>Gives the object of a view, with all its views, to another owner.</summary>
[MemoryPackable]
public sealed partial record Handover(int ViewId, int Owner) : RoomEvent;

/// <summary>The master's word that everyone starts afresh in a scene, which may be the one they are in.</summary>
[MemoryPackable]
public sealed partial record ChangeScene([property: BoundedText] string Scene) : RoomEvent
{
    public override bool IsWellFormed() => Limits.IsName(Scene);
}

/// <summary>The streamed values of several views, end to end. The only event that a link may lose.</summary>
[MemoryPackable]
public sealed partial record StateBatch(double SentAt, int[] Views, byte[] Lengths, float[] Values) : RoomEvent
{
    public static int SizeOf(int views, int values) => views * (sizeof(int) + sizeof(byte)) + values * sizeof(float);

    public override bool IsWellFormed() =>
        double.IsFinite(SentAt)
        && this is { Views: not null, Lengths: not null, Values: not null }
        && SizeOf(Views.Length, Values.Length) <= Limits.StateBytes
        && Lengths.Length == Views.Length
        && Lengths.Sum(length => length) == Values.Length
        && Array.TrueForAll(Values, float.IsFinite);
}
