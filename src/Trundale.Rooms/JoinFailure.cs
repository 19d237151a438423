/*
 * Names why joining a room failed; a default value reads as NotConnected.
 */
namespace Trundale.Rooms;

public enum JoinFailure : byte
{
    NotConnected,
    BadName,
    NoSuchRoom,
    Closed,
    Full,
    TooManyRooms,
}
