/*
 * Turns a tune's written patterns into timed notes on a stereo tape. Record walks the bars of Form
 * twice, first for chords and melody, then, after the echo, for bass and drums, and ends with
 * mastering. The patterns are read by Notes, scale steps become note numbers through Pitch, and
 * every sound reaches the tape through Play. An instance records once, because the tape
 * accumulates notes and mastering rewrites it in place.
 */
using static Trundale.Content.Sounds.MusicBook;

namespace Trundale.Content.Sounds;

/// <summary>Arranges a tune in its style, from the intro to the closing chord, and records it.</summary>
internal sealed class Performance(Tune tune, Style style)
{
    /// <summary>
    /// Steps are sixteenths of a four-beat bar.
    /// </summary>
    private const int StepsPerBar = 16;
    private const float ClosingSeconds = 3;
    /// <summary>
    /// Bass roots are folded into the octave from here, 33 to 44; chord notes into 53 to 64.
    /// </summary>
    private const int LowestBassNote = 33;
    private const int LowestChordNote = 53;
    private const string SnareFill = "....X...x.x.XxXX";

    /// <summary>
    /// Semitones above the keynote for each of the seven scale steps.
    /// </summary>
    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] MinorScale = [0, 2, 3, 5, 7, 8, 10];

    /// <summary>
    /// 42 bars. The longest sections have eight, so each theme needs at least eight harmony signs
    /// and eight melody bars; shorter sections use the first of them.
    /// </summary>
    private static readonly Bar[] Form =
    [
        .. Section(2, isChorus: false, hasMelody: false, hasDrums: false),
        .. Section(8, isChorus: false, hasMelody: true, hasDrums: true),
        .. Section(8, isChorus: true, hasMelody: true, hasDrums: true),
        .. Section(4, isChorus: false, hasMelody: false, hasDrums: true),
        .. Section(8, isChorus: false, hasMelody: true, hasDrums: true),
        .. Section(4, isChorus: true, hasMelody: true, hasDrums: false),
        .. Section(8, isChorus: true, hasMelody: true, hasDrums: true),
    ];

    private readonly Band band = new();
    private readonly Tape tape = new(LengthOf(tune));
    /// <summary>
    /// A fixed seed makes a tune come out the same at each recording, as long as notes are played
    /// in the same order.
    /// </summary>
    private readonly SeededRandom touch = new(tune.Key);
    private readonly float stepSeconds = BarSeconds(tune) / StepsPerBar;

    /// <summary>In seconds.</summary>
    public static float LengthOf(Tune tune) => Form.Length * BarSeconds(tune) + ClosingSeconds;

    public float[] Record()
    {
        for (var i = 0; i < Form.Length; i++)
            PlayChordsAndMelody(Form[i], i * StepsPerBar);
        var end = Form.Length * StepsPerBar;
        // The closing chord stands on the keynote. A power chord's timbre already holds several
        // strings, so it gets one note instead of a full chord.
        PlayChords(
            style.ChorusChords with
            {
                Pattern = style.ChorusChords.Instrument == Instrument.PowerChord ? "1-------" : "X-------",
            },
            0,
            end
        );
        // The rhythm section goes on after the echo, which would turn it to mud.
        tape.Echo(3 * stepSeconds, style.Echo);
        for (var i = 0; i < Form.Length; i++)
            PlayRhythm(Form[i], i * StepsPerBar);
        PlayBass("1-------", 0, end);
        PlayDrum(Instrument.Kick, "X", end, 0.75f, 0);
        PlayCymbal(end);
        return tape.Master();
    }

    private static float BarSeconds(Tune tune) => 4 * 60 / tune.Tempo;

    private static IEnumerable<Bar> Section(int bars, bool isChorus, bool hasMelody, bool hasDrums) =>
        Enumerable.Range(0, bars).Select(i => new Bar(i, i == bars - 1, isChorus, hasMelody, hasDrums));

    /// <summary>
    /// A dash lengthens the sign before it and a dot is a rest: "X--.x" gives X at step 0 for 3
    /// steps and x at step 4 for 1.
    /// </summary>
    private static IEnumerable<(int Step, char Sign, int Length)> Notes(string pattern) =>
        pattern
            .Select((sign, step) => (step, sign, 1 + pattern.Skip(step + 1).TakeWhile(next => next == '-').Count()))
            .Where(note => note.sign is not ('.' or '-'));

    /// <summary>A written step of the scale, counted from 0.</summary>
    private static int Degree(char sign) => Convert.ToInt32(sign.ToString(), 16) - 1;

    /// <summary>
    /// Expects a note no lower than the lowest, since a negative remainder would fall below it.
    /// With 53 as lowest, 72 becomes 53 + 19 % 12 = 60.
    /// </summary>
    private static int IntoOctave(int note, int lowest) => lowest + (note - lowest) % 12;

    /// <summary>
    /// Degrees count from 0 and may pass the octave: in major with key 60, degree 9 is 60 + 12 + 4
    /// = 76. A negative degree would index outside the scale.
    /// </summary>
    private int Pitch(int degree) => tune.Key + degree / 7 * 12 + (tune.Minor ? MinorScale : MajorScale)[degree % 7];

    /// <summary>A step above a chord's root, with the root in the octave that starts at the lowest note.</summary>
    private int AboveRoot(int root, char sign, int lowest) =>
        IntoOctave(Pitch(root), lowest) + Pitch(root + Degree(sign)) - Pitch(root);

    private Theme ThemeOf(Bar bar) => bar.IsChorus ? tune.Chorus : tune.Verse;

    /// <summary>
    /// The harmony holds one sign for each bar, a scale step counted from 1.
    /// </summary>
    private int RootOf(Bar bar) => Degree(ThemeOf(bar).Harmony[bar.Index]);

    private void PlayChordsAndMelody(Bar bar, int start)
    {
        PlayChords(bar.IsChorus ? style.ChorusChords : style.VerseChords, RootOf(bar), start);
        if (!bar.HasMelody)
            return;
        // A chorus without drums keeps the verse's lead, which saves the chorus lead for the full
        // one.
        var lead = bar.IsChorus && bar.HasDrums ? style.ChorusLead : style.VerseLead;
        // Melody bars are separated by spaces and written in eighths, hence the doubling: a note
        // at eighth 3 starts at step 6.
        foreach (var (eighth, sign, length) in Notes(ThemeOf(bar).Melody.Split(' ')[bar.Index]))
            Play(lead, Pitch(Degree(sign)), start + 2 * eighth, 2 * length, style.LeadLevel, 0.15f);
    }

    private void PlayChords(Line line, int root, int start)
    {
        foreach (var (step, sign, length) in Notes(line.Pattern))
        {
            // X asks for the whole chord; any other sign is a single scale step above the root.
            if (sign != 'X')
            {
                Play(line.Instrument, AboveRoot(root, sign, LowestChordNote), start + step, length, line.Level, -0.3f);
                continue;
            }
            // Folding every chord into one octave keeps the voices close, as a player's hand would.
            for (var voice = 0; voice < (style.Sevenths ? 4 : 3); voice++)
            {
                // Every other scale step stacks thirds. In C major with key 60, root degree 3
                // gives 65, 69 and 72, folded to 53, 57 and 60.
                var note = IntoOctave(Pitch(root + 2 * voice), LowestChordNote);
                Play(line.Instrument, note, start + step, length, line.Level, voice % 2 == 0 ? -0.35f : 0.35f);
            }
        }
    }

    private void PlayRhythm(Bar bar, int start)
    {
        // A section's last bar has the fill even when it has no drums, to lead into the next
        // section.
        if (bar.HasDrums || bar.IsLast)
            PlayDrum(Instrument.Snare, bar.IsLast ? SnareFill : style.Snare, start, 0.5f, -0.05f);
        if (!bar.HasDrums)
            return;
        PlayBass(style.Bass.Pattern, RootOf(bar), start);
        PlayDrum(Instrument.Kick, style.Kick, start, 0.6f, 0);
        PlayDrum(Instrument.Hat, style.Hat, start, bar.IsChorus ? 0.2f : 0.14f, 0.3f);
        if (bar.Index == 0)
            PlayCymbal(start);
    }

    private void PlayBass(string pattern, int root, int start)
    {
        foreach (var (step, sign, length) in Notes(pattern))
            Play(
                style.Bass.Instrument,
                AboveRoot(root, sign, LowestBassNote),
                start + step,
                length,
                style.Bass.Level,
                0
            );
    }

    private void PlayDrum(Instrument drum, string pattern, int start, float level, float pan)
    {
        // Drum timbres ignore pitch, so the note is 0. A capital X strikes at full level and other
        // signs at 0.6 of it.
        foreach (var (step, sign, _) in Notes(pattern))
            Play(drum, 0, start + step, 1, level * style.DrumLevel * (sign == 'X' ? 1 : 0.6f), pan);
    }

    private void PlayCymbal(int step) => Play(Instrument.Cymbal, 0, step, StepsPerBar, 0.18f * style.DrumLevel, -0.3f);

    private void Play(Instrument instrument, int note, int step, int length, float level, float pan)
    {
        // Only odd steps are delayed. At 120 beats a minute a step is 0.125 s, so with a swing of
        // 0.2 step 5 moves from 0.625 to 0.65 s.
        var time = (step + step % 2 * style.Swing) * stepSeconds;
        tape.Add(band.Note(instrument, note, length * stepSeconds), time, level * touch.Range(0.88f, 1f), pan);
    }

    /// <summary>
    /// The index counts from the section's start, not the tune's, and picks the bar's harmony and
    /// melody.
    /// </summary>
    private sealed record Bar(int Index, bool IsLast, bool IsChorus, bool HasMelody, bool HasDrums);
}
