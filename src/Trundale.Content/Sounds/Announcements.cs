namespace Trundale.Content.Sounds;

/// <summary>
/// What the vehicle's loudspeaker says, after a chime: in Russian for Russian players and in English for all others.
/// The recordings come from tools/make-voices. A stop is named by its text key.
/// </summary>
public static class Announcements
{
    private const int ServiceCount = 3;

    public static AudioClip CurrentStop(string stop, bool inRussian) => Say(inRussian, "current", stop);

    public static AudioClip NextStop(string stop, bool inRussian) => Say(inRussian, "next", stop);

    public static AudioClip[] Service(bool inRussian) =>
        [.. Enumerable.Range(1, ServiceCount).Select(number => Say(inRussian, $"service{number}"))];

    private static AudioClip Say(bool inRussian, params string[] phrases)
    {
        var folder = inRussian ? "voice/ru" : "voice/en";
        AudioClip[] parts = [Clips.Chime, .. phrases.Select(phrase => AudioClip.FromOgg($"{folder}/{phrase}.ogg"))];
        return new(
            string.Join(' ', phrases),
            parts.Sum(part => part.Length),
            Synth.Rate,
            channels: 1,
            () => [.. parts.SelectMany(part => part.LoadSamples().Result)]
        );
    }
}
