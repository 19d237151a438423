/*
 * Defines how the particles look and move, while the code that builds the cars decides where they
 * are emitted. Smoke and Sparks are plain styles for an emitter to take, and Dust is a template
 * that adds its own emitter to a node. All three end at zero alpha, so that particles fade out
 * instead of vanishing.
 */
namespace Trundale.Content.Vehicles;

/// <summary>The particle effects of driving: exhaust smoke, the dust of a skid on soft ground, and the sparks of a blow.</summary>
public static class DrivingEffects
{
    /// <summary>
    /// The capacity matches the heaviest smoke that AddExhaust allows: 30 a second for 1.6 s is 48
    /// alive at once.
    /// </summary>
    public static ParticleStyle Smoke { get; } =
        new()
        {
            Rate = 5,
            Capacity = 48,
            Lifetime = 1.6f,
            Speed = 0.5f,
            Spread = 12,
            Acceleration = new Vector3(0, 0.5f, 0),
            StartSize = 0.2f,
            EndSize = 0.9f,
            StartColor = new Color(0.35f, 0.35f, 0.36f, 0.35f),
            EndColor = new Color(0.5f, 0.5f, 0.5f, 0),
        };

    /// <summary>
    /// With a rate of 0, nothing flows by itself; a steady stream needs a copy with its own rate,
    /// as the rim sparks have.
    /// </summary>
    public static ParticleStyle Sparks { get; } =
        new()
        {
            Material = EffectMaterials.Glow,
            Rate = 0,
            Capacity = 24,
            Lifetime = 0.35f,
            Speed = 4,
            Spread = 70,
            Acceleration = new Vector3(0, -9.8f, 0),
            StartSize = 0.08f,
            EndSize = 0.02f,
            StartColor = Color.Hex(0xffd070),
            EndColor = Color.Hex(0xff6020).WithAlpha(0),
        };

    /// <summary>Earth thrown up behind a wheel that skids on grass.</summary>
    public static Template Dust { get; } =
        new(
            "Dust",
            node =>
                node.Add(
                    new ParticleEmitter(
                        new ParticleStyle
                        {
                            Rate = 30,
                            Capacity = 60,
                            Lifetime = 1.2f,
                            Speed = 1.5f,
                            Spread = 40,
                            Acceleration = new Vector3(0, -1, 0),
                            StartSize = 0.25f,
                            EndSize = 0.9f,
                            StartColor = new Color(0.45f, 0.38f, 0.28f, 0.5f),
                            EndColor = new Color(0.5f, 0.44f, 0.34f, 0),
                        }
                    )
                )
        );
}
