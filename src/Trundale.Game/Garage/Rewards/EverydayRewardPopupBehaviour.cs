namespace Trundale.Game.Garage;

/// <summary>The login ladder's popup: a tile for each rung, and a view that says today's rung is taken.</summary>
public sealed class EverydayRewardPopupBehaviour : Component
{
    public DailyRewardController? _dailyRewardController;

    /// <summary>One tile a rung, in ladder order.</summary>
    public EverydayRewardButtonBehaviour?[] buttonBehaviours = [];

    public Node? windowMain;
    public Node? windowRewardTaked;

    /// <summary>The button that brings the popup; nothing reads it.</summary>
    public Node? buttonToOpenPopup;

    public void OpenPopup()
    {
        windowRewardTaked?.SetActive(false);
        windowMain?.SetActive(true);
        Node.SetActive(true);
    }

    public void ClosePopup()
    {
        windowRewardTaked?.SetActive(false);
        windowMain?.SetActive(false);
        Node.SetActive(false);
    }

    public void OpenWindowRewardTaked()
    {
        windowMain?.SetActive(false);
        windowRewardTaked?.SetActive(true);
    }

    public void CloseWindowRewardTaked_Click()
    {
        windowRewardTaked?.SetActive(false);
        windowMain?.SetActive(true);
    }

    /// <summary>The popup's own button: takes today's rung, whichever tile was meant.</summary>
    public void AnySelectReward_Click() => _dailyRewardController?.TryGetDailyLoginReward();

    protected override void OnStart() =>
        _dailyRewardController ??= Scene
            .FindAll<DailyRewardController>(includeHidden: true)
            .FirstOrDefault(ladder => ladder.Node.Name == "DailyRewardController");
}
