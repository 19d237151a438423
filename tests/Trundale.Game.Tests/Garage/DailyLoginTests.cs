/*
 * Checks the daily login ladder, which pays one rung a day and starts over after the last.
 * StartMenu reloads the save and builds a fresh menu, as if the player had opened the game, and
 * TryGetDailyLoginReward claims the rung. Tests move the days by changing
 * Platform.Device.Calendar.Now. The next rung and the day of the last claim are kept in
 * SaveManager.data, so they outlive a restart.
 */
using System.Globalization;
using Trundale.Content.Screens;

namespace Trundale.Tests.Garage;

public sealed class DailyLoginTests
{
    /// <summary>
    /// Three rungs with different amounts, so that the wallet total tells which were paid. The
    /// middle one holds both currencies.
    /// </summary>
    private static readonly DailyLoginData Ladder = new()
    {
        dailyLoginRewardData =
        [
            new() { rewardSoftMoney = 100 },
            new() { rewardSoftMoney = 30, rewardHardMoney = 2 },
            new() { rewardSoftMoney = 300 },
        ],
    };

    private static DailyRewardController StartMenu(TestHost host)
    {
        SaveManager.Load();
        var root = new Node("Menu");
        root.AddChild("Main menu").Add<NMenu>();
        var popupNode = root.AddChild("Ladder").Hidden();
        // This query is lazy and adds a child node for each tile when it runs. It is enumerated
        // once, into buttonBehaviours; a second pass would create three more tiles, so the loop
        // below walks the array instead.
        var tiles = Enumerable
            .Range(0, 3)
            .Select(i => popupNode.AddChild($"Tile {i}").Add<EverydayRewardButtonBehaviour>());
        var popup = popupNode.Add(new EverydayRewardPopupBehaviour { buttonBehaviours = [.. tiles] });
        popup.windowMain = popupNode.AddChild("Main");
        popup.windowRewardTaked = popupNode.AddChild("Taken").Hidden();
        foreach (var tile in popup.buttonBehaviours)
        {
            tile!.G_NonCompeted = tile.Node.AddChild("Open");
            tile.S_Complete = tile.Node.AddChild("Mark");
            tile.L_SoftMoney = tile.Node.AddChild("Money").Add<Label>();
            tile.L_HardMoney = tile.Node.AddChild("Gold").Add<Label>();
        }
        // Added after the popup is complete, since the controller decides at its start whether to
        // open it.
        var ladder = root.AddChild("DailyRewardController")
            .Add(new DailyRewardController { _dailyLoginData = Ladder, _dailyLoginWindow = popup });
        host.RunFrames();
        return ladder;
    }

    private static (int Money, int Gold) Wallet => (SaveManager.data.money, SaveManager.data.gold);

    [Fact]
    public void OneRungADayIsPaidInOrderAndTheLadderStartsOverAfterItsLast()
    {
        using var host = new TestHost();
        var ladder = StartMenu(host);
        Assert.True(ladder._dailyLoginWindow!.Node.IsActiveSelf);
        ladder.TryGetDailyLoginReward();
        // The second claim on the same day has to change nothing.
        ladder.TryGetDailyLoginReward();
        Assert.Equal((100, 0), Wallet);
        Assert.True(ladder._dailyLoginWindow.windowRewardTaked!.IsActiveSelf);
        Assert.False(ladder._dailyLoginWindow.buttonBehaviours[0]!.G_NonCompeted!.IsActiveSelf);

        // The same day again: the ladder does not offer itself, and still pays nothing.
        host.Restart();
        ladder = StartMenu(host);
        Assert.False(ladder._dailyLoginWindow!.Node.IsActiveSelf);
        ladder.TryGetDailyLoginReward();
        Assert.Equal((100, 0), Wallet);

        // A gold rung shows its gold only, and pays its money too.
        Platform.Device.Calendar.Now = Platform.Device.Calendar.Now.AddDays(1);
        ladder = StartMenu(host);
        var goldTile = ladder._dailyLoginWindow!.buttonBehaviours[1]!;
        Assert.Equal(("+2", false), (goldTile.L_HardMoney!.Text, goldTile.L_SoftMoney!.Node.IsActiveSelf));
        ladder.TryGetDailyLoginReward();
        Assert.Equal((130, 2), Wallet);

        // The first pass pays the last rung, 130 + 300 = 430. The second wraps to rung 0 and makes
        // it 530, leaving rung 1 as the next to pay.
        foreach (var _ in (int[])[1, 2])
        {
            Platform.Device.Calendar.Now = Platform.Device.Calendar.Now.AddDays(1);
            StartMenu(host).TryGetDailyLoginReward();
        }
        Assert.Equal((530, 2), Wallet);
        Assert.Equal(1, SaveManager.data.dailyLoginRewardDay);
        host.Restart();
        SaveManager.Load();
        Assert.Equal(
            (530, 2, 1),
            (SaveManager.data.money, SaveManager.data.gold, SaveManager.data.dailyLoginRewardDay)
        );
    }

    /// <summary>
    /// Valid rungs are 0 to 2. Anything outside pays rung 0 and stores 1 as the next, as on a first
    /// visit.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(40)]
    public void AStoredRungTheLadderDoesNotHaveStartsItOver(int stored)
    {
        using var host = new TestHost();
        SaveManager.Load();
        SaveManager.data.dailyLoginRewardDay = stored;
        // Saved before StartMenu, which loads again and would otherwise discard the planted value.
        SaveManager.Save();
        StartMenu(host).TryGetDailyLoginReward();
        Assert.Equal((100, 1), (SaveManager.data.money, SaveManager.data.dailyLoginRewardDay));
    }

    /// <summary>
    /// de-DE separates dates with dots, while ar-SA and th-TH count years in other calendars by
    /// default. A day written by the current culture would not match itself after the player
    /// changes language.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    public void TheDayIsWrittenTheSameInEveryCulture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            using var host = new TestHost();
            StartMenu(host).TryGetDailyLoginReward();
            Assert.Equal("10/05/2026", SaveManager.data.lastDateDailyLoginReward);
        }
        finally
        {
            // Restored even when the assertion fails, so the culture does not leak into whatever
            // runs next on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }
}
