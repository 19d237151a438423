/*
 * Takes each client message through the state of its connection: greeted or not, then in a room or
 * outside one. Receive is the way in and picks Greet, ServeOutside or ServeInRoom; Close ends a
 * connection whatever its state. The room table, the lobby set and the user count are shared
 * without a lock, which is why calls must not overlap. Join and Leave keep the room table and a
 * connection's Place in step, then TellLobby sends the room's new listing to the lobby.
 */
using Trundale.Rooms.Protocol;

namespace Trundale.Rooms.Service;

/// <summary>The lobby and the rooms of one region, whatever carries the messages. For one thread at a time.</summary>
/// <param name="clock">The server time, in seconds.</param>
public sealed class RoomService(ServiceSettings settings, Func<double> clock)
{
    /// <summary>
    /// Keyed by room name. A room stays here only while it has players: Join adds it just before
    /// admitting the first, and Leave removes it with the last.
    /// </summary>
    private readonly Dictionary<string, Room> rooms = [];
    private readonly HashSet<Connection> lobby = [];
    private long lastConnectionId;

    public int RoomCount => rooms.Count;

    /// <summary>
    /// Counts greeted connections, not accepted ones: Greet raises it and Close lowers it, but only
    /// if IsWelcome was set.
    /// </summary>
    public int UserCount { get; private set; }

    /// <summary>Hears of joins, leaves and refusals, one line each.</summary>
    public Action<string>? Log { get; init; }

    /// <param name="send">Queues a message for the client; it must not call back into the service.</param>
    public Connection Accept(Action<ServiceMessage> send) => new(++lastConnectionId, send);

    public void Receive(Connection from, ClientMessage message)
    {
        if (from.IsClosed)
            return;
        // The order of these tests matters. A malformed message ends the connection before a
        // handler reads it, and a ping is answered even before the greeting. A connection with a
        // Place never gets to ServeOutside, so it must leave its room before it can join another
        // or enter the lobby.
        if (!message.IsWellFormed())
            Close(from, DisconnectCause.Misbehaviour);
        else if (message is Ping ping)
            from.Send(new Pong(ping.ClientTime, clock()));
        else if (!from.IsWelcome)
            Greet(from, message);
        else if (from.Place is var (room, actor))
            ServeInRoom(from, room, actor, message);
        else
            ServeOutside(from, message);
    }

    /// <summary>Ends a connection from either side, and clears up after it.</summary>
    public void Close(Connection connection, DisconnectCause cause)
    {
        if (connection.IsClosed)
            return;
        // Set before the clean-up, so a second Close returns early and cannot lower UserCount
        // twice.
        connection.IsClosed = true;
        if (connection.IsWelcome)
            UserCount--;
        if (cause != DisconnectCause.Requested)
            Log?.Invoke($"Connection {connection.Id} closed: {cause}.");
        lobby.Remove(connection);
        Leave(connection);
        connection.Send(new Goodbye(cause));
    }

    /// <summary>
    /// The version is tested before the user limit, so an outdated client hears WrongVersion even
    /// when the service is full. With MaxUsers at 500, the 500th user finds a count of 499 and gets
    /// in; the next is refused.
    /// </summary>
    private void Greet(Connection from, ClientMessage message)
    {
        if (message is not Hello hello)
        {
            Close(from, DisconnectCause.Misbehaviour);
        }
        else if (settings.Version is not null && hello.Version != settings.Version)
        {
            Close(from, DisconnectCause.WrongVersion);
        }
        else if (UserCount >= settings.MaxUsers)
        {
            Close(from, DisconnectCause.UserLimit);
        }
        else
        {
            from.IsWelcome = true;
            UserCount++;
            from.Send(new Welcome([.. settings.Regions]));
        }
    }

    /// <summary>
    /// Messages without a case here, such as a second Hello, are ignored and do not end the
    /// connection.
    /// </summary>
    private void ServeOutside(Connection from, ClientMessage message)
    {
        switch (message)
        {
            case JoinLobby:
                lobby.Add(from);
                from.Send(new LobbyJoined());
                // This query runs only when the next line spreads it. From then on the client gets
                // single changes through TellLobby.
                var listed = rooms.Values.Where(room => room.Settings.IsVisible).Select(room => room.Listing);
                from.Send(new RoomListChanged([.. listed]));
                break;
            case LeaveLobby:
                lobby.Remove(from);
                break;
            case JoinRoom request:
                if (Join(from, request) is { } failure)
                {
                    Log?.Invoke($"Connection {from.Id} refused room \"{request.Name}\": {failure}.");
                    from.Send(new JoinRefused(failure));
                }
                break;
        }
    }

    private void ServeInRoom(Connection from, Room room, int actor, ClientMessage message)
    {
        switch (message)
        {
            case Submit submit:
                room.Handle(actor, submit);
                // Checked after the event is handled, so the one that goes over the limit has
                // already been through the room when its sender is closed. Reaching the limit
                // exactly is allowed.
                if (room.KeptBytesOf(actor) > settings.MaxKeptBytesPerPlayer)
                    Close(from, DisconnectCause.Misbehaviour);
                break;
            case SetRoomOpen change:
                if (room.TrySetOpen(actor, change.IsOpen))
                    TellLobby(room);
                break;
            case LeaveRoom:
                Leave(from);
                break;
        }
    }

    /// <summary>
    /// Null means joined. Every refusal returns before anything is changed, so a refused client
    /// keeps its place in the lobby.
    /// </summary>
    private JoinFailure? Join(Connection from, JoinRoom request)
    {
        if (rooms.TryGetValue(request.Name, out var room))
        {
            if (!room.Settings.IsOpen)
                return JoinFailure.Closed;
            if (room.IsFull)
                return JoinFailure.Full;
        }
        else
        {
            if (request.CreateWith is not { } wanted)
                return JoinFailure.NoSuchRoom;
            if (rooms.Count >= settings.MaxRooms)
                return JoinFailure.TooManyRooms;
            // Zero asks for the service's own maximum, and larger wishes are cut to it: with a
            // maximum of 10, both 0 and 20 become 10, while 4 stays 4.
            if (wanted.MaxPlayers == 0 || wanted.MaxPlayers > settings.MaxPlayersPerRoom)
                wanted = wanted with { MaxPlayers = settings.MaxPlayersPerRoom };
            rooms[request.Name] = room = new Room(request.Name, wanted);
        }

        // Done before TellLobby, so the joining client is not sent the listing of the room it has
        // just entered.
        lobby.Remove(from);
        var actor = room.Admit(from, request.NickName);
        from.Place = (room, actor);
        Log?.Invoke($"Connection {from.Id} joined room \"{room.Name}\" as player {actor} ({room.PlayerCount} in it).");
        TellLobby(room);
        return null;
    }

    private void Leave(Connection connection)
    {
        if (connection.Place is not var (room, actor))
            return;
        connection.Place = null;
        room.Dismiss(actor);
        Log?.Invoke($"Connection {connection.Id} left room \"{room.Name}\" ({room.PlayerCount} in it).");
        if (room.IsEmpty)
            rooms.Remove(room.Name);
        // Runs for an emptied room too, after its removal from the table, so the lobby hears of
        // the last departure.
        TellLobby(room);
    }

    private void TellLobby(Room room)
    {
        if (!room.Settings.IsVisible)
            return;
        var change = new RoomListChanged([room.Listing]);
        foreach (var onlooker in lobby)
            onlooker.Send(change);
    }
}
