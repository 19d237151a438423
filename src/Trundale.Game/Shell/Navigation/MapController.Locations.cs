/*
 * Holds the scene nodes of each location's map and picks the set in use. OnStart calls ChooseMap
 * once it knows the current location; ChooseMap shows that location's picture and stores its
 * reference points, arrow and marker in the shared private fields. CalcCurX and CalcCurY then map
 * world positions through the two points, and Refresh places the arrow and marker with them.
 */
namespace Trundale.Game.Shell;

public sealed partial class MapController
{
    // Each location's map picture, its two reference points (their local positions are map units), arrow and marker.
    public Node? ScrollMapTovrinCity;
    public Node? ScrollMapTovrinVillage;
    public Node? ScrollMapDastelCity;
    public Node? ScrollMapDastelVillage;
    public Node? ScrollMapRodavizo;
    public Node? ScrollMapRudaveruve;

    /// <summary>
    /// The first point of a pair belongs to Glob1 and the second to Glob2: a world x equal to
    /// Glob1's gives Loc1's local x. Swapping a pair would mirror the map. The pair in use must be
    /// set, as the mapping dereferences both.
    /// </summary>
    public Node? Loc1_TovrinCity;
    public Node? Loc2_TovrinCity;
    public Node? Loc1_TovrinVillage;
    public Node? Loc2_TovrinVillage;
    public Node? Loc1_DastelCity;
    public Node? Loc2_DastelCity;
    public Node? Loc1_DastelVillage;
    public Node? Loc2_DastelVillage;
    public Node? Loc1_RodavizoCity;
    public Node? Loc2_RodavizoCity;
    public Node? Loc1_Rudaveruve;
    public Node? Loc2_Rudaveruve;

    /// <summary>
    /// Without its arrow a location gets no refresh at all; without its marker only the marker's
    /// placing is skipped.
    /// </summary>
    public Node? arrowTformTovrinCity;
    public Node? targetTformTovrinCity;
    public Node? arrowTformTovrinVillage;
    public Node? targetTformTovrinVillage;
    public Node? arrowTformDastelCity;
    public Node? targetTformDastelCity;
    public Node? arrowTformDastelVillage;
    public Node? targetTformDastelVillage;
    public Node? arrowTformRodavizoCity;
    public Node? targetTformRodavizoCity;
    public Node? arrowTformRudaveruve;
    public Node? targetTformRudaveruve;

    // The village maps keep the state the scene gives them.
    private void ChooseMap(TypeLocation location)
    {
        // Hiding must come before the chosen picture is shown, or that picture would be switched
        // off again.
        foreach (
            var map in (ReadOnlySpan<Node?>)
                [ScrollMapTovrinCity, ScrollMapDastelCity, ScrollMapRodavizo, ScrollMapRudaveruve]
        )
            map?.SetActive(false);
        // The five nodes are chosen together so that the points fit the picture. A location not
        // listed throws before any field is assigned.
        var (picture, loc1, loc2, arrow, target) = location switch
        {
            TypeLocation.TovrinCity => (
                ScrollMapTovrinCity,
                Loc1_TovrinCity,
                Loc2_TovrinCity,
                arrowTformTovrinCity,
                targetTformTovrinCity
            ),
            TypeLocation.TovrinVillage => (
                ScrollMapTovrinVillage,
                Loc1_TovrinVillage,
                Loc2_TovrinVillage,
                arrowTformTovrinVillage,
                targetTformTovrinVillage
            ),
            TypeLocation.DastelCity => (
                ScrollMapDastelCity,
                Loc1_DastelCity,
                Loc2_DastelCity,
                arrowTformDastelCity,
                targetTformDastelCity
            ),
            TypeLocation.DastelVillage => (
                ScrollMapDastelVillage,
                Loc1_DastelVillage,
                Loc2_DastelVillage,
                arrowTformDastelVillage,
                targetTformDastelVillage
            ),
            TypeLocation.RodavizoCity => (
                ScrollMapRodavizo,
                Loc1_RodavizoCity,
                Loc2_RodavizoCity,
                arrowTformRodavizoCity,
                targetTformRodavizoCity
            ),
            TypeLocation.Rudaveruve => (
                ScrollMapRudaveruve,
                Loc1_Rudaveruve,
                Loc2_Rudaveruve,
                arrowTformRudaveruve,
                targetTformRudaveruve
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(location), location, "No map for this location."),
        };
        picture?.SetActive(true);
        (_loc1, _loc2, _arrowTransform, _targetTransform) = (loc1, loc2, arrow, target);
    }
}
