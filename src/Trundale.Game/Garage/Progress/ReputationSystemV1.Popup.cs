/*
 * Plays the popup for one addition of points. UpdateRPLine, which runs once the level and points
 * are up to date, records where the bar starts and ends and rewinds the timer; OnFrame drives the
 * rest. RunPopup goes by that timer through fade-in, count-up and fade-out, and switches showAnim,
 * which lets CountUp move the points label and the bars.
 */
using System.Globalization;

namespace Trundale.Game.Garage;

// The popup: it fades in, counts the points up while its bar fills, and fades out.
public sealed partial class ReputationSystemV1
{
    public float timeToShowRPLine = 5;
    public float alphaTimeAnim = 1;

    /// <summary>Seconds of the count-up.</summary>
    public float _animationDuration = 2;

    public float lastValBar;
    public float nextValBar;
    public bool showingRPLine;
    public float timerShowingRPLine;
    public bool showAnim;
    public float _tempRP;

    /// <summary>The points after the last addition.</summary>
    public int _nextValue;

    public float _animationTime;

    /// <summary>The first text of the points label.</summary>
    public string startValue = "1";

    /// <summary>The end of the count-up window.</summary>
    public float timeToShowAnim => timeToShowRPLine - 2 * alphaTimeAnim;

    protected override void OnFrame()
    {
        if (showAnim)
            CountUp();
        if (showingRPLine)
            RunPopup();
    }

    private void UpdateRPLine()
    {
        widgets.LevelUpBadge?.SetActive(checkNewLVL);
        // After a level-up the bar starts empty, because nextValBar is a fraction of the new
        // level; otherwise it goes on from where it stands.
        lastValBar = checkNewLVL ? 0 : widgets.PopupBar?.Value ?? 0;
        nextLVL = currentLVL + 1;
        nextValBar = repData.BarFraction(currentLVL, currentRP);
        ShowLevels();
        widgets.PageBar?.Value = nextValBar;
        widgets.LineWidget?.Alpha = 0;
        widgets.PlusPoints?.Text = startValue;
        (timerShowingRPLine, _tempRP, showingRPLine) = (0, 1, true);
    }

    private void CountUp()
    {
        // The floor keeps a zero duration from dividing by zero.
        _animationTime += Time.Delta / MathF.Max(_animationDuration, 1e-3f);
        var t = Scalar.Clamp01(_animationTime);
        // Runs from 1 to the amount added: for 25 points, halfway through gives 13.
        _tempRP = 1 + (lastRPVal - 1) * t;
        widgets.PlusPoints?.Text = _tempRP.ToString("N0", CultureInfo.InvariantCulture);
        var bar = lastValBar + t * (nextValBar - lastValBar);
        widgets.PopupBar?.Value = bar;
        ShowHudBar(bar);
    }

    private void RunPopup()
    {
        timerShowingRPLine += Time.Delta;
        if (timerShowingRPLine >= timeToShowRPLine)
        {
            (showingRPLine, showAnim) = (false, false);
            widgets.Line?.SetActive(false);
            return;
        }
        widgets.Line?.SetActive(true);
        var widget = widgets.LineWidget;
        // With the default times the fade-in lasts until 1 s, the count-up until 3 s, and the
        // popup is hidden at 5 s.
        if (timerShowingRPLine <= alphaTimeAnim)
            widget?.Alpha = MathF.Min(widget.Alpha + Time.Delta, 1);
        else if (timerShowingRPLine <= timeToShowAnim)
            showAnim = true;
        else
        {
            showAnim = false;
            widget?.Alpha = MathF.Max(widget.Alpha - Time.Delta, 0);
        }
    }
}
