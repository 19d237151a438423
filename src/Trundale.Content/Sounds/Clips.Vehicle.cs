/*
 * Defines the sounds of vehicles, from horns and doors to skids and crashes, as formulas over time
 * instead of recordings. Each clip is made by Shot for a sound that plays once or Loop for one
 * that repeats, and is given a function that sets up noises and filters and returns another giving
 * the sample at time t. Horn, Doors, Hiss, Squeal, Rush and Crash are recipes that turn a few
 * pitches and lengths into such functions. No clip here reads another while being set up, so their
 * order does not matter.
 */
using static Trundale.Content.Sounds.Synth;

namespace Trundale.Content.Sounds;

public static partial class Clips
{
    public static AudioClip BusHorn { get; } = Horn("bus horn", 0.8f, 233, 294);

    public static AudioClip CarHorn { get; } = Horn("car horn", 0.5f, 415, 523);

    public static AudioClip EngineStart { get; } =
        Shot(
            "engine start",
            1.5f,
            0.6f,
            () =>
            {
                // The noise and the filter are made in the outer function, once per rendering, and
                // shared by all its samples. Made in the inner one, they would start afresh at
                // every sample.
                var (cough, starter) = (Noise(180), new Filter());
                return t =>
                {
                    // The phase grows by 6 + 4t per second, so the strokes quicken from 6 at the
                    // start to 12 at 1.5 seconds. The value swings between 0 and 1.
                    var stroke = 0.5f + 0.5f * Sine(6 * t + 2 * t * t);
                    // The stroke trades one sound for the other: at 0 only the starter's whine is
                    // heard, at 1 the whine falls to 0.4 and the cough is at full strength.
                    var cranking = starter.Low(Saw(140 + 30 * t, t), 900) * (1 - 0.6f * stroke) + cough(t) * stroke;
                    // The remainder restarts the thump every 0.04 seconds, 25 times a second,
                    // which makes the steady beat of a running engine. Its gate is shifted by 0.75
                    // seconds, so the engine catches halfway through the clip.
                    var firing = Thump(t % 0.04f, 75, 0.012f) * Gate(t - 0.75f, 0.08f, 0.2f, 0.55f);
                    return 0.5f * cranking * Gate(t, 0.04f, 0.8f, 0.15f) + 1.5f * firing;
                };
            }
        );

    public static AudioClip DoorsOpen { get; } = Doors("doors open", 2400, 0.85f);

    /// <summary>The pads' rub and faint squeal; loops.</summary>
    public static AudioClip Brake { get; } = Squeal("brake", 1450, 0.25f);

    public static AudioClip SkidAsphalt { get; } = Squeal("skid on asphalt", 820, 0.6f);

    public static AudioClip SkidGrass { get; } = Rush("skid on grass", 260, 1300, 0.5f);

    public static AudioClip SkidGravel { get; } = Rush("skid on gravel", 420, 2400, 0.6f);

    public static AudioClip Wind { get; } = Rush("wind", 170, 650, 0.6f);

    /// <summary>The nitro's roar; loops.</summary>
    public static AudioClip Nos { get; } = Rush("nitro", 130, 1900, 0.7f);

    public static AudioClip Turbo { get; } = Squeal("turbo", 2600, 0.25f);

    public static IReadOnlyList<AudioClip> Blowouts { get; } =
    [Hiss("blow-off 1", 0.45f, 1900, 0.4f), Hiss("blow-off 2", 0.6f, 1400, 0.4f)];

    public static AudioClip Indicator { get; } =
        Shot("indicator", 0.08f, 0.4f, () => t => Clang(t, 1150, 0.005f) + Thump(t, 330, 0.008f));

    public static AudioClip Bump { get; } = Knock("bump", 0.35f, 55, 220);

    public static IReadOnlyList<AudioClip> Crashes { get; } =
    [Crash("crash 1", 1, 147), Crash("crash 2", 1.2f, 113), Crash("crash 3", 0.8f, 191)];

