using Trundale.Content.Locations;
using Trundale.Tests;

namespace Trundale.Scenario.Tests.Locations;

/// <summary>
/// Each location beyond Tovrin loads without an error, and a bus drives a route to a stop where riders board. The
/// cities are chosen in the location window; the villages, online maps that it does not offer, are entered as the
/// menu enters any scene.
/// </summary>
public sealed class TownSampleTests
{
    private const float LegSeconds = 150;
    private const int LegsToAStopServed = 3;

    public static TheoryData<TypeLocation, int> Towns =>
        new()
        {
            { TypeLocation.DastelCity, 0 },
            { TypeLocation.RodavizoCity, 2 },
            // Its first stop is the nearest to the depot by road; the summit route's is 1.6 km round.
            { TypeLocation.Rudaveruve, 2 },
            { TypeLocation.TovrinVillage, 0 },
            { TypeLocation.DastelVillage, 0 },
        };

    [Theory]
    [MemberData(nameof(Towns))]
    public void TheLocationLoadsAndABusServesAStopOfARoute(TypeLocation location, int route)
    {
        using var play = new Playthrough();
        var index = DrivingScene.BuildIndexOf(location);
        if (index < DrivingScene.BuildIndexOf(TypeLocation.TovrinVillage))
            ChooseInTheLocationWindow(play, index);
        else
            play.EnterLocation(location);
        Assert.Equal(location, MobileController.Current.CurrentLocation);
        play.Do(
            $"""
            set AdsController.timeShowInterstitial 100000
            wait 1
            click ButtonStartWork_Click
            click SelectPath {route}
            until WorkController.isWorkActive == true 2
            """
        );
        // A stop where nobody happens to wait rightly passes the bus on; the next one is then served.
        var served = false;
        for (var leg = 0; leg < LegsToAStopServed && !served; leg++)
            served = RouteLap.ServeNextStop(play, route, holdsHandbrake: true, LegSeconds);
        Assert.True(served, $"No stop of route {route + 1} in {location} was served");
        Assert.NotEmpty(play.Get<int[]>("BusAI.passengersIndex")!);
    }

    private static void ChooseInTheLocationWindow(Playthrough play, int index)
    {
        play.ReachMenu();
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
    }
}
