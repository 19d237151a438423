namespace Trundale.Platform.Graphics;

/// <summary>How the particles of an emitter fly, grow and fade. Units are metres, seconds and degrees.</summary>
public sealed record ParticleStyle
{
    public Material Material { get; init; } = EffectMaterials.Smoke;

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; } = 10;

    /// <summary>With more alive than this, the oldest give way.</summary>
    public int Capacity { get; init; } = 64;

    public float Lifetime { get; init; } = 1.5f;

    /// <summary>Along the node's forward axis.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>How far a particle may stray from that axis; 180 is every way.</summary>
    public float Spread { get; init; } = 15;

    /// <summary>The box around the node in which particles are born.</summary>
    public Vector3 BirthBox { get; init; }

    /// <summary>In world space: gravity for sparks, lift for smoke.</summary>
    public Vector3 Acceleration { get; init; }

    public float StartSize { get; init; } = 0.3f;

    public float EndSize { get; init; } = 1;

    public Color StartColor { get; init; } = Color.White;

    public Color EndColor { get; init; } = Color.White.WithAlpha(0);
}
