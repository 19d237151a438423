namespace Trundale.Game.Shell;

/// <summary>The locations in the order of their scenes, after the start-up and the menu: the towns, then the online maps.</summary>
public static class LocationOrder
{
    private const int FirstBuildIndex = 2;

    /// <summary>The scenes from this one on are online maps, which the single-player window does not offer.</summary>
    private const int FirstOnlineOnlyBuildIndex = 6;

    private static readonly TypeLocation[] InBuildOrder =
    [
        TypeLocation.TovrinCity,
        TypeLocation.DastelCity,
        TypeLocation.RodavizoCity,
        TypeLocation.Rudaveruve,
        TypeLocation.TovrinVillage,
        TypeLocation.DastelVillage,
    ];

    public static int BuildIndexOf(TypeLocation location) => FirstBuildIndex + Array.IndexOf(InBuildOrder, location);

    /// <summary>The location whose scene has this build index; none for the start-up and the menu.</summary>
    public static TypeLocation? AtBuildIndex(int buildIndex) =>
        buildIndex >= FirstBuildIndex && buildIndex - FirstBuildIndex < InBuildOrder.Length
            ? InBuildOrder[buildIndex - FirstBuildIndex]
            : null;

    public static bool IsSinglePlayer(TypeLocation location) => BuildIndexOf(location) < FirstOnlineOnlyBuildIndex;
}
