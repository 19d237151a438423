namespace Trundale.Content.Sounds;

/// <summary>The written music; the table's head explains its notation.</summary>
internal sealed record MusicBook(Dictionary<string, MusicBook.Style> Styles, MusicBook.Tune[] Tunes)
{
    /// <param name="Tempo">Beats a minute.</param>
    /// <param name="Key">The melody's keynote, as a note number (69 is 440 Hz).</param>
    public sealed record Tune(
        string Name,
        Playlist Playlist,
        string Style,
        float Tempo,
        int Key,
        bool Minor,
        Theme Verse,
        Theme Chorus
    );

    public sealed record Theme(string Harmony, string Melody);

    public sealed record Line(Instrument Instrument, string Pattern, float Level);

    /// <param name="Swing">How late every second sixteenth comes, in sixteenths.</param>
    public sealed record Style(
        string Kick,
        string Snare,
        string Hat,
        float DrumLevel,
        Line Bass,
        Line VerseChords,
        Line ChorusChords,
        Instrument VerseLead,
        Instrument ChorusLead,
        float LeadLevel,
        float Echo,
        float Swing = 0,
        bool Sevenths = false
    );
}
