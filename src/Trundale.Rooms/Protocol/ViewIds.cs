namespace Trundale.Rooms.Protocol;

/// <summary>
/// Each actor numbers the views it creates from a block of its own, so nobody waits for the service to hand out an id.
/// The scene's views take the block of actor 0.
/// </summary>
public static class ViewIds
{
    /// <summary>The actor number that stands for the room itself: what it owns, the master runs.</summary>
    public const int RoomActor = 0;

    public const int BlockSize = 100_000;
    public const int LastActor = int.MaxValue / BlockSize - 1;

    public static int FirstOf(int actor) => actor * BlockSize + 1;

    public static int LastOf(int actor) => (actor + 1) * BlockSize - 1;

    public static bool IsOfScene(int viewId) => viewId is > 0 and < BlockSize;
}
