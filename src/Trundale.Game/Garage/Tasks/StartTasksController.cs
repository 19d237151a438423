using System.Globalization;

namespace Trundale.Game.Garage;

/// <summary>The beginner tasks: one at a time, counted from the drive, each paying its reward and moving on.</summary>
public sealed class StartTasksController : Component
{
    public StartTasksUI? _StartTasksUI;

    /// <summary>Money paid for each beginner task, by its index.</summary>
    public int[] RewardValues = new int[BeginnerLadder.Length];

    public int currentTask;
    public int currentTaskProgress;

    public static StartTasksController? Instance => Singleton<StartTasksController>.Instance;

    public void PlusBusStop() => Count(BeginnerGoal.BusStops);

    public void PlusPassengers() => Count(BeginnerGoal.Passengers);

    public void PlusKilometers() => Count(BeginnerGoal.Kilometres);

    public void UpdateUI(int index, int progress)
    {
        if (_StartTasksUI is not { } panel)
            return;
        var step = BeginnerLadder.At(index);
        panel.Node.SetActive(step is not null);
        if (step is not { } shown)
            return;
        panel.L_CurrentTaskValue?.Text = Localizator.GetString(shown.Key, UserSettings.CurrentSystemLanguage);
        panel.L_CurrentProgress?.Text = string.Create(CultureInfo.InvariantCulture, $"{progress}/{shown.Target}");
        panel.L_TaskNumber?.Text = string.Create(CultureInfo.InvariantCulture, $"{index + 1}/{BeginnerLadder.Length}");
    }

    /// <summary>Moves to the next task with no progress; the caller saves.</summary>
    public void SaveNextTask()
    {
        SaveManager.data.StartTasks++;
        SaveManager.data.StartTasksProgress = 0;
    }

    /// <summary>Shows the task the save holds.</summary>
    public void ShowNextStartTask()
    {
        (currentTask, currentTaskProgress) = (SaveManager.data.StartTasks, SaveManager.data.StartTasksProgress);
        UpdateUI(currentTask, currentTaskProgress);
    }

    protected override void OnCreate()
    {
        if (!Singleton<StartTasksController>.TryClaim(this))
            Destroy();
    }

    protected override void OnStart() => ShowNextStartTask();

    // The task's text is written, not keyed, so a new language has to write it again.
    protected override void OnEnable() => UserSettings.OnLanguageChanged += RefreshText;

    protected override void OnDisable() => UserSettings.OnLanguageChanged -= RefreshText;

    private void RefreshText() => UpdateUI(currentTask, currentTaskProgress);

    /// <summary>The reward and the step to the next task are one save, so a stop halfway can pay neither twice nor not at all.</summary>
    private void Count(BeginnerGoal goal)
    {
        var data = SaveManager.data;
        var index = data.StartTasks;
        if (BeginnerLadder.At(index) is not { } step || step.Goal != goal)
            return;
        data.StartTasksProgress++;
        if (data.StartTasksProgress < step.Target)
        {
            SaveManager.Save();
            if (_StartTasksUI is not { disableReward: true })
                ShowNextStartTask();
            return;
        }
        var reward = index < RewardValues.Length ? RewardValues[index] : 0;
        data.AddMoney(reward);
        UpdateUI(index, step.Target);
        SaveNextTask();
        SaveManager.Save();
        MoneyLabelControl.Instance?.UpdateLabels();
        if (_StartTasksUI is { } panel)
            panel.ShowReward(reward);
        else
            ShowNextStartTask();
    }
}
