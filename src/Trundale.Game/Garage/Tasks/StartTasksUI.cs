using System.Globalization;

namespace Trundale.Game.Garage;

/// <summary>The beginner task's panel on the HUD, and the note of a reward paid.</summary>
public sealed class StartTasksUI : Component
{
    /// <summary>Pulses of the task's text per second while it draws the eye.</summary>
    private const float PulseRate = 1.5f;

    public Label? L_CurrentTaskValue;
    public Label? L_CurrentProgress;

    /// <summary>Which of the twelve the task is.</summary>
    public Label? L_TaskNumber;

    public Node? G_RecievedReward;
    public Label? L_TaskReward;

    /// <summary>Seconds that the task's text pulses after the drive starts.</summary>
    public float startTimeTweenColor = 6;

    public bool startDisableTween = true;

    /// <summary>Seconds that the note of a reward stays.</summary>
    public float timeShowReward = 5;

    public bool disableReward;

    public Color tweenFrom = Color.White;
    public Color tweenTo = Color.White;

    public void ShowReward(int rewVal)
    {
        L_TaskReward?.Text = "+ " + rewVal.ToString("N0", CultureInfo.InvariantCulture);
        G_RecievedReward?.SetActive(true);
        (timeShowReward, disableReward) = (5, true);
    }

    protected override void OnFrame()
    {
        if (startDisableTween)
            Pulse();
        if (!disableReward)
            return;
        timeShowReward -= Time.Delta;
        if (timeShowReward > 0)
            return;
        disableReward = false;
        G_RecievedReward?.SetActive(false);
        StartTasksController.Instance?.ShowNextStartTask();
    }

    private void Pulse()
    {
        startTimeTweenColor -= Time.Delta;
        if (L_CurrentTaskValue is not { } label)
            return;
        if (startTimeTweenColor <= 0)
        {
            startDisableTween = false;
            label.Color = tweenFrom;
            return;
        }
        var t = 0.5f - 0.5f * MathF.Cos(startTimeTweenColor * PulseRate * MathF.Tau);
        label.Color = Color.Lerp(tweenFrom, tweenTo, t);
    }
}
