/*
 * Synthesises the looping clips of piston and electric vehicles and gathers them into sound sets.
 * Piston and Electric each make a coasting and a pulling loop from one kind of signal, changing
 * only its strengths, and add a clip that vehicles share; the public properties then set what
 * differs with a with expression. The function given to each loop builds its own noises and
 * filters, because those keep state from one sample to the next.
 */
using static Trundale.Content.Sounds.Synth;

namespace Trundale.Content.Sounds;

/// <summary>The sound of each kind of engine and traction motor.</summary>
public static class Drives
{
    /// <summary>
    /// Tones and firings must come out whole at the loop's seam. In two seconds a 0.1 s engine
    /// cycle fits 20 times, and a trolleybus's lowest tone, 330 / 4 = 82.5 Hz, turns 165 times.
    /// </summary>
    private const float LoopSeconds = 2;
    private const float ReferenceRpm = 1200;

    /// <summary>
    /// The shared clips must stay above the sound sets: static initialisers run in textual order,
    /// so a set built earlier would take null.
    /// </summary>
    private static readonly AudioClip Tyres = Loop(
        "tyres",
        3,
        0.4f,
        () =>
        {
            var (road, axle) = (Noise(210), Noise(520, 25));
            return t => road(t) + 0.25f * axle(t);
        }
    );

    private static readonly AudioClip Rails = Loop(
        "rails",
        LoopSeconds,
        0.7f,
        () =>
        {
            var rumble = Noise(120);
            // The four strokes fall at 0.3, 0.46, 0.95 and 1.11 s, clear of the first 0.2 s, where
            // the loop's end is blended into its start.
            return t => 0.3f * rumble(t) + Bogie(t - 0.3f) + 0.7f * Bogie(t - 0.95f);

            static float Bogie(float t) => Clang(t, 130, 0.035f) + Clang(t - 0.16f, 118, 0.035f);
        }
    );

    /// <summary>
    /// Sounds from 0.3 s to about 0.73 s of each second, which leaves the seam silent.
    /// </summary>
    private static readonly AudioClip Beeper = Loop(
        "reverse alarm",
        1,
        0.5f,
        () => t => Sine(940 * t) * Gate(t - 0.3f, 0.01f, 0.4f, 0.03f)
    );

    private static readonly AudioClip Converter = Loop(
        "converter",
        1,
        0.07f,
        () =>
        {
            var fan = Noise(420);
            return t => Sine(100 * t) + 0.5f * Sine(300 * t) + 0.4f * fan(t);
        }
    );

    public static EngineSoundSet SmallDiesel { get; } =
        Piston("small diesel", 4, 105, 0.5f, 800, 3100) with
        {
            ReverseAlarm = Beeper,
        };

    public static EngineSoundSet LargeDiesel { get; } =
        Piston("large diesel", 6, 78, 0.4f, 620, 2200) with
        {
            ReverseAlarm = Beeper,
        };

    public static EngineSoundSet Petrol { get; } = Piston("petrol", 4, 90, 0.1f, 900, 4600);

    public static EngineSoundSet Trolleybus { get; } =
        Electric("trolleybus", 330) with
        {
            Rolling = Tyres,
            ReverseAlarm = Beeper,
        };

    public static EngineSoundSet Tram { get; } = Electric("tram", 220) with { Rolling = Rails };

    private static EngineSoundSet Piston(
        string name,
        int cylinders,
        float exhaustHz,
        float knock,
        float idleRpm,
        float topRpm
    ) =>
        new(
            Loop($"{name} coasting", LoopSeconds, 0.45f, () => Firing(cylinders, exhaustHz, knock, 1)),
            Loop($"{name} pulling", LoopSeconds, 0.55f, () => Firing(cylinders, exhaustHz, knock * 1.3f, 2.5f)),
            ReferenceRpm,
            idleRpm,
            topRpm
        )
        {
            Rolling = Tyres,
        };

    // Each firing rings the exhaust and rattles the block. No two cylinders are equally strong, which gives the lope.
    private static Signal Firing(int cylinders, float exhaustHz, float knock, float overdrive)
    {
        // A cylinder fires once in two turns: 120 / 1200 = 0.1 s, so four cylinders fire every
        // 0.025 s.
        const float CycleSeconds = 120 / ReferenceRpm;
        // Seeding with the cylinder count gives coasting and pulling the same strengths, so the
        // lope stays the same between them.
        var random = new SeededRandom(cylinders);
        float[] strengths = [.. Enumerable.Range(0, cylinders).Select(_ => random.Range(0.6f, 1f))];
        var interval = CycleSeconds / cylinders;
        var (rattle, roughness) = (Noise(1100, 1.2f), Noise(35));
        var (pipe, silencer, body) = (new Filter(), new Filter(), new Filter());
        return t =>
        {
            var sinceFiring = t % interval;
            var strength = strengths[(int)(t / interval) % cylinders] * (1 + 0.25f * roughness(t));
            var pulse = strength * Decay(sinceFiring, 0.003f);
            // The pulse rings two resonances, for 105 Hz at 105 and 325.5 Hz. Each has its own
            // filter, since a filter's state belongs to one signal.
            var exhaust = 3 * pipe.Band(pulse, exhaustHz, 1.5f) + 2.5f * silencer.Band(pulse, exhaustHz * 3.1f, 2);
            // Tanh bounds the exhaust, and more overdrive flattens its peaks into a harsher tone.
            // The rattle follows the pulse, with 0.08 left between firings.
            return body.Low(MathF.Tanh(overdrive * exhaust) + knock * rattle(t) * (pulse * 2 + 0.08f), 2400);
        };
    }

    private static EngineSoundSet Electric(string name, float whineHz) =>
        new(
            Loop($"{name} coasting", LoopSeconds, 0.16f, () => Whine(whineHz, 0.1f)),
            Loop($"{name} pulling", LoopSeconds, 0.32f, () => Whine(whineHz, 0.5f)),
            ReferenceRpm,
            IdleRpm: 200,
            TopRpm: 3000,
            FollowsRoadSpeed: true
        )
        {
            Auxiliary = Converter,
        };

    /// <summary>
    /// The lowest tone is a quarter of the pitch, so over two seconds an even whole number of hertz
    /// keeps all the sines whole. Gear teeth weigh the upper tones, which stand out more when
    /// pulling.
    /// </summary>
    private static Signal Whine(float hertz, float gearTeeth)
    {
        var brushes = Noise(hertz * 1.4f, 3);
        return t =>
            Sine(hertz * t) * (0.8f + 0.2f * Sine(20 * t))
            + 0.6f * Sine(hertz / 4 * t)
            + gearTeeth * (Sine(hertz * 1.5f * t) + 0.4f * Sine(hertz * 3 * t))
            + 0.35f * brushes(t);
    }
}
