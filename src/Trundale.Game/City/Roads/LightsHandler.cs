/*
 * Switches groups of lamp nodes on and off by activating or deactivating them. Stop and reversing
 * lamps each follow a remembered flag, and the nodes are touched only when that flag changes. Turn
 * signals are driven by a repeating routine instead, which SetTurnSignal stops and starts anew at
 * each change of state.
 */
namespace Trundale.Game.City.CustomRoadNavigation;

/// <summary>The lamps of a lane-following car: blinking turn signals, stop lamps and reversing lamps.</summary>
public sealed class LightsHandler : Component
{
    public enum TurnSignalState
    {
        None = 0,
        Left = 1,
        Right = 2,
        Emergency = 3,
    }

    /// <summary>Half a blink, in seconds.</summary>
    public float blinkInterval = 0.5f;

    public Node[] leftTurnSignals = [];
    public Node[] rightTurnSignals = [];
    public Node[] stopSignals = [];
    public Node[] reversingSignals = [];

    private bool stopSignalOn;
    private bool reversingSignalOn;
    private Routine? blinking;

    public TurnSignalState turnSignalState { get; private set; }

    public bool StopSignalOn
    {
        get => stopSignalOn;
        set => SetStopSignal(value);
    }

    public bool ReversingSignalOn
    {
        get => reversingSignalOn;
        set => SetReversingSignal(value);
    }

    public void SetStopSignal(bool on)
    {
        // The flag starts false, so a first call with false leaves the lamps as the scene has
        // them.
        if (on == stopSignalOn)
            return;
        stopSignalOn = on;
        Switch(stopSignals, on);
    }

    public void SetReversingSignal(bool on)
    {
        if (on == reversingSignalOn)
            return;
        reversingSignalOn = on;
        Switch(reversingSignals, on);
    }

    public void SetTurnSignal(TurnSignalState state)
    {
        if (state == turnSignalState)
            return;
        // The routine may be stopped in its lit half, so both sides are darkened here; otherwise a
        // lamp could stay lit after None or a change of side.
        if (blinking is { IsRunning: true })
        {
            blinking.Stop();
            turnSignalState = TurnSignalState.None;
            Switch(leftTurnSignals, false);
            Switch(rightTurnSignals, false);
        }
        // Set before the routine starts, because Blink reads it to choose the sides.
        turnSignalState = state;
        if (state != TurnSignalState.None)
            blinking = StartRoutine(Blink());
    }

    private IEnumerable<Wait> Blink()
    {
        // Has no end of its own; with the default 0.5 a full blink takes 1 second, lit half first.
        while (true)
        {
            var (left, right) = turnSignalState switch
            {
                TurnSignalState.Left => (true, false),
                TurnSignalState.Right => (false, true),
                TurnSignalState.Emergency => (true, true),
                _ => (false, false),
            };
            // An unused side gets an empty array, so its lamps are not touched.
            Switch(left ? leftTurnSignals : [], true);
            Switch(right ? rightTurnSignals : [], true);
            yield return Wait.Seconds(blinkInterval);
            Switch(left ? leftTurnSignals : [], false);
            Switch(right ? rightTurnSignals : [], false);
            yield return Wait.Seconds(blinkInterval);
        }
    }

    private static void Switch(Node[] lamps, bool on)
    {
        foreach (var lamp in lamps)
            lamp.SetActive(on);
    }
}
