/*
 * Checks pilot commands against a running game, with a new `Playthrough` for each case. Commands
 * meant to succeed go through its asserting helpers; those meant to fail go straight to
 * `Pilot.Execute`, because `Ask` would fail the test on the answer expected here.
 */
namespace Trundale.Tests;

public sealed class PilotTests
{
    [Fact]
    public void CommandsReadWriteAndCallTheRunningGame()
    {
        using var play = new Playthrough();
        play.Do(
            """
            wait 0.5
            set SaveManager.data.openedCars[2] 1
            until Time.UnscaledElapsed >= 1 1
            """
        );
        Assert.Equal(1, play.Get<int[]>("SaveManager.data.openedCars")![2]);
        // 60 frames for one unscaled second: steps of 1/60 s.
        Assert.Equal(60, play.Get<int>("Time.FrameCount"));
        // `Ask` returns raw JSON, hence the quotes.
        Assert.Equal("\"Russian\"", play.Ask("call UserSettings.GetLangugeFromNumber 1"));
    }

    [Theory]
    [InlineData("fly")]
    [InlineData("wait soon")]
    [InlineData("get SaveManager.nothing")]
    [InlineData("get SaveManager.data.openedCars[99]")]
    [InlineData("set SaveManager.data.money \"much\"")]
    [InlineData("call SaveManager.Save 1")]
    [InlineData("until Time.Scale > 1 0.1")]
    [InlineData("key Nowhere")]
    public void ACommandThatCannotBeCarriedOutFails(string command)
    {
        using var play = new Playthrough();
        Assert.StartsWith("fail ", play.Pilot.Execute(command).ToString());
    }
}