    public static AudioClip CarExplosion { get; } =
        Shot(
            "explosion",
            3,
            0.95f,
            () =>
            {
                var (roar, blast) = (Noise(85), Noise(900));
                // Tanh keeps the sum between -1 and 1 however the three parts add up, flattening
                // the loud start smoothly instead of cutting it off.
                return t =>
                    MathF.Tanh(2 * roar(t) * Decay(t, 0.6f) + blast(t) * Decay(t, 0.18f) + 2 * Thump(t, 42, 0.3f));
            }
        );

    private static AudioClip Horn(string name, float seconds, float lowHz, float highHz) =>
        Shot(
            name,
            seconds,
            0.6f,
            () =>
            {
                // The gate below is shortened with the clip: its third argument is 0.68 for the
                // bus and 0.38 for the car. The cutoff follows the higher note, at four times its
                // pitch.
                var trumpet = new Filter();
                return t =>
                    trumpet.Low(Saw(lowHz, t) + Saw(highHz, t), highHz * 4, 1.8f)
                    * Gate(t, 0.03f, seconds - 0.12f, 0.1f);
            }
        );

    /// <summary>
    /// The shutting time sets the rest: with 0.85 the clip lasts 1.25 seconds, the thump falls at
    /// 0.85 and the latch clicks at 0.91. The extra 0.4 seconds let both die away.
    /// </summary>
    private static AudioClip Doors(string name, float valveHz, float shutTime) =>
        Shot(
            name,
            shutTime + 0.4f,
            0.5f,
            () =>
            {
                var (air, rollers) = (Noise(valveHz), Noise(240, 2));
                return t =>
                    0.5f * air(t) * Gate(t, 0.02f, 0.12f, 0.6f)
                    + 0.2f * rollers(t) * Gate(t, 0.3f, shutTime - 0.1f, 0.15f)
                    + Thump(t - shutTime, 85, 0.05f)
                    + 0.2f * Clang(t - shutTime - 0.06f, 310, 0.04f);
            }
        );

    private static AudioClip Hiss(string name, float seconds, float hertz, float peak) =>
        Shot(
            name,
            seconds,
            peak,
            () =>
            {
                // The last argument of the gate grows with the clip, so a longer hiss fades more
                // slowly rather than staying loud for longer.
                var air = Noise(hertz);
                return t => air(t) * Gate(t, 0.015f, 0.08f, seconds - 0.08f);
            }
        );

    private static AudioClip Squeal(string name, float hertz, float peak) =>
        Loop(
            name,
            2,
            peak,
            () =>
            {
                // All three noises follow the one pitch: the brake's 1450 gives an overtone at
                // 2204 and a rub at about 483. The overtone is not a whole multiple, which keeps
                // the squeal harsh.
                var (tone, overtone, rub) = (Noise(hertz, 40), Noise(hertz * 1.52f, 30), Noise(hertz / 3));
                return t => tone(t) + 0.4f * overtone(t) + 0.5f * rub(t);
            }
        );

    private static AudioClip Rush(string name, float bodyHz, float gritHz, float peak) =>
        Loop(
            name,
            4,
            peak,
            () =>
            {
                var (body, grit, flutter) = (Noise(bodyHz), Noise(gritHz), Noise(14));
                // The flutter varies only the grit, while the body stays even, so the sound wavers
                // without dropping out.
                return t => body(t) + 0.45f * grit(t) * (1 + flutter(t));
            }
        );

    private static AudioClip Crash(string name, float seconds, float panelHz) =>
        Shot(
            name,
            seconds,
            0.9f,
            () =>
            {
                // For crash 1, with a panel of 147, the crunch lies at 735 and the second clang at
                // about 250, 0.07 seconds after the first. Decay times are fractions of the
                // length, so a shorter crash also dies faster.
                var (crunch, crumple, glass) = (Noise(panelHz * 5), Noise(45), Noise(4200, 9));
                return t =>
                    MathF.Tanh(
                        1.5f * Thump(t, 58, 0.1f)
                            + 0.6f * (Clang(t, panelHz, 0.14f) + Clang(t - 0.07f, panelHz * 1.7f, 0.08f))
                            + crunch(t) * (1 + crumple(t)) * Decay(t, seconds / 8)
                            + 0.15f * glass(t) * Decay(t - 0.06f, seconds / 4)
                    );
            }
        );
}
