namespace Trundale.Tests;

public sealed class BusRouteScenarioTests
{
    [Fact]
    public void ADriverTakesARouteHaltsInTheBayAndTheWaitingPassengersBoard()
    {
        using var play = new Playthrough();
        play.EnterTown();
        play.Do(
            """
            wait 1
            click ButtonStartWork_Click
            click SelectPath 0
            until WorkController.isWorkActive == true 2
            """
        );
        var first = play.Get<int>("TransportPathController.CurrentStopIndex");
        play.Do(
            """
            drive 150
            until BusController.isOpenedDoor == true 6
            key E
            until BusController.timerStayingOnBusStop < 9 2
            """
        );
        play.Do($"until TransportPathController.CurrentStopIndex != {first} 12");

        Assert.True(play.Get<bool>("StartGenerate.playerCarController.canControl"));
        Assert.NotEmpty(play.Get<int[]>("BusAI.passengersIndex")!);
        Assert.Equal(1, play.Get<int>("StartTasksController.currentTaskProgress"));
    }
}
