namespace Trundale.Content.Screens;

/// <summary>Rings the login ladder's tile that today's gift would take, while it may be taken.</summary>
public sealed class LadderTodayMark : Component
{
    private const float RingWidth = 2;

    public DailyRewardController? ladder;
    public EverydayRewardButtonBehaviour?[] tiles = [];

    protected override void OnFrame()
    {
        if (ladder is null)
            return;
        for (var i = 0; i < tiles.Length; i++)
        {
            if (tiles[i]?.boxCollider is not { } face)
                continue;
            var isToday = ladder.canTakeTodayReward && i == ladder.dayOfWeek;
            (face.BorderWidth, face.BorderColor) = isToday ? (RingWidth, Theme.Accent) : (0, Color.Clear);
        }
    }
}
