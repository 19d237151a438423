namespace Trundale.Game.Work;

/// <summary>
/// Scrolls a sign's route name as a marquee: it rests at the left edge, runs out to the left, waits beyond the right
/// edge and runs in again. Every name scrolls, a short one too. Frame time, so a paused game holds the sign still.
/// </summary>
public sealed class RouteNameMoving : Component
{
    /// <summary>Metres a second.</summary>
    public float speed = 0.4f;

    /// <summary>Seconds of rest at the left edge and beyond the right one.</summary>
    public float pause = 1;

    /// <summary>Metres beyond the right edge that the name waits at before it runs in.</summary>
    public float gap = 0.15f;

    private WorldText? text;
    private float offset;
    private float pauseTimer;
    private string lastText = "";

    public float Offset => offset;

    protected override void OnEnable()
    {
        text = Node.Get<WorldText>();
        Refresh();
    }

    /// <summary>Starts the scroll again at the left edge, after the text changed.</summary>
    public void Refresh()
    {
        (offset, pauseTimer) = (0, MathF.Max(pause, 0));
        lastText = text?.Text ?? "";
        text?.ScrollMetres = offset;
    }

    protected override void OnFrame()
    {
        if (text is null)
            return;
        if (text.Text != lastText)
            Refresh();
        if (pauseTimer > 0)
        {
            pauseTimer = MathF.Max(0, pauseTimer - Time.Delta);
            return;
        }
        offset += Time.Delta * MathF.Max(speed, 0);
        // Its right end has passed the left edge: it waits beyond the right edge.
        if (offset > text.TextMetres)
            (offset, pauseTimer) = (-(text.Size.X + MathF.Max(gap, 0)), MathF.Max(pause, 0));
        text.ScrollMetres = offset;
    }
}
