namespace Trundale.Game.Garage;

/// <summary>
/// Today's three daily tasks: drawn once a calendar day from the designers' table, counted as things happen, paid
/// from the pause window's daily-task tab, and redrawn once a day for a watched video.
/// </summary>
public sealed partial class DailyTasksControl : Component
{
    public const int SlotCount = 3;

    public DailyTasksData dailyTasksData = new();

    /// <summary>Today's date differed from the stored one at start.</summary>
    public bool needToGenerateNewTask;

    public string currentDate = "";
    public string lastDate = "";

    /// <summary>1 once today's video refresh has been used.</summary>
    public int updateTasks_value;

    public static DailyTasksControl? Instance => Singleton<DailyTasksControl>.Instance;

    public DailyTaskSlot[] Slots { get; } = [new(), new(), new()];

    /// <summary>The three drawn task identities, slot by slot.</summary>
    public int[] currentDailyTasks => [.. Slots.Select(slot => slot.Id)];

    /// <summary>Draws dealt in this drive, so that a refresh on the same tick still deals afresh.</summary>
    private long draws;

    private int RowCount => dailyTasksData.dailyTasksData.Length;

    protected override void OnCreate()
    {
        if (!Singleton<DailyTasksControl>.TryClaim(this))
            Destroy();
    }

    protected override void OnStart()
    {
        currentDate = DailyTaskKeys.Today();
        lastDate = Prefs.GetString(DailyTaskKeys.LastDate);
        needToGenerateNewTask = currentDate != lastDate;
        if (needToGenerateNewTask)
            GenerateNewDailyTasks();
        else
            ReadDailyTasksFromPrefs();
        UpdateDailyTasksWindow();
        updateTasks_value = Prefs.GetInt(DailyTaskKeys.Refreshed(currentDate));
        ShowRefreshButton();
    }

    /// <summary>Deals three different tasks; every other row of the table is out of today's play.</summary>
    public void GenerateNewDailyTasks()
    {
        if (RowCount < SlotCount)
        {
            Log.Error($"<b>DailyTasksControl</b>: the table has {RowCount} tasks, and a day needs {SlotCount}.");
            return;
        }
        Prefs.SetString(DailyTaskKeys.LastDate, currentDate);
        // The tasks draw from a source of their own, so that dealing them leaves the town's traffic as it would be.
        var random = new SeededRandom(Platform.Device.Calendar.Now.Ticks + draws++);
        var drawn = new List<int>(SlotCount);
        while (drawn.Count < SlotCount)
            if (random.Range(0, RowCount) is var id && !drawn.Contains(id))
                drawn.Add(id);
        for (var i = 0; i < RowCount; i++)
        {
            Prefs.SetInt(DailyTaskKeys.State(i), (int)DailyTaskState.NotToday);
            Prefs.SetInt(DailyTaskKeys.Progress(i), 0);
        }
        for (var k = 0; k < SlotCount; k++)
        {
            var row = dailyTasksData.dailyTasksData[drawn[k]];
            var target = row.amount.Length > 0 ? random.Pick(row.amount) : 1;
            var slot = Slots[k];
            (slot.Id, slot.Target, slot.Progress, slot.State) = (drawn[k], target, 0, DailyTaskState.InProgress);
            slot.Reward = RewardOf(slot.Id, target);
            Prefs.SetInt(DailyTaskKeys.SlotIds[k], slot.Id);
            ActiveCurrentTask(slot.Id, target);
            ShowSlotState(k);
        }
        Prefs.Flush();
    }

    /// <summary>Reloads today's tasks from the store and shows them; tasks the table no longer has are redrawn.</summary>
    public void ReadDailyTasksFromPrefs()
    {
        if (!StoredTasksAreKnown())
        {
            Log.Warning("<b>DailyTasksControl</b>: the stored tasks are not in the table; new ones are drawn.");
            GenerateNewDailyTasks();
            UpdateDailyTasksWindow();
            return;
        }
        for (var k = 0; k < SlotCount; k++)
        {
            var slot = Slots[k];
            slot.Id = Prefs.GetInt(DailyTaskKeys.SlotIds[k]);
            slot.State = GetCurrentStateFromTaskNumber(slot.Id);
            slot.Progress = GetProgresValueFromTaskNumber(slot.Id);
            slot.Target = GetProgresSumFromTaskNumber(slot.Id);
            slot.Reward = RewardOf(slot.Id, slot.Target);
            ShowSlotState(k);
        }
        UpdateDailyTasksWindow();
    }

    public void ActiveCurrentTask(int numberOfDailyTask, int target)
    {
        Prefs.SetInt(DailyTaskKeys.State(numberOfDailyTask), (int)DailyTaskState.InProgress);
        Prefs.SetInt(DailyTaskKeys.Target(numberOfDailyTask), target);
    }

    public DailyTaskState GetCurrentStateFromTaskNumber(int id) =>
        (DailyTaskState)Prefs.GetInt(DailyTaskKeys.State(id), (int)DailyTaskState.Ready);

    public int GetProgresValueFromTaskNumber(int id) => Prefs.GetInt(DailyTaskKeys.Progress(id));

    public int GetProgresSumFromTaskNumber(int id) => Prefs.GetInt(DailyTaskKeys.Target(id));

    public int GetRewardValueFromTaskNumber(int id) => dailyTasksData.RewardPerUnit(id);

    // The same reward whether the tasks were just dealt or read back, so that the figure never changes under the player.
    private int RewardOf(int id, int target) =>
        (int)Math.Min((long)target * GetRewardValueFromTaskNumber(id), int.MaxValue);

    private bool StoredTasksAreKnown()
    {
        Span<int> ids = stackalloc int[SlotCount];
        for (var k = 0; k < SlotCount; k++)
        {
            ids[k] = Prefs.GetInt(DailyTaskKeys.SlotIds[k], -1);
            if (ids[k] < 0 || ids[k] >= RowCount || ids[..k].Contains(ids[k]))
                return false;
        }
        return true;
    }
}
