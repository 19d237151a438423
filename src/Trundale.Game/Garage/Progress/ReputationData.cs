namespace Trundale.Game.Garage;

/// <summary>The designers' level table and the reputation points paid for each kind of deed.</summary>
public sealed record ReputationData
{
    /// <summary>
    /// The points at each level boundary: level L holds from entry L-1 up to entry L; the last entry is the most
    /// points a player can hold. The name is kept for the table.
    /// </summary>
    public int[] expingData { get; init; } = [];

    public int rp_default { get; init; } = 10;

    /// <summary>A police star lost.</summary>
    public int rp_decreaseStar { get; init; } = 100;

    public int rp_workStep { get; init; } = 100;

    /// <summary>A daily task's reward taken.</summary>
    public int rp_single_mission { get; init; } = 1000;

    public int rp_kill_multiplayer { get; init; } = 25;
    public int rp_stunt { get; init; } = 50;

    /// <summary>Revenge on the player who knocked this one out.</summary>
    public int rp_kill_my_killer { get; init; } = 100;

    /// <summary>The highest level the table can give.</summary>
    public int TopLevel => Math.Max(expingData.Length - 2, 1);

    /// <summary>
    /// How far the points are through a level, 0 to 1. A saved level outside the table reads as its nearest level,
    /// so that a table shortened by the designers, or a level above the points, cannot break the bar.
    /// </summary>
    public float BarFraction(int level, int points)
    {
        if (expingData.Length < 2)
            return 0;
        var at = Math.Clamp(level, 1, expingData.Length - 1);
        var (low, high) = (expingData[at - 1], expingData[at]);
        return high > low ? Scalar.Clamp01((float)((long)points - low) / ((long)high - low)) : 1;
    }

    /// <summary>
    /// The level that the points reach. Points at or beyond the next-to-last boundary reach the top level, so that one
    /// large addition cannot leave a player below the level the points are worth.
    /// </summary>
    public int? LevelOf(int points)
    {
        if (expingData.Length < 2)
            return null;
        for (var i = 0; i < expingData.Length - 1; i++)
            if (points < expingData[i])
                return i;
        return TopLevel;
    }

    /// <summary>The most points a player can hold.</summary>
    public int MostPoints => expingData.Length > 0 ? expingData[^1] : 0;
}
