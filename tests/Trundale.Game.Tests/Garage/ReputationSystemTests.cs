/*
 * Tests how earned points become a level, a saved record and a progress bar. Start writes level
 * and points into the save, then builds a menu and the reputation component and runs frames so
 * that both have started. The tests then add points or read the bar.
 */
namespace Trundale.Tests.Garage;

public sealed class ReputationSystemTests
{
    /// <summary>
    /// Entry n - 1 holds the points at which level n begins. So 350 points, past 300 but short of
    /// 600, mean level 3.
    /// </summary>
    private static readonly ReputationData Table = new() { expingData = [0, 100, 300, 600, 1000], rp_workStep = 100 };

    private static ReputationSystemV1 Start(TestHost host, int level = 1, int points = 0)
    {
        (SaveManager.data.level, SaveManager.data.respectPoints) = (level, points);
        var root = new Node("Drive");
        // The bar is reached through NGameMenu.Instance, so a menu has to exist before the
        // reputation component runs.
        root.AddChild("Menu").Add(new NGameMenu { level_Bar_Pause = new ProgressBar() });
        var reputation = root.Add(new ReputationSystemV1 { repData = Table });
        host.RunFrames();
        return reputation;
    }

    [Theory]
    [InlineData(0, 50, 1, 50, false)]
    [InlineData(0, 350, 3, 350, true)]
    [InlineData(250, 5000, 3, 1000, true)]
    [InlineData(0, -10, 1, 0, false)]
    public void PointsRaiseTheLevelTheyReachAndStopAtTheTablesEnd(
        int before,
        int added,
        int level,
        int points,
        bool levelledUp
    )
    {
        using var host = new TestHost();
        var reputation = Start(host, points: before);
        reputation.AddExperience(added);
        Assert.Equal(
            (level, points, levelledUp),
            (SaveManager.data.level, SaveManager.data.respectPoints, reputation.checkNewLVL)
        );
    }

    [Fact]
    public void ALevelUpIsSavedAtOnceAndALevelNeverFalls()
    {
        using var host = new TestHost();
        Start(host).AddExperience(350);
        // The test itself never saves, so what Load brings back was written by AddExperience.
        host.Restart();
        SaveManager.Load();
        Assert.Equal((3, 350), (SaveManager.data.level, SaveManager.data.respectPoints));

        // One step gives 100 points, which by the table is level 2; the stored level 4 must stand.
        Start(host, level: 4).AddRP_WorkStep();
        Assert.Equal(4, SaveManager.data.level);
    }

    /// <summary>
    /// The fraction is the way through the current level: at level 3, (450 - 300) / (600 - 300) =
    /// 0.5. Points below the level's start give 0, and level 40, beyond the table, gives a full
    /// bar.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 0.5f)]
    [InlineData(3, 450, 0.5f)]
    [InlineData(3, 50, 0)]
    [InlineData(40, 1000, 1)]
    [InlineData(0, 0, 0)]
    public void TheBarStaysWholeForAnyStoredLevel(int level, int points, float fraction)
    {
        using var host = new TestHost();
        var reputation = Start(host, level, points);
        Assert.Equal(fraction, NGameMenu.Instance!.level_Bar_Pause!.Value, 3);
        Assert.Equal(fraction, reputation.nextValBar, 3);
    }
}
