namespace Trundale.Content.Screens;

/// <summary>A dot on the gift button while today's rung of the login ladder waits to be taken.</summary>
public sealed class GiftWaitingDot : Component
{
    public DailyRewardController? ladder;
    public Node? dot;

    protected override void OnFrame() => dot?.SetActive(ladder is { canTakeTodayReward: true });
}
