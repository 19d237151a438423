/*
 * Holds what this client knows of its room: the players, which of them is local and which is
 * master, the settings and the scene count. It is built from the answer to a join, and
 * NetworkClient then updates it as room messages arrive, while other code reads it through Net.
 */
using Trundale.Rooms.Protocol;

namespace Trundale.Platform.Network;

/// <summary>The room this client is in.</summary>
public sealed class JoinedRoom
{
    private readonly List<RoomPlayer> players;

    internal JoinedRoom(RoomJoined joined)
    {
        (Name, Settings, SceneNumber) = (joined.Name, joined.Settings, joined.SceneNumber);
        players = [.. joined.Players];
        // Single throws unless exactly one player matches, so the answer must list both the local
        // player and the master.
        LocalPlayer = players.Single(player => player.ActorNumber == joined.LocalActor);
        Master = players.Single(player => player.ActorNumber == joined.MasterActor);
    }

    public string Name { get; }

    public RoomSettings Settings { get; internal set; }

    /// <summary>In order of arrival, the local player included.</summary>
    public IReadOnlyList<RoomPlayer> Players => players;

    public RoomPlayer LocalPlayer { get; }

    public RoomPlayer Master { get; internal set; }

    /// <summary>How many scenes the room has loaded.</summary>
    internal int SceneNumber { get; set; }

    public RoomPlayer? FindPlayer(int actorNumber)
    {
        foreach (var player in players)
        {
            if (player.ActorNumber == actorNumber)
                return player;
        }
        return null;
    }

    internal void Add(RoomPlayer player) => players.Add(player);

    internal void Remove(RoomPlayer player) => players.Remove(player);
}
