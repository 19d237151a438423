namespace Trundale.Content.Locations;

/// <summary>The line that a vehicle's centre follows, along a street or through a junction.</summary>
public sealed class Lane(Way way, Polyline line, bool isTurn)
{
    /// <summary>The way it belongs to; for a turn, the way it comes from.</summary>
    public Way Way => way;

    public Polyline Line => line;

    /// <summary>It crosses a junction, even if straight ahead, and has exactly one next lane.</summary>
    public bool IsTurn => isTurn;

    /// <summary>The lanes that begin where it ends.</summary>
    public IReadOnlyList<Lane> Next { get; internal set; } = [];
}
