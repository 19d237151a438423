/*
 * Checks when a traffic car may change lanes, by placing one box near a car at the origin and
 * asking TrafficCarDriver.IsLaneFree. Each case names the obstacle and gives its place, layer and
 * kind, and whether the car is leaving its lane or coming back. Box builds both the car and the
 * obstacle, so they have the same size.
 */
namespace Trundale.Tests.City;

public sealed class LaneChangeTests
{
    private const float LaneWidth = 3.6f;

    /// <summary>
    /// The box is 4.2 long and centred on the node along z, so an obstacle at z = -9 reaches from
    /// -11.1 to -6.9. One lane of 3.6 to the side, two boxes 1.8 wide leave a gap of 1.8.
    /// </summary>
    private static Node Box(string name, Vector3 at, int layer, bool isTrigger = false)
    {
        var node = new Node(name) { Position = at, Layer = layer };
        node.Add(
            new BoxCollider
            {
                Size = new Vector3(1.8f, 1.5f, 4.2f),
                Center = Vector3.Up,
                IsTrigger = isTrigger,
            }
        );
        return node;
    }

    // The car stands at the origin facing +z; the lane on its left is at x = -3.6.
    public static TheoryData<string, float, float, bool, int, bool, bool> Cases =>
        new()
        {
            { "nothing there", 0, 0, true, Layers.Traffic, false, true },
            { "a car beside it", -LaneWidth, 0, true, Layers.Traffic, false, false },
            { "a car coming up behind", -LaneWidth, -9, true, Layers.Traffic, false, false },
            { "a player's bus just ahead", -LaneWidth, 6, true, Layers.Vehicles, false, false },
            { "a walker on the line", -LaneWidth, 2, true, Layers.Characters, false, false },
            { "a car well behind", -LaneWidth, -16, true, Layers.Traffic, false, true },
            { "a zone, not a body", -LaneWidth, 0, true, Layers.Traffic, true, true },
            { "a house past the kerb", -LaneWidth, 0, true, Layers.Buildings, false, true },
            { "the car's own lane ahead", 0, 12, true, Layers.Traffic, false, true },
            // Coming back to the kerb lane (3.6 m right), what was passed must be well behind the car.
            { "what it passed, just ahead", LaneWidth, 9, false, Layers.Vehicles, false, false },
            { "what it passed, behind", LaneWidth, -9, false, Layers.Vehicles, false, true },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheLaneToMoveIntoIsFreeOnlyWithoutBodiesBesideTheCar(
        string what,
        float x,
        float z,
        bool isLeaving,
        int layer,
        bool isTrigger,
        bool isFree
    )
    {
        using var host = new TestHost();
        var car = Box("car", Vector3.Zero, Layers.Traffic);
        // The name decides whether an obstacle is built at all; in the "nothing there" case the
        // position and layer go unused.
        if (what != "nothing there")
            Box(what, new Vector3(x, 0, z), layer, isTrigger);
        host.RunFrames();
        // The distance is counted to the left while x grows to the right, so the signs are
        // opposite: leaving gives +3.6 for the lane at x = -3.6, and coming back gives -3.6 for
        // the lane at x = 3.6.
        var metresLeft = isLeaving ? LaneWidth : -LaneWidth;
        Assert.Equal(isFree, TrafficCarDriver.IsLaneFree(car, metresLeft, isLeaving, []));
    }
}
