namespace Trundale.Content.Tables;

/// <summary>The words the chat's censor replaces, in English and in Russian; matched within words, so only unmistakable ones.</summary>
public sealed record ChatWords(string[] english, string[] russian)
{
    private static ChatWords All { get; } = Assets.ReadTable<ChatWords>("tables/chat-words.json");

    public static IReadOnlyList<string> English => All.english;

    public static IReadOnlyList<string> Russian => All.russian;
}
