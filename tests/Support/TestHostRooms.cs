namespace Trundale.Tests;

public static class TestHostRooms
{
    /// <summary>Puts the host in a single-player room, as its master. Takes one frame.</summary>
    public static TestHost InOfflineRoom(this TestHost host)
    {
        Net.OfflineMode = true;
        Net.JoinOrCreateRoom("single", RoomSettings.Private);
        host.RunFrames();
        return host;
    }
}
