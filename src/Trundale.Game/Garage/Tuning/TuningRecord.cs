namespace Trundale.Game.Garage;

/// <summary>
/// The tuning of a car as ten floats, the form in which it is sent and stored. Whole numbers are kept as floats and
/// truncated toward zero when read.
/// </summary>
public static class TuningRecord
{
    public const int Length = 10;

    public const int BodyColor = 0;
    public const int GlassColor = 1;
    public const int Suspension = 2;
    public const int Spoiler = 3;
    public const int WheelDisk = 4;
    public const int RadiusDisk = 5;
    public const int WidthDisk = 6;
    public const int CamberFront = 7;
    public const int CamberRear = 8;
    public const int Nitro = 9;

    /// <summary>
    /// Ten finite numbers, no rim or spring larger than the workshop makes, whose colour, spoiler and rim entries lie
    /// within the catalogue; without a catalogue the catalogue entries are not checked. A record from another client
    /// or an old save is shown only if it passes.
    /// </summary>
    public static bool IsValid(float[]? record, TuningController? catalogue)
    {
        if (record is not { Length: Length } || !Array.TrueForAll(record, float.IsFinite) || !WithinSizes(record))
            return false;
        if (catalogue is null)
            return true;
        return Within(record[BodyColor], catalogue.bodyColors.Count)
            && Within(record[GlassColor], catalogue.glassColors.Count)
            && Within(record[Spoiler], catalogue.spoilers.Count)
            && Within(record[WheelDisk], catalogue.wheelDisks.Count);
    }

    // A record comes from another copy of the car too, so its sizes may be no larger than the workshop's sliders
    // can make them: a rim of any radius would otherwise show on everybody's screen. A size of 0 or less stays
    // allowed, as it is kept but not shown.
    private const float Slack = 1e-3f;

    private static bool WithinSizes(float[] record) =>
        record[RadiusDisk] <= 1 + TuningController.RadiusRange + Slack
        && record[WidthDisk] <= 1 + TuningController.WidthRange + Slack
        && record[Suspension] is >= 0 and <= TuningController.LeastSuspension + TuningController.SuspensionRange + Slack
        && record[CamberFront] is >= 0 and <= 1 + Slack
        && record[CamberRear] is >= 0 and <= 1 + Slack;

    private static bool Within(float entry, int count)
    {
        var index = (int)entry;
        return index >= 0 && index < count;
    }
}
