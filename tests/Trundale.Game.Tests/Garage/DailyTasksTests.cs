/*
 * Checks the daily tasks: three are dealt from a table of four, counted up to a target, and paid
 * once. Start builds a menu and a DailyTasksControl over the table and runs frames, which deals
 * new tasks or reads back the stored ones. Progress comes in through PlusDailyTask by task id, and
 * rewards are claimed through the click handler of a slot. Task state outlives a host restart, but
 * Start does not load the save, so tests that follow the money do that themselves.
 */
using System.Globalization;

namespace Trundale.Tests.Garage;

public sealed class DailyTasksTests
{
    /// <summary>
    /// A task's id is its row index, counted from 0, so the row named DailyTask_2 has id 1. A
    /// reward is paid per unit: row 0 gives 2 × 10 = 20. Row 1 has no reward of its own and uses
    /// the default 7.
    /// </summary>
    private static readonly DailyTasksData Table = new()
    {
        defaultReward = 7,
        dailyTasksData =
        [
            new()
            {
                name = "DailyTask_1",
                reward = 10,
                amount = [2],
            },
            new()
            {
                name = "DailyTask_2",
                reward = 0,
                amount = [3],
            },
            new()
            {
                name = "DailyTask_3",
                reward = 5,
                amount = [4],
            },
            new()
            {
                name = "DailyTask_4",
                reward = 1,
                amount = [5],
            },
        ],
    };

    private static DailyTasksControl Start(TestHost host)
    {
        var root = new Node("Drive");
        root.AddChild("Menu").Add(new NGameMenu());
        var tasks = root.Add(new DailyTasksControl { dailyTasksData = Table });
        host.RunFrames();
        return tasks;
    }

    /// <summary>
    /// Counts two past the target, so callers also see that the surplus is dropped.
    /// </summary>
    private static void Finish(DailyTasksControl tasks, DailyTaskSlot slot)
    {
        for (var i = 0; i < slot.Target + 2; i++)
            tasks.PlusDailyTask(slot.Id);
    }

    [Fact]
    public void ADayDealsThreeDifferentTasksWhoseProgressStopsAtTheTarget()
    {
        using var host = new TestHost();
        var tasks = Start(host);
        Assert.Equal(3, tasks.Slots.Select(slot => slot.Id).Distinct().Count());
        var slot = tasks.Slots[0];
        Finish(tasks, slot);
        Assert.Equal((slot.Target, DailyTaskState.Ready), (slot.Progress, slot.State));
        Assert.Equal(slot.Target, tasks.GetProgresValueFromTaskNumber(slot.Id));
        // Three of four ids are dealt, so exactly one is left over. Progress on it has to be
        // ignored.
        var other = Enumerable.Range(0, 4).Except(tasks.Slots.Select(s => s.Id)).Single();
        tasks.PlusDailyTask(other);
        Assert.Equal(0, tasks.GetProgresValueFromTaskNumber(other));
    }

    [Fact]
    public void ATaskPaysOnceOnlyWhenFinishedAndItsRewardIsSavedWithItsState()
    {
        using var host = new TestHost();
        SaveManager.Load();
        var before = SaveManager.data.money;
        var tasks = Start(host);
        var slot = tasks.Slots[0];
        // The task is still unfinished, so this click must not pay.
        tasks.Task1GetReward_Click();
        Assert.Equal(before, SaveManager.data.money);

        Finish(tasks, slot);
        tasks.Task1GetReward_Click();
        tasks.Task1GetReward_Click();
        Assert.Equal(before + slot.Target * Table.RewardPerUnit(slot.Id), SaveManager.data.money);

        host.Restart();
        // The claim has to be in both the save and the stored task state. If one were missing, the
        // money would be lost or the task could be claimed again.
        SaveManager.Load();
        var again = Start(host);
        again.Task1GetReward_Click();
        Assert.Equal(before + slot.Target * Table.RewardPerUnit(slot.Id), SaveManager.data.money);
        Assert.Equal(DailyTaskState.Taken, again.Slots[0].State);
    }

    [Fact]
    public void ARowWithoutItsOwnRewardPaysTheDefaultBothWhenDealtAndWhenReadBack()
    {
        using var host = new TestHost();
        var tasks = Start(host);
        var free = tasks.Slots.FirstOrDefault(slot => slot.Id == 1);
        // Three of four rows are dealt, so this one may be absent, and then there is nothing to
        // check.
        if (free is null)
            return;
        Assert.Equal(3 * 7, free.Reward);
        // Reading back computes the reward again from the table, so the default has to apply on
        // this path too.
        tasks.ReadDailyTasksFromPrefs();
        Assert.Equal(3 * 7, tasks.Slots.First(slot => slot.Id == 1).Reward);
    }

    [Fact]
    public void AnUnknownStoredTaskIsRedrawnAndTheDayIsTheSameInEveryCulture()
    {
        using var host = new TestHost();
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Start(host);
            Assert.Equal("10/05/2026", Prefs.GetString(DailyTaskKeys.LastDate));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
        // The table ends at id 3, so 9 has no row. The redraw also has to avoid the ids in the
        // other two slots.
        Prefs.SetInt(DailyTaskKeys.SlotIds[1], 9);
        host.Restart();
        var tasks = Start(host);
        Assert.All(tasks.Slots, slot => Assert.InRange(slot.Id, 0, 3));
        Assert.Equal(3, tasks.Slots.Select(slot => slot.Id).Distinct().Count());
    }

    [Fact]
    public void TheVideoRefreshDealsNewTasksOnceADayAndAFailedOneChangesNothing()
    {
        using var host = new TestHost();
        var tasks = Start(host);
        var slot = tasks.Slots[0];
        Finish(tasks, slot);
        tasks.Task1GetReward_Click();
        tasks.ShowResultWindow(false);
        // A failed video leaves the claimed task as it was, rather than dealing it again.
        Assert.Equal(DailyTaskState.Taken, tasks.GetCurrentStateFromTaskNumber(slot.Id));

        tasks.ShowResultWindow(true);
        Assert.All(tasks.Slots, s => Assert.Equal(DailyTaskState.InProgress, s.State));
        // Counts the refreshes of the day. It is stored, so a restart keeps it at 1, and the next
        // day sets it back to 0.
        Assert.Equal(1, tasks.updateTasks_value);
        host.Restart();
        Assert.Equal(1, Start(host).updateTasks_value);

        host.Restart();
        Platform.Device.Calendar.Now = Platform.Device.Calendar.Now.AddDays(1);
        Assert.Equal(0, Start(host).updateTasks_value);
    }
}
