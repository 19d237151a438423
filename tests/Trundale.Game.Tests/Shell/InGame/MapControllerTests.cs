/*
 * Checks how MapController turns the car's place in the world into the arrow's place on the map
 * picture. Two world points and two picture points span matching rectangles, and the arrow takes
 * the same share of each. The map is read after the pause window has been opened and frames have
 * run.
 */
using Trundale.Content;

namespace Trundale.Tests.Shell;

public sealed class MapControllerTests
{
    [Theory]
    [InlineData(TypeLocation.TovrinCity, 90, 90)]
    [InlineData(TypeLocation.Rudaveruve, 90, 270)]
    public void TheArrowLiesWhereTheCarIsAndTurnsAsTheMapWants(TypeLocation location, float yaw, float roll)
    {
        using var host = new TestHost();
        var root = new Node("Map");
        var picture = root.AddChild("Picture");
        var car = root.AddChild("Car", new Vector3(250, 3, 750));
        car.EulerAngles = new Vector3(0, yaw, 0);
        var arrow = picture.AddChild("Arrow");
        var map = root.Add(
            new MapController
            {
                Glob1 = root.AddChild("Glob1", Vector3.Zero),
                Glob2 = root.AddChild("Glob2", new Vector3(1000, 0, 1000)),
                playerTform = car,
            }
        );
        // Both towns get the same points and arrow, so only the turn of the arrow can differ
        // between the two cases.
        var (loc1, loc2) = (
            picture.AddChild("Loc1", new Vector3(-500, -500, 0)),
            picture.AddChild("Loc2", new Vector3(500, 500, 0))
        );
        (map.Loc1_TovrinCity, map.Loc2_TovrinCity, map.arrowTformTovrinCity) = (loc1, loc2, arrow);
        (map.Loc1_Rudaveruve, map.Loc2_Rudaveruve, map.arrowTformRudaveruve) = (loc1, loc2, arrow);
        Hub.Build(root).CurrentLocation = location;
        var menu = root.AddChild("Menu").Add(new NGameMenu());
        host.RunFrames();
        menu.OpenPauseWindowButton_Click();
        host.RunFrames(2);

        // World X 250 of 1000 is a quarter of the way from -500 to 500, so -250. World Z 750 is
        // three quarters, so 250, and it becomes the picture's Y. The car's height of 3 plays no
        // part.
        Assert.Equal(new Vector2(-250, 250), map.ArrowOnMap);
        Assert.Equal(new Vector3(-250, 250, 0), arrow.LocalPosition);
        Assert.Equal(roll, arrow.LocalEulerAngles.Z, 0.01f);
    }

    /// <summary>
    /// A map with neither Glob1 nor Glob2 must report the error and disable itself within its first
    /// frames.
    /// </summary>
    [Fact]
    public void WithoutItsWorldPointsTheMapSwitchesItselfOffWithAnError()
    {
        using var host = new TestHost();
        var map = new Node("Map").Add(new MapController());
        host.RunFrames();
        host.ExpectError(MapController.MissingPointsMessage);
        Assert.False(map.Enabled);
    }
}
