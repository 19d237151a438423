namespace Trundale.Game.Shell;

public sealed partial class SplineMove
{
    // Markers a tenth of the curve apart for every ten of them.
    private const int MarkersPerTenth = 10;
    private const float Tenth = 0.1f;

    /// <summary>
    /// How far along the curve one marker lies from the next. Ten markers or more stand a tenth apart for every whole
    /// ten of them; fewer than ten are spread evenly, where whole tens would leave nothing to divide by.
    /// </summary>
    public static float StepBetween(int count) =>
        count >= MarkersPerTenth ? Tenth / (count / MarkersPerTenth)
        : count > 0 ? 1f / count
        : 0;

    private void CreateMarkers()
    {
        if (sphere is null)
            return;
        while (markers.Count < SpheresCount)
            markers.Add(sphere.Instantiate(Parked, Quaternion.Identity, Node));
    }

    private void LayMarkers()
    {
        var step = StepBetween(SpheresCount);
        for (var i = 0; i < markers.Count; i++)
            markers[i].Position = PointAt(i * step);
    }
}
