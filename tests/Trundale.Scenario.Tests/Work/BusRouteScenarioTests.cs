/*
 * Plays bus work through the game's text commands and checks boarding, fares, fuel, repair and
 * saving. Most tests drive a Playthrough inside the test process, and whole laps are delegated to
 * RouteLap.Drive. The test of a killed game instead talks to a pilot process through GameProcess,
 * one command and one answer at a time. Its two processes share a data folder, so the second can
 * load what the first saved.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Trundale.Tests;

public sealed class BusRouteScenarioTests(ITestOutputHelper output)
{
    /// <summary>Set to 1 to lap all six routes of the town; it takes several minutes, so it does not run by default.</summary>
    private const string AllRoutesVariable = "TRUNDALE_ALL_ROUTES";

    // Fuel burns by the second and fares come by the rider, so a slow lap with few riders earns less: measured laps
    // paid 1.7 to 9.3 times their fuel, and about 4.5 times over all six routes.
    private const float OneLapFloor = 1.5f;
    /// <summary>
    /// Applied only to the sum over the routes. With fuel costs of 100 and 100 and fares of 200 and
    /// 500, each lap clears 1.5 times its fuel and the total of 700 clears 600.
    /// </summary>
    private const float SeveralTimes = 3;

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
        // A stop where nobody happens to wait is rightly passed by; the bus drives on to the next.
        int first;
        // An index that changed during the drive means the stop was passed, so the loop tries the
        // next one. It ends with the index unchanged and Space still held, which keeps the bus in
        // the bay while the doors are awaited. Space is released at the top because a passed stop
        // leaves it held too.
        do
        {
            first = play.Get<int>("TransportPathController.CurrentStopIndex");
            play.Do("key Space up\ndrive 150\nkey Space down");
        } while (play.Get<int>("TransportPathController.CurrentStopIndex") != first);
        play.Do(
            """
            until BusController.isOpenedDoor == true 8
            key E
            key Space up
            until BusController.timerStayingOnBusStop < 9 2
            """
        );
        // The stop counts as served once the index moves off the one where the bus halted.
        play.Do($"until TransportPathController.CurrentStopIndex != {first} 12");

        Assert.True(play.Get<bool>("StartGenerate.playerCarController.canControl"));
        Assert.NotEmpty(play.Get<int[]>("BusAI.passengersIndex")!);
        Assert.Equal(1, play.Get<int>("StartTasksController.currentTaskProgress"));
    }

    [Fact]
    public void AWholeLapOfTheFirstRoutePaysWellOverItsFuelAndAnotherRouteCanFollow()
    {
        using var play = new Playthrough();
        play.EnterTown();
        // Drive starts the work, fails by itself at a stop that offers no door, and ends the work
        // before returning. The start button can therefore be clicked again below.
        var lap = RouteLap.Drive(play, route: 0);
        output.WriteLine(lap.ToString());

        Assert.Equal(lap.Stops, lap.Served + lap.Skipped);
        Assert.True(lap.Fares > OneLapFloor * lap.FuelCost, lap.ToString());
        Assert.True(play.Get<int>("SaveManager.data.respectPoints") > 0);
        play.Do(
            """
            click ButtonStartWork_Click
            click SelectPath 1
            until WorkController.isWorkActive == true 2
            """
        );
    }

    [Fact]
    public void FuelAndRepairComeForTwoGoldOrAVideoWatchedToTheEnd()
    {
        using var play = new Playthrough();
        play.EnterTown();
        // On the reserve the tank offers fuel by itself, and leaves its button to open the offer again.
        play.Do(
            """
            set SaveManager.data.gold 3
            set StartGenerate.playerGasolineController.CurrentGasolineLvl 4.9
            until NGameMenu.popupWindowPlusFuel.IsActiveSelf == true 8
            click ClosePopupWindowRewardNoFuel_Click
            click OpenPopupWindowRewardNoFuel_Click
            click GasolinePlusForGold_Click
            """
        );
        // Three gold less the price of two; the one left over is what makes the repair too dear
        // further down.
        Assert.Equal(1, play.Get<int>("SaveManager.data.gold"));
        Assert.True(play.Get<bool>("NGameMenu.popupWindowPlusFuel_L_GoodResult.Node.IsActiveSelf"));
        Assert.False(play.Get<bool>("NGameMenu.B_PlusFuel.Node.IsActiveSelf"));
        // Full, less what the idling engine has burnt since.
        var full = play.Get<float>("StartGenerate.playerGasolineController.maxGasolineLvl");
        Assert.InRange(play.Get<float>("StartGenerate.playerGasolineController.CurrentGasolineLvl"), full - 0.5f, full);

        // A bad knock offers a repair in the fuel offer's place, one window at a time.
        play.Do(
            """
            set StartGenerate.playerGasolineController.razbitost 95
            until NGameMenu.popupWindowInstantRepair.IsActiveSelf == true 8
            """
        );
        Assert.False(play.Get<bool>("NGameMenu.popupWindowPlusFuel.IsActiveSelf"));
        Assert.True(play.Get<bool>("NGameMenu.B_InstantRepair.Node.IsActiveSelf"));
        play.Do("click ClosePopupWindowRewardInstantRepair_Click");

        // Too little gold takes nothing; a video closed early gives nothing.
        play.Do(
            """
            click OpenPopupWindowRewardInstantRepair_Click
            click RemontPlusForGold_Click
            click ClosePopupWindowRewardInstantRepair_Click
            click OpenPopupWindowRewardInstantRepair_Click
            click RemontPlusWatchVideo_Click
            wait 2
            click CloseAdCard_Click
            wait 0.5
            """
        );
        Assert.Equal(1, play.Get<int>("SaveManager.data.gold"));
        // Neither the refused purchase nor the video closed after 2 seconds may change the damage,
        // so it must still be exactly the 95 set above.
        Assert.Equal(95, play.Get<float>("StartGenerate.playerGasolineController.razbitost"));
        Assert.True(play.Get<bool>("NGameMenu.popupWindowInstantRepair_L_BadResult.Node.IsActiveSelf"));

        // The same clicks as before, but with 5.5 seconds of video in place of 2, so the longer
        // viewing is what earns the repair.
        play.Do(
            """
            click ClosePopupWindowRewardInstantRepair_Click
            click OpenPopupWindowRewardInstantRepair_Click
            click RemontPlusWatchVideo_Click
            wait 5.5
            click CloseAdCard_Click
            until StartGenerate.playerGasolineController.razbitost == 0 2
            """
        );
        Assert.True(play.Get<bool>("NGameMenu.popupWindowInstantRepair_L_GoodResult.Node.IsActiveSelf"));
    }

    [Fact]
    public void AFareSurvivesTheGameBeingKilledRightAfterIt()
    {
        // Declared outside both processes, so the data folder outlives the first and is removed
        // only after the second has been disposed.
        using var folder = new TemporaryFolder();
        int paid;
        using (var game = PilotProcess(folder))
        {
            foreach (var (command, isOptional) in Trundale.Pilot.TownEntry.Steps())
                game.Ask(command, isOptional);
            // Puts the full-screen advertisement far off, since one appearing on the way would
            // stop the drive.
            game.Ask("set AdsController.timeShowInterstitial 100000");
            game.Ask("click ButtonStartWork_Click");
            game.Ask("click SelectPath 3");
            game.Ask("click ClosePopupWindowTeleportDescription_Click", isOptional: true);
            // Stop after stop until someone who rode has got off and paid on the pavement.
            for (var stop = 0; stop < 5 && game.Ask("get BusController.sumCash") == "0"; stop++)
            {
                // Kept as the text of the answer, which is enough to compare and to put back into
                // the until command.
                var at = game.Ask("get TransportPathController.CurrentStopIndex");
                game.Ask("drive 150");
                // A changed index means the stop let the bus go on; there is no door to wait for,
                // but the attempt still uses up one of the five.
                if (game.Ask("get TransportPathController.CurrentStopIndex") != at)
                    continue;
                game.Ask("key Space down");
                game.Ask("until BusController.isOpenedDoor == true 8");
                game.Ask("key E");
                game.Ask("key Space up");
                game.Ask($"until TransportPathController.CurrentStopIndex != {at} 15");
            }
            // Passes at once if the loop ended on a fare, and fails the test here if five stops
            // brought none.
            game.Ask("until BusController.sumCash > 0 1");
            // The whole balance, read just before the kill. No command to save or to end the work
            // comes between, so only what the game has already written by itself can survive.
            paid = int.Parse(game.Ask("get SaveManager.data.money"));
            game.Kill();
        }
        // Without money in hand, the comparison after the restart would say nothing about a fare
        // being kept.
        Assert.True(paid > 0);

        using var again = PilotProcess(folder);
        // The new process is not taken into the town, so the saved data is loaded by a direct
        // call.
        again.Ask("call SaveManager.Load");
        Assert.Equal($"{paid}", again.Ask("get SaveManager.data.money"));
        again.Kill();
    }

    [Fact]
    public void EveryRouteOfTheTownCanBeLappedWithEveryStopServed()
    {
        // Without the variable the test returns at once and counts as passed, not as skipped.
        if (Environment.GetEnvironmentVariable(AllRoutesVariable) != "1")
            return;
        using var play = new Playthrough();
        play.EnterTown();
        var routes = play.Get<int>("TransportPathController.busPaths.Length");
        var laps = new List<RouteLap>();
        for (var route = 0; route < routes; route++)
        {
            laps.Add(RouteLap.Drive(play, route));
            // Written after each lap, so the earlier figures remain in the output if a later lap
            // fails.
            output.WriteLine(laps[^1].ToString());
            // Keeps the fuel burnt on one lap from leaving the next one short. Drive has already
            // measured its consumption by now, so the refill does not distort the fuel cost.
            play.Do("call StartGenerate.playerGasolineController.FullGasoline");
        }
        Assert.All(laps, lap => Assert.Equal(lap.Stops, lap.Served + lap.Skipped));
        Assert.All(laps, lap => Assert.True(lap.Fares > OneLapFloor * lap.FuelCost, lap.ToString()));
        Assert.True(laps.Sum(lap => lap.Fares) > SeveralTimes * laps.Sum(lap => lap.FuelCost));
    }

    private static GameProcess PilotProcess(TemporaryFolder folder) => new(folder);

    /// <summary>The pilot in a process of its own, so that it can be killed as a crash would kill the game.</summary>
    private sealed class GameProcess : IDisposable
    {
        private readonly Process process;

        public GameProcess(TemporaryFolder folder)
        {
            var pilot = Path.Combine(AppContext.BaseDirectory, "Trundale.Pilot.dll");
            process = Process.Start(
                new ProcessStartInfo("dotnet", [pilot, "--data-dir", folder.Path])
                {
                    RedirectStandardInput = true,
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
            // Errors are read and dropped. Left unread, they could fill the pipe and block the
            // pilot while Ask waits for its answer.
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
        }

        /// <summary>
        /// Relies on the pilot writing exactly one line per command; an extra line would be taken
        /// as the answer to the next one. A required command must be answered with "ok", while an
        /// optional one may be refused.
        /// </summary>
        public string Ask(string command, bool isOptional = false)
        {
            process.StandardInput.WriteLine(command);
            // A pilot that has ended gives null, turned into an empty answer, which fails a
            // required command with its text in the message.
            var answer = process.StandardOutput.ReadLine() ?? "";
            if (!isOptional)
                Assert.True(answer.StartsWith("ok", StringComparison.Ordinal), $"{command}: {answer}");
            // Cuts off the two characters of "ok": "ok 125" gives "125", and a bare "ok" gives an
            // empty string.
            return answer.Length > 2 ? answer[2..].Trim() : "";
        }

        /// <summary>
        /// May be called again after the process has ended, as happens when a test kills the game
        /// and Dispose follows.
        /// </summary>
        public void Kill()
        {
            if (process.HasExited)
                return;
            process.Kill();
            // Kill does not wait for the end, and the next process must not open the data folder
            // while this one still lives.
            process.WaitForExit();
        }

        public void Dispose()
        {
            // Disposing a Process only releases the handle, so a pilot left behind by a failed
            // assertion has to be killed first.
            Kill();
            process.Dispose();
        }
    }
}
