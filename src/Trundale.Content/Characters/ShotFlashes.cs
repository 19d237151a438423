/*
 * Defines two particle effects as templates, each adding one EffectBurst to its node. Both styles
 * have a Rate of 0, so the particles come from the burst's Count alone.
 */
namespace Trundale.Content.Characters;

/// <summary>A shot's two puffs: a yellow flash at the muzzle and a grey-white spray of dust where it lands.</summary>
public static class ShotFlashes
{
    /// <summary>
    /// Serves as both Capacity and Count, so the whole burst fits; PuffGrains does the same for the
    /// dust.
    /// </summary>
    private const int FlashSparks = 14;
    private const int PuffGrains = 18;

    private static readonly ParticleStyle FlashStyle = new()
    {
        Material = EffectMaterials.Glow,
        Rate = 0,
        Capacity = FlashSparks,
        Lifetime = 0.14f,
        Speed = 2.5f,
        Spread = 25,
        StartSize = 0.5f,
        EndSize = 0.1f,
        StartColor = new Color(1, 0.88f, 0.4f, 1),
        EndColor = new Color(1, 0.45f, 0.1f, 0),
    };

    /// <summary>
    /// Unlike the flash, the dust spreads wide, grows as it fades and is pulled down while it
    /// lasts.
    /// </summary>
    private static readonly ParticleStyle PuffStyle = new()
    {
        Rate = 0,
        Capacity = PuffGrains,
        Lifetime = 0.45f,
        Speed = 1.6f,
        Spread = 70,
        Acceleration = new Vector3(0, -2, 0),
        StartSize = 0.12f,
        EndSize = 0.35f,
        StartColor = new Color(0.92f, 0.9f, 0.84f, 0.9f),
        EndColor = new Color(0.8f, 0.78f, 0.72f, 0),
    };

    public static Template MuzzleFlash { get; } =
        new("Muzzle flash", node => node.Add(new EffectBurst { Style = FlashStyle, Count = FlashSparks }));

    public static Template ShotPuff { get; } =
        new("Shot puff", node => node.Add(new EffectBurst { Style = PuffStyle, Count = PuffGrains }));
}
