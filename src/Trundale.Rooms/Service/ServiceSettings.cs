namespace Trundale.Rooms.Service;

public sealed record ServiceSettings
{
    /// <summary>The game version that clients must have; without one, any is let in.</summary>
    public string? Version { get; init; }

    public IReadOnlyList<ServiceRegion> Regions { get; init; } = [];

    public int MaxUsers { get; init; } = 500;

    public int MaxRooms { get; init; } = 100;

    public byte MaxPlayersPerRoom { get; init; } = 10;

    /// <summary>How much one player may have a room keep for late joiners.</summary>
    public int MaxKeptBytesPerPlayer { get; init; } = 2 * 1024 * 1024;
}
