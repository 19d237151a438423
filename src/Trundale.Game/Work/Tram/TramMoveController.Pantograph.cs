namespace Trundale.Game.Work;

// The pantograph: raised and lowered in a short move with a shower of sparks, and sparking now and then on the wire.
public sealed partial class TramMoveController
{
    /// <summary>Seconds the pantograph takes to fold down or rise.</summary>
    public const float PantographSeconds = 1.2f;

    /// <summary>Seconds of sparks as it touches or leaves the wire.</summary>
    public const float SparkSeconds = 0.5f;

    /// <summary>How far the frame folds: its height shrinks to this share.</summary>
    private const float FoldedShare = 0.3f;

    /// <summary>Chance a second, while running, of a stray spark from the wire; and over a junction, always.</summary>
    private const float StraySparksPerSecond = 0.15f;

    private const float JunctionMetres = 1.5f;
    private const int StraySparks = 6;
    private const int TouchSparks = 16;

    private Routine? pantographRoutine;
    private bool wasNearJunction;
    private readonly SeededRandom sparkRandom = new(2206);

    /// <summary>Asks every copy to raise a lowered pantograph or lower a raised one.</summary>
    public void RequestSyncEnableHors() => SendToAll(nameof(SyncEnableHorns));

    [Remote(Sender.Owner)]
    public void SyncEnableHorns()
    {
        if (pantographRoutine is { IsRunning: true })
            return;
        pantographRoutine = StartRoutine(SparkEnable(!isHornsEnable));
    }

    private IEnumerable<Wait> SparkEnable(bool raise)
    {
        if (!raise)
        {
            particleSystemSpark?.Emit(TouchSparks);
            yield return Wait.Seconds(SparkSeconds);
        }
        for (var time = 0f; time < PantographSeconds; time += Time.Delta)
        {
            SetPantograph(raise ? time / PantographSeconds : 1 - time / PantographSeconds);
            yield return Wait.NextFrame;
        }
        SetPantograph(raise ? 1 : 0);
        isHornsEnable = raise;
        if (raise)
        {
            particleSystemSpark?.Emit(TouchSparks);
            yield return Wait.Seconds(SparkSeconds);
        }
        pantographRoutine = null;
    }

    /// <summary>Poses the frame from folded, 0, to on the wire, 1.</summary>
    private void SetPantograph(float raised)
    {
        if (pantograph is null)
            return;
        pantograph.LocalScale = new Vector3(1, FoldedShare + (1 - FoldedShare) * Math.Clamp(raised, 0, 1), 1);
    }

    private void SparkNowAndThen()
    {
        if (!isHornsEnable || particleSystemSpark is not { } sparks || !IsMovingNow || SpeedKmh < 7)
            return;
        var isNear = OverheadWires.Instance?.IsNearJunction(sparks.Node.Position, JunctionMetres) ?? false;
        if (isNear && !wasNearJunction)
            sparks.Emit(TouchSparks);
        else if (sparkRandom.Value < StraySparksPerSecond * Time.Delta)
            sparks.Emit(StraySparks);
        wasNearJunction = isNear;
    }
}
