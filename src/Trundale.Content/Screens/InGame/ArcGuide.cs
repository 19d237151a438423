namespace Trundale.Content.Screens;

/// <summary>
/// Shows the arc from the navigation's target up to the arrow over the car once the target is near, so that a stop
/// behind a corner or a house can be found by eye; far off, the arrow alone points the way.
/// </summary>
public sealed class ArcGuide : Component
{
    /// <summary>Metres from the car within which the arc is shown.</summary>
    public const float ShowWithinMetres = 140;

    // Closer than this the target is in plain view and the arc would stand on the bus.
    private const float HideWithinMetres = 12;

    public required SplineMove Arc { get; init; }

    public required PlayerNavigationControl Navigation { get; init; }

    private Node? shownFor;

    protected override void OnFrame()
    {
        var goal = CurrentGoal();
        var car = MobileController.Instance?.player;
        var isNear =
            goal is not null
            && car.IsAlive()
            && Vector3.Distance(goal.Position, car.Position) is > HideWithinMetres and < ShowWithinMetres;
        if (!isNear)
        {
            if (shownFor is not null)
                Arc.HidePreview();
            shownFor = null;
            return;
        }
        if (goal == shownFor)
            return;
        // The curve bends from where the arc component stands, so it stands at the target.
        Arc.Node.Position = goal!.Position;
        Arc.start = goal;
        Arc.startPos = goal.Position;
        Arc.ShowPreview();
        shownFor = goal;
    }

    private Node? CurrentGoal() =>
        Navigation switch
        {
            { navigateActive: true, call_target: { } work } when work.IsAlive() => work,
            { missionNavigate: true, target: { } mission } when mission.IsAlive() => mission,
            _ => null,
        };
}
