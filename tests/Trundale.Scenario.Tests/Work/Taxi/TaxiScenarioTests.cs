/*
 * Follows the money through two taxi fares played by TaxiRun. StartWork has to come first, since
 * Carry takes offers of work already started. Each fare must be in the saved balance as soon as
 * its ride is complete, and the window at the end of work must show the sum.
 */
namespace Trundale.Tests;

public sealed class TaxiScenarioTests
{
    [Fact]
    public void ADriverCarriesTwoFaresPaidAtOnceEndsTheWorkWithItsTotalAndStartsAgain()
    {
        using var play = new Playthrough();
        TaxiRun.StartWork(play);
        // Read after StartWork, which sets the balance and then spends from it on the car.
        var money = play.Get<int>("SaveManager.data.money");

        var first = TaxiRun.Carry(play, checksTheWave: true);
        Assert.Equal(money + first, play.Get<int>("SaveManager.data.money"));
        var second = TaxiRun.Carry(play);
        Assert.Equal(money + first + second, play.Get<int>("SaveManager.data.money"));
        Assert.Equal(2, play.Get<int>("SaveManager.data.completedOrders"));
        Assert.Equal(-1, play.Get<int>("TaxiController.indexPassPoint"));

        play.Do(
            """
            click ButtonEndWork_Click
            until NGameMenu.W_WorkCompleted.IsActiveSelf == true 1
            """
        );
        Assert.Equal((first + second).ToString("N0"), play.Get<string>("NGameMenu.L_WorkSoftMoneyReward.Text"));
        Assert.False(play.Get<bool>("TaxiController.IsWorking"));
        // The balance is the same as before the work ended, so the total in the window was not
        // paid a second time.
        Assert.Equal(money + first + second, play.Get<int>("SaveManager.data.money"));
        // Work must start again from the closed window, and the list of offers must open once
        // more.
        play.Do(
            """
            click WorkCompletedOkButton_Click
            click ButtonStartWork_Click
            until TaxiController.IsWorking == true 1
            click OnTakeTaxiOrderButton_Click
            until TaxiController.panelSelectOrders.IsActiveSelf == true 1
            """
        );
    }
}
