using Trundale.Content.Locations;
using Trundale.Tests;

namespace Trundale.Scenario.Tests.Locations;

/// <summary>Each town beyond Tovrin is chosen in the menu, loads without an error, and a bus sets off on a route.</summary>
public sealed class TownSampleTests
{
    private const float DriveSeconds = 12;
    private const float LeastMetresDriven = 40;

    public static TheoryData<TypeLocation, int> Towns =>
        new()
        {
            { TypeLocation.DastelCity, 0 },
            { TypeLocation.RodavizoCity, 2 },
            // The summit route, which climbs its hairpins from the first stop on.
            { TypeLocation.Rudaveruve, 1 },
        };

    [Theory]
    [MemberData(nameof(Towns))]
    public void TheTownIsChosenLoadsAndABusDrivesOffAlongARoute(TypeLocation location, int route)
    {
        using var play = new Playthrough();
        play.ReachMenu();
        var index = DrivingScene.BuildIndexOf(location);
        play.Do("click OpenChooseLocationWindowSingleplayerButton_Click");
        for (var i = DrivingScene.BuildIndexOf(TypeLocation.TovrinCity); i < index; i++)
            play.Do("click NextLocation_Click");
        play.Do("click SelectLocation_Click");
        play.Optionally("click ArrowsButton_Click");
        play.Do(
            $"""
            until Scene.BuildIndex == {index} 60
            until NGameMenu.MenuState == "Normal" 30
            """
        );
        play.Optionally("click ClosePopupWindowTutorial_Click");
        Assert.Equal(location, MobileController.Current.CurrentLocation);
        play.Do(
            $"""
            wait 1
            click ButtonStartWork_Click
            click SelectPath {route}
            until WorkController.isWorkActive == true 2
            """
        );
        var start = MobileController.Current.player!.Position;
        // The first stop may lie further than this stretch, so the drive itself may rightly run out of time.
        play.Optionally($"drive {DriveSeconds}");
        var driven = Vector3.Distance(start, MobileController.Current.player!.Position);
        Assert.True(driven > LeastMetresDriven, $"The bus went only {driven} m in {location}");
    }
}
