/*
 * Keeps the members of one room in order of arrival and tells them who comes, who goes and whether
 * the room is open. Admit and Dismiss change the list, and the first entry left in it is the
 * master. Nothing here locks, so calls on one room must not overlap.
 */
using System.Globalization;
using Trundale.Rooms.Protocol;

namespace Trundale.Rooms.Service;

/// <summary>Who is in a room. The player who has been there longest is its master.</summary>
internal sealed partial class Room(string name, RoomSettings settings)
{
    private readonly OrderedDictionary<int, (RoomPlayer Player, Connection Connection)> members = [];
    private int lastActor;

    public string Name => name;

    public RoomSettings Settings { get; private set; } = settings;

    public bool IsEmpty => members.Count == 0;

    public int PlayerCount => members.Count;

    /// <summary>
    /// A MaxPlayers of 0 would make even an empty room full. The second test stops at the last
    /// actor whose block of view ids fits in an int.
    /// </summary>
    public bool IsFull => members.Count >= Settings.MaxPlayers || lastActor == ViewIds.LastActor;

    public RoomListing Listing => new(name, members.Count, Settings, IsRemoved: IsEmpty);

    /// <summary>
    /// Throws when the room is empty, which is why Dismiss returns early. If 1, 2 and 3 are in and
    /// 1 leaves, 2 is master.
    /// </summary>
    private int Master => members.GetAt(0).Key;

    /// <returns>The newcomer's actor number.</returns>
    public int Admit(Connection connection, string nickName)
    {
        var actor = ++lastActor;
        var player = new RoomPlayer(actor, nickName, connection.Id.ToString(CultureInfo.InvariantCulture));
        // Sent before the newcomer is added, so that its own first message is RoomJoined, with the
        // kept events after it.
        Broadcast(new PlayerEntered(player));
        members.Add(actor, (player, connection));

        RoomPlayer[] players = [.. members.Values.Select(member => member.Player)];
        connection.Send(new RoomJoined(name, Settings, players, actor, Master, scene, sceneNumber, actor == 1));
        foreach (var message in memory.Replay())
            connection.Send(message);
        return actor;
    }

    public void Dismiss(int actor)
    {
        // Removed first, so that Master already names the successor and the leaver is sent none of
        // what follows.
        members.Remove(actor);
        if (IsEmpty)
            return;
        ClearUpAfter(actor);
        Broadcast(new PlayerLeft(actor, Master));
    }

    public bool TrySetOpen(int actor, bool isOpen)
    {
        if (actor != Master || isOpen == Settings.IsOpen)
            return false;
        Settings = Settings with { IsOpen = isOpen };
        Broadcast(new RoomOpenChanged(isOpen), except: actor);
        return true;
    }

    /// <summary>
    /// The default exception, actor 0, matches no member, so everyone is told. Send must not add or
    /// remove members, which would break the enumeration.
    /// </summary>
    private void Broadcast(ServiceMessage message, int except = ViewIds.RoomActor)
    {
        foreach (var (actor, member) in members)
        {
            if (actor != except)
                member.Connection.Send(message);
        }
    }
}
