namespace Trundale.Platform.Graphics;

/// <summary>
/// Puffs and sparks, left behind in the world. Only births are recorded; where a particle is now follows from its
/// age when it is drawn, so an emitter that nobody sees costs next to nothing.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const float LeastSpeedShare = 0.6f;

    private readonly QuadBatch quads = new("particles");
    private readonly Queue<Birth> births = new();

    // Its own numbers, so that an effect never changes what the rules draw.
    private readonly SeededRandom random = new(1);
    private float owed;

    public ParticleEmitter(ParticleStyle style) =>
        (Style, Rate, Material, CastsShadows) = (style, style.Rate, style.Material, false);

    public ParticleStyle Style { get; set; }

    public bool IsEmitting { get; set; } = true;

    /// <summary>Particles a second; starts as the style's.</summary>
    public float Rate { get; set; }

    public int ParticleCount => births.Count;

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Around(Node.Position, Vector3.Zero);
            foreach (var birth in births)
                bounds = bounds.Including(PositionOf(birth));
            return Bounds.Around(bounds.Center, bounds.Size + new Vector3(MathF.Max(Style.StartSize, Style.EndSize)));
        }
    }

    /// <summary>A burst, whether or not the emitter is emitting.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (births.Count >= Style.Capacity)
                births.Dequeue();
            var turn =
                Quaternion.Euler(0, 0, random.Range(0f, 360f)) * Quaternion.Euler(Style.Spread * random.Value, 0, 0);
            var velocity = turn * Vector3.Forward * (Style.Speed * random.Range(LeastSpeedShare, 1));
            var offset = (new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f)) * Style.BirthBox;
            births.Enqueue(new Birth(Time.Elapsed, Node.TransformPoint(offset), Node.TransformDirection(velocity)));
        }
    }

    public void Clear() => births.Clear();

    public override Mesh? MeshFor(in CameraView view)
    {
        quads.Begin(births.Count);
        foreach (var birth in births)
        {
            var life = birth.Age / Style.Lifetime;
            var half = Scalar.Lerp(Style.StartSize, Style.EndSize, life) / 2;
            quads.Add(
                PositionOf(birth),
                view.Right * half,
                view.Up * half,
                Color.Lerp(Style.StartColor, Style.EndColor, life)
            );
        }
        return quads.End();
    }

    protected override void OnAfterFrame()
    {
        if (IsEmitting)
        {
            owed += Rate * Time.Delta;
            Emit((int)owed);
            owed %= 1;
        }
        if (births.Count > 0)
            InvalidateBounds();
        while (births.TryPeek(out var oldest) && oldest.Age >= Style.Lifetime)
            births.Dequeue();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private Vector3 PositionOf(in Birth birth) =>
        birth.Position + (birth.Velocity + Style.Acceleration * (birth.Age / 2)) * birth.Age;

    private readonly record struct Birth(double Moment, Vector3 Position, Vector3 Velocity)
    {
        public float Age => (float)(Time.Elapsed - Moment);
    }
}
