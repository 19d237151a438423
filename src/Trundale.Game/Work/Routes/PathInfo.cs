namespace Trundale.Game.Work;

/// <summary>One place of a stop in one route: the stop's position in it and the route's index.</summary>
public sealed class PathInfo
{
    public int stopIndex = -1;

    /// <summary>Route number + 10 x work type.</summary>
    public int pathIndex = -1;
}
