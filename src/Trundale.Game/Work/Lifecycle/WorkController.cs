namespace Trundale.Game.Work;

/// <summary>The one manager of the player's jobs: which kind of work the vehicle brings, whether it runs, what it earned.</summary>
public sealed class WorkController : Component
{
    /// <summary>The player pressed the start-work button.</summary>
    public event Action? OnStartWork;

    public event Action? OnEndWork;

    /// <summary>A route work runs: set when a route is chosen, cleared when the work ends. The taxi never sets it.</summary>
    public bool isWorkActive;

    /// <summary>The kind of the vehicle taken while a work ran; it applies when that work ends.</summary>
    public TypeWork _nextTypeWork;

    private TypeWork _workType;

    /// <summary>The designers' job records, one per kind of work.</summary>
    public IReadOnlyList<WorkData> workInfo = [];

    public WorkData currentWorkInfo = new();

    public int earnedMoney;

    private bool _isShowStartButton;

    public static WorkController? Instance => Singleton<WorkController>.Instance;

    public TypeWork WorkType
    {
        get => _workType;
        set
        {
            _workType = value;
            currentWorkInfo = WorkData.Of(workInfo, value) ?? currentWorkInfo;
        }
    }

    /// <summary>Bus, trolleybus and tram work follow a route; the others do not.</summary>
    public bool IsRouteWorkRunning => isWorkActive && WorkType <= TypeWork.Tram;

    protected override void OnCreate() => Singleton<WorkController>.TakeOver(this);

    public void SetTypeWork(TypeWork type) => WorkType = type;

    public void SetNextTypeWork(TypeWork type) => _nextTypeWork = type;

    /// <summary>A vehicle was taken: while a work runs, its kind waits for that work's end.</summary>
    public void TakeVehicle(TypeWork type)
    {
        if (isWorkActive)
            _nextTypeWork = type;
        else
            SetTypeWork(type);
        ShowButtonStartWork();
    }

    public void ShowButtonStartWork()
    {
        if (isWorkActive)
            _isShowStartButton = true;
        else
            NGameMenu.Instance?.G_StartWorkButton?.SetActive(true);
    }

    public void HideButtonStartWork()
    {
        _isShowStartButton = false;
        NGameMenu.Instance?.G_StartWorkButton?.SetActive(false);
    }

    public void StartWork_Click()
    {
        earnedMoney = 0;
        OnStartWork?.Invoke();
        TransportPathController.Instance?.ShowPathsPanel();
    }

    public void EndWork()
    {
        isWorkActive = false;
        OnEndWork?.Invoke();
        NGameMenu.Instance?.ShowWindowWorkCompleted(earnedMoney, currentWorkInfo.workName, currentWorkInfo.isHardMoney);
        if (!_isShowStartButton)
            return;
        _isShowStartButton = false;
        WorkType = _nextTypeWork;
        NGameMenu.Instance?.G_StartWorkButton?.SetActive(true);
    }

    /// <summary>The work-completed window was confirmed; nothing more is owed.</summary>
    public void WorkCompleted() { }
}
