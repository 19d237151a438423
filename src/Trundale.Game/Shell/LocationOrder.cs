namespace Trundale.Game.Shell;

/// <summary>The locations in the order of their scenes, after the start-up and the menu: the towns, then the online maps.</summary>
public static class LocationOrder
{
    private const int FirstBuildIndex = 2;

    private static readonly TypeLocation[] Towns =
    [
        TypeLocation.TovrinCity,
        TypeLocation.DastelCity,
        TypeLocation.RodavizoCity,
        TypeLocation.Rudaveruve,
    ];

    /// <summary>Maps that only rooms offer; the single-player window leaves them out.</summary>
    private static readonly TypeLocation[] OnlineMaps = [TypeLocation.TovrinVillage, TypeLocation.DastelVillage];

    private static readonly TypeLocation[] InBuildOrder = [.. Towns, .. OnlineMaps];

    public static int BuildIndexOf(TypeLocation location) => FirstBuildIndex + Array.IndexOf(InBuildOrder, location);

    /// <summary>The location whose scene has this build index; none for the start-up and the menu.</summary>
    public static TypeLocation? AtBuildIndex(int buildIndex) =>
        buildIndex >= FirstBuildIndex && buildIndex - FirstBuildIndex < InBuildOrder.Length
            ? InBuildOrder[buildIndex - FirstBuildIndex]
            : null;

    public static bool IsSinglePlayer(TypeLocation location) => Array.IndexOf(InBuildOrder, location) < Towns.Length;
}
