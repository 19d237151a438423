/*
 * Kills the game's process again and again after bursts of saves and checks that the next launch
 * loads a whole record. Money and gold rise together before each save, so a sound record holds
 * equal amounts. Later saves may be lost to a kill, but the amount may never fall below what an
 * earlier launch read.
 */
using System.Diagnostics;

namespace Trundale.Tests;

public sealed class KilledWhileSavingTests
{
    private const int Kills = 6;

    [Fact]
    public void AWholeRecordIsAlwaysLeftBehind()
    {
        using var folder = new TemporaryFolder();
        var random = new SeededRandom(7);
        var previous = 0;
        // One round more than Kills: the record left by each of the six counted kills is read by
        // the launch after it.
        for (var round = 0; round <= Kills; round++)
        {
            var pilot = Path.Combine(AppContext.BaseDirectory, "Trundale.Pilot.dll");
            using var game = Process.Start(
                new ProcessStartInfo("dotnet", [pilot, "--data-dir", folder.Path])
                {
                    RedirectStandardInput = true,
                    RedirectStandardOutput = true,
                }
            )!;
            try
            {
                Ask("call SaveManager.Load");
                var money = int.Parse(Ask("get SaveManager.data.money"));
                Assert.Equal($"{money}", Ask("get SaveManager.data.gold"));
                Assert.InRange(money, previous, int.MaxValue);
                previous = money;

                for (var saves = random.Range(100, 400); saves > 0; saves--)
                {
                    Ask("call SaveManager.data.AddMoney 1");
                    Ask("call SaveManager.data.AddGold 1");
                    Ask("call SaveManager.Save");
                }
            }
            finally
            {
                game.Kill();
                // The next round opens the same folder, so the old process must be gone first.
                game.WaitForExit();
            }

            string Ask(string command)
            {
                game.StandardInput.WriteLine(command);
                var answer = game.StandardOutput.ReadLine();
                Assert.StartsWith("ok", answer);
                return answer![2..].Trim();
            }
        }
        Assert.True(previous > 0, "No save ever reached the disk.");
        Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
    }
}
