namespace Trundale.Rooms;

/// <summary>Who may send a remote call.</summary>
public enum Sender : byte
{
    Anyone,

    /// <summary>The owner of the view. The master owns the scene's views and the room's objects.</summary>
    Owner,
    Master,
    OwnerOrMaster,
}
