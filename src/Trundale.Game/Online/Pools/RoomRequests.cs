namespace Trundale.Game.Online;

/// <summary>The sender checks that the room pools make of the requests they hear.</summary>
internal static class RoomRequests
{
    /// <summary>A call made here, by the master, or by the client whose car that is.</summary>
    public static bool IsFromOwnerOf(int carViewID) =>
        Net.Caller is not { } caller
        || caller.ActorNumber == Net.Master?.ActorNumber
        || NetworkView.Find(carViewID)?.OwnerActorNumber == caller.ActorNumber;
}
