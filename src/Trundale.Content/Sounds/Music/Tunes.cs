/*
 * Reads the music table once, on first use, and groups its clips by playlist. A playlist without
 * tunes gives an empty array, while a tune whose style is not in the table makes the read throw.
 * Each clip's length comes from the same LengthOf that sizes the performance's tape, so the two
 * agree.
 */
namespace Trundale.Content.Sounds;

/// <summary>The music of the menu, the drive and the four radio stations.</summary>
public static class Tunes
{
    private static readonly Lazy<ILookup<Playlist, AudioClip>> ByPlaylist = new(Read);

    public static AudioClip[] Of(Playlist playlist) => [.. ByPlaylist.Value[playlist]];

    private static ILookup<Playlist, AudioClip> Read()
    {
        var book = Assets.ReadTable<MusicBook>("tables/music.json");
        return book.Tunes.ToLookup(tune => tune.Playlist, tune => Clip(tune, book.Styles[tune.Style]));
    }

    private static AudioClip Clip(MusicBook.Tune tune, MusicBook.Style style) =>
        new(
            tune.Name,
            Performance.LengthOf(tune),
            Synth.Rate,
            channels: 2,
            () => new Performance(tune, style).Record()
        );
}
