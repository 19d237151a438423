namespace Trundale.Game.City.Props;

/// <summary>
/// Leaves drifting down over an area, or round the camera: a slow steady fall with a gust of a handful now and then.
/// The emitter is the child "Leaves", made when missing.
/// </summary>
public sealed partial class AutumnLeafFall : Component
{
    public enum EmitMode
    {
        WorldArea = 0,
        FollowCamera = 1,
    }

    public const string LeavesName = "Leaves";

    public EmitMode emitMode = EmitMode.WorldArea;
    public Camera? targetCamera;
    public Material? leafMaterial;

    /// <summary>In metres across x and z.</summary>
    public Vector2 areaSize = new(8, 8);

    public Vector3 localEmitterOffset = new(0, 6, 0);
    public Vector2 sizeRange = new(0.1f, 0.22f);
    public Vector2 lifetimeRange = new(4.5f, 8);
    public Color colorA = new(1, 0.78f, 0.22f, 0.88f);
    public Color colorB = new(0.55f, 0.16f, 0.12f, 0.78f);
    public float swirlStrength = 0.42f;

    /// <summary>Leaves a second between gusts.</summary>
    public float continuousRate = 0.15f;

    /// <summary>In m/s, downwards.</summary>
    public Vector2 fallSpeedRange = new(0.45f, 1.25f);

    public Vector3 wind = new(0.35f, 0, 0.12f);
    public float windRandomness = 0.45f;
    public bool useRandomBursts = true;
    public int maxParticles = 90;

    /// <summary>Seconds between gusts.</summary>
    public Vector2 burstDelayRange = new(3.5f, 8);

    public Vector2 burstCountRange = new(4, 12);
    public bool playOnAwake = true;

    private ParticleEmitter? emitter;
    private double nextBurstTime;

    protected override void OnCreate() => Build();

    protected override void OnEnable()
    {
        Build();
        ScheduleBurst();
        emitter?.IsEmitting = playOnAwake && continuousRate > 0;
    }

    protected override void OnFrame()
    {
        Place();
        if (!useRandomBursts || emitter is null || Time.Elapsed < nextBurstTime)
            return;
        var count = Math.Max(
            1,
            (int)MathF.Round(Rng.Range(burstCountRange.X, burstCountRange.Y), MidpointRounding.ToEven)
        );
        emitter.Emit(count);
        ScheduleBurst();
    }

    /// <summary>Holds the designer's values within sense, then builds the emitter anew.</summary>
    public void Validate()
    {
        areaSize = Vector2.Max(areaSize, new Vector2(0.1f));
        sizeRange = AtLeast(sizeRange, 0.01f);
        lifetimeRange = AtLeast(lifetimeRange, 0.1f);
        fallSpeedRange = AtLeast(fallSpeedRange, 0.01f);
        burstDelayRange = AtLeast(burstDelayRange, 0.1f);
        burstCountRange = AtLeast(burstCountRange, 0);
        maxParticles = Math.Max(1, maxParticles);
        Build();
    }

    private static Vector2 AtLeast(Vector2 range, float least)
    {
        var low = MathF.Max(range.X, least);
        return new Vector2(low, MathF.Max(range.Y, low));
    }

    private void ScheduleBurst() => nextBurstTime = Time.Elapsed + Rng.Range(burstDelayRange.X, burstDelayRange.Y);
}
