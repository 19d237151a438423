namespace Trundale.Content.Screens;

/// <summary>
/// Shows the arc from the navigation's target up to the arrow over the car once the target is near, so that a stop
/// behind a corner or a house can be found by eye; far off, the arrow alone points the way.
/// </summary>
public sealed class ArcGuide : Component
{
    /// <summary>Metres from the car within which the arc is shown; its top rises a quarter of that, in the chase view.</summary>
    public const float ShowWithinMetres = 80;

    // Closer than this the target is in plain view and the arc would stand on the bus.
    private const float HideWithinMetres = 12;

    // Markers shrink away as they near the bus, where the chase camera would see them as blots.
    private const float FadeFromMetres = 6;
    private const float FullFromMetres = 22;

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
            foreach (var marker in Arc.Markers)
                marker.SetActive(true);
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

    protected override void OnAfterFrame()
    {
        if (shownFor is null || MobileController.Instance?.player is not { } car || !car.IsAlive())
            return;
        foreach (var marker in Arc.Markers)
        {
            var near =
                (Vector3.Distance(marker.Position, car.Position) - FadeFromMetres) / (FullFromMetres - FadeFromMetres);
            var scale = Scalar.SmoothStep(near);
            marker.SetActive(scale > 0);
            if (scale > 0)
                marker.LocalScale = new Vector3(scale);
        }
    }

    private Node? CurrentGoal() =>
        Navigation switch
        {
            { navigateActive: true, call_target: { } work } when work.IsAlive() => work,
            { missionNavigate: true, target: { } mission } when mission.IsAlive() => mission,
            _ => null,
        };
}
