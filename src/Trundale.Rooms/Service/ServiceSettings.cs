namespace Trundale.Rooms.Service;

/// <summary>What one region's service allows; the server reads it from its settings file.</summary>
public sealed record ServiceSettings
{
    /// <summary>The game version that clients must have; without one, any is let in.</summary>
    public string? Version { get; init; }

    /// <summary>The regions that clients may pick from, this one among them. One process serves one region.</summary>
    public IReadOnlyList<ServiceRegion> Regions { get; init; } = [];

    public int MaxUsers { get; init; } = 500;

    public int MaxRooms { get; init; } = 100;

    public byte MaxPlayersPerRoom { get; init; } = 10;

    /// <summary>How much one player may have a room keep for late joiners.</summary>
    public int MaxKeptBytesPerPlayer { get; init; } = 2 * 1024 * 1024;

    /// <summary>Connections from one address at once; a household or a LAN party shares one.</summary>
    public int MaxConnectionsPerAddress { get; init; } = 16;

    /// <summary>The largest message a client may send; a remote call's arguments fit with room to spare.</summary>
    public int MaxMessageBytes { get; init; } = 20 * 1024;

    /// <summary>
    /// A client's steady message rate. A new master publishes again everything it holds in one frame, so the burst is
    /// far above it.
    /// </summary>
    public int MessagesPerSecond { get; init; } = 600;

    public int MessageBurst { get; init; } = 6000;

    public int BytesPerSecond { get; init; } = 256 * 1024;

    public int ByteBurst { get; init; } = 2 * 1024 * 1024;

    /// <summary>A connection that has not said hello by then is closed.</summary>
    public double HelloSeconds { get; init; } = 10;
}
