namespace Trundale.Platform.Device;

/// <summary>The local date and time.</summary>
public static class Calendar
{
    private static readonly PerRun<Adjustment> Run = new(() => new Adjustment());

    /// <summary>Setting it moves the calendar for the rest of the run, which is how a test reaches tomorrow.</summary>
    public static DateTime Now
    {
        get => (Host.Current.Options.StartDate?.AddSeconds(Time.UnscaledElapsed) ?? DateTime.Now) + Run.Value.Offset;
        set => Run.Value.Offset += value - Now;
    }

    private sealed class Adjustment
    {
        public TimeSpan Offset { get; set; }
    }
}
