namespace Trundale.Game.Work;

/// <summary>The order panel's refresh countdown: a circle that fills in about three seconds, then new offers come.</summary>
public sealed class PanelOrdersUpdateBehaviour : Component
{
    /// <summary>The fill a second: about 2.94 s in all.</summary>
    public const float FillPerSecond = 0.34f;

    public Arc? spriteFillAmountCircle;

    protected override void OnEnable() => StartRoutine(CountDown());

    private IEnumerable<Wait> CountDown()
    {
        if (spriteFillAmountCircle is not { } fill)
            yield break;
        fill.Fill = 0;
        while (fill.Fill < 1)
        {
            fill.Fill = MathF.Min(1, fill.Fill + Time.Delta * FillPerSecond);
            yield return Wait.NextFrame;
        }
        fill.Fill = 0;
        Node.SetActive(false);
        TaxiController.Instance?.RaiseOrdersUpdate();
    }
}
