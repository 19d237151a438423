/*
 * Follows the beginner tasks from counting through reward to the next task, together with their
 * panel. Start puts a task number and its progress into the save before it builds the panel and
 * the controller, so the ladder resumes from that point. The tests then send events such as a
 * passenger or a kilometre and read the save and the panel.
 */
namespace Trundale.Tests.Garage;

public sealed class StartTasksTests
{
    /// <summary>
    /// Task i pays (i + 1) * 100, a different sum for each, so pay taken from a wrong row is
    /// noticed: task 9 gives 1000.
    /// </summary>
    private static readonly int[] Rewards = [.. Enumerable.Range(1, BeginnerLadder.Length).Select(i => i * 100)];

    private static StartTasksController Start(TestHost host, int task, int progress)
    {
        (SaveManager.data.StartTasks, SaveManager.data.StartTasksProgress) = (task, progress);
        var root = new Node("Drive");
        var panel = root.AddChild("Panel").Add(new StartTasksUI { L_CurrentProgress = new Label() });
        var tasks = root.Add(new StartTasksController { _StartTasksUI = panel, RewardValues = Rewards });
        host.RunFrames();
        return tasks;
    }

    [Fact]
    public void ReachingATargetPaysItsRewardAndMovesOnInTheSameSave()
    {
        using var host = new TestHost();
        SaveManager.Load();
        // Money is compared as a difference, so the balance the save begins with does not matter.
        var before = SaveManager.data.money;
        var tasks = Start(host, task: 9, progress: 99);
        // Task 9 counts bus stops, so these two events must leave it at 99, one short of its
        // target.
        tasks.PlusPassengers();
        tasks.PlusKilometers();
        Assert.Equal(
            (9, 99, 0),
            (SaveManager.data.StartTasks, SaveManager.data.StartTasksProgress, SaveManager.data.money - before)
        );

        tasks.PlusBusStop();
        // The test does not save, so both the pay and the step to task 10 must have been written
        // by PlusBusStop.
        host.Restart();
        SaveManager.Load();
        Assert.Equal(
            (10, 0, Rewards[9]),
            (SaveManager.data.StartTasks, SaveManager.data.StartTasksProgress, SaveManager.data.money - before)
        );
    }

    [Fact]
    public void TheRewardNoteGivesWayToTheNextTaskAndTheLadderEndsHidden()
    {
        using var host = new TestHost();
        // The last task, one kilometre short of its target of 50.
        var tasks = Start(host, task: 11, progress: 49);
        tasks.PlusKilometers();
        Assert.True(tasks._StartTasksUI!.disableReward);
        // Long enough for the reward note to run out; with no task left, the panel then hides.
        host.RunSeconds(5.5f);
        Assert.False(tasks._StartTasksUI.Node.IsActiveSelf);
        // A kilometre after the end must add nothing to the 1200 already paid.
        tasks.PlusKilometers();
        Assert.Equal(Rewards[11], SaveManager.data.money);
    }

    [Fact]
    public void DailyPassengersAndKilometresAlsoCountForTheLadder()
    {
        using var host = new TestHost();
        var tasks = Start(host, task: 1, progress: 0);
        // The daily control sits on a node of its own and is given no reference to the ladder, yet
        // its passenger must count there.
        new Node("Daily").Add(new DailyTasksControl()).PlusDailyTask(DailyTaskIds.Passenger);
        Assert.Equal(1, SaveManager.data.StartTasksProgress);
        Assert.Equal("1/15", tasks._StartTasksUI!.L_CurrentProgress!.Text);
    }

    [Fact]
    public void TheTaskIsWrittenAgainInANewLanguage()
    {
        // The real game content is needed here, because the label is compared with the localised
        // string.
        using var host = new TestHost(Trundale.Content.TrundaleContent.Game);
        var tasks = Start(host, task: 0, progress: 0);
        tasks._StartTasksUI!.L_CurrentTaskValue = new Label();
        // The label was attached after the panel had started, so it has to be filled once by hand.
        tasks.ShowNextStartTask();
        var english = tasks._StartTasksUI.L_CurrentTaskValue.Text;

        // Nothing asks for a redraw after this; the change of language alone must rewrite the
        // label.
        UserSettings.CurrentLanguage = UserSettings.GetIntFromLanguage(SystemLanguage.Russian);
        var russian = tasks._StartTasksUI.L_CurrentTaskValue.Text;
        Assert.NotEqual(english, russian);
        Assert.Equal(Localizator.GetString(BeginnerLadder.At(0)!.Value.Key, SystemLanguage.Russian), russian);
    }
}
