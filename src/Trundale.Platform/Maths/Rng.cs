namespace Trundale.Platform.Maths;

/// <summary>
/// The run's random numbers, for game rules. Content, sound and effects keep a <see cref="SeededRandom"/> of their
/// own, so that what is cached, drawn or heard never changes what happens.
/// </summary>
public static class Rng
{
    private static SeededRandom Source => Host.Current.Random;

    /// <inheritdoc cref="SeededRandom.Value"/>
    public static float Value => Source.Value;

    /// <inheritdoc cref="SeededRandom.Range(int, int)"/>
    public static int Range(int min, int max) => Source.Range(min, max);

    /// <inheritdoc cref="SeededRandom.Range(float, float)"/>
    public static float Range(float min, float max) => Source.Range(min, max);

    /// <inheritdoc cref="SeededRandom.State"/>
    public static ulong NextState => Source.State;

    public static bool Chance(float probability) => Source.Chance(probability);

    public static T Pick<T>(IReadOnlyList<T> items) => Source.Pick(items);

    public static Vector3 InsideUnitSphere() => Source.InsideUnitSphere();
}
