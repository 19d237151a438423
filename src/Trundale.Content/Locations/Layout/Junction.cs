namespace Trundale.Content.Locations;

/// <summary>Where three or more streets meet. Each has a zebra and a stop line (<see cref="Way.StopLine"/>).</summary>
public sealed class Junction(string name, Vector3 position, bool hasSignals)
{
    private Way[] exits = [];

    public string Name => name;

    public Vector3 Position => position;

    public bool HasSignals => hasSignals;

    /// <summary>The ways that leave it, clockwise as seen from above.</summary>
    public IReadOnlyList<Way> Exits => exits;

    /// <summary>The ways that arrive, in the order of <see cref="Exits"/>.</summary>
    public IEnumerable<Way> Approaches => exits.Select(exit => exit.Opposite);

    public override string ToString() => name;

    internal int IndexOf(Way exit) => Array.IndexOf(exits, exit);

    internal void AddExit(Way exit) => exits = [.. exits.Append(exit).OrderBy(way => way.Centre.Start.Yaw)];
}
