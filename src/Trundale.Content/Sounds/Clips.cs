/*
 * Defines the short sounds of the interface, of hits and of rewards as formulas over time. Single
 * effects call Shot directly, while Knock and Jingle build the rest from a few numbers: a thump
 * with a slap of noise, or a row of bells. The chime is also used by Announcements, which puts it
 * before every spoken phrase, so a longer chime delays the speech.
 */
using static Trundale.Content.Sounds.Synth;

namespace Trundale.Content.Sounds;

/// <summary>Every sound effect. Naming a clip costs nothing: its samples are made when it is first heard.</summary>
public static partial class Clips
{
    public static AudioClip Click { get; } = Shot("click", 0.09f, 0.45f, () => t => Thump(t, 520, 0.012f));

    public static AudioClip Hit { get; } = Knock("hit", 0.3f, 120, 900);

    public static AudioClip HitCharacter { get; } = Knock("hit character", 0.25f, 150, 1300);

    public static AudioClip HitMetalByGun { get; } =
        Shot("bullet on metal", 0.4f, 0.6f, () => t => Clang(t, 1320, 0.05f) + Thump(t, 240, 0.02f));

    public static AudioClip HitMetalByMeleeWeapon { get; } =
        Shot("blow on metal", 0.6f, 0.7f, () => t => Clang(t, 270, 0.09f) + Thump(t, 95, 0.05f));

    public static AudioClip Gunshot { get; } = Knock("gunshot", 0.6f, 130, 1700);

    /// <summary>The two falling notes before an announcement.</summary>
    public static AudioClip Chime { get; } = Jingle("chime", 0.35f, 0.3f, 659.3f, 523.3f);

    public static AudioClip Coins { get; } = Jingle("coins", 0.06f, 0.09f, 1568, 2093, 1760, 2349);

    public static AudioClip Reward { get; } = Jingle("reward", 0.09f, 0.22f, 523.3f, 659.3f, 784, 1046.5f);

    /// <summary>
    /// Both decays scale with the length: a gunshot of 0.6 seconds gets about 0.086 for the body
    /// and 0.05 for the slap, so the slap goes first.
    /// </summary>
    private static AudioClip Knock(string name, float seconds, float bodyHz, float slapHz) =>
        Shot(
            name,
            seconds,
            0.8f,
            () =>
            {
                var slap = Noise(slapHz);
                return t => Thump(t, bodyHz, seconds / 7) + 0.8f * slap(t) * Decay(t, seconds / 12);
            }
        );

    /// <summary>
    /// The length leaves the last note time to ring: two chime notes 0.35 apart with a fall of 0.3
    /// give 0.7 + 0.9 = 1.6 seconds.
    /// </summary>
    private static AudioClip Jingle(string name, float spacing, float fall, params float[] pitches) =>
        Shot(
            name,
            spacing * pitches.Length + 3 * fall,
            0.45f,
            () =>
                t =>
                {
                    var sum = 0f;
                    // Note i starts i spacings late, and earlier notes ring on beneath the later
                    // ones, since all are added up.
                    for (var i = 0; i < pitches.Length; i++)
                        sum += Bell(t - i * spacing, pitches[i], fall);
                    return sum;
                }
        );
}
