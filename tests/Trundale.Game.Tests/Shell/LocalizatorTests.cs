/*
 * Checks text lookup in Localizator and the replacement of bracketed keys in LocalizedUILabel.
 * Most tests load the small table below on a German device, so a missing translation falls to
 * German before English. The last test reads the game's real table instead.
 */
using Trundale.Content;

namespace Trundale.Tests;

public sealed class LocalizatorTests
{
    /// <summary>
    /// Bus appears twice and the lines merge: the later English text wins while the German one of
    /// the first line stays. Tram has an empty Russian entry, which counts as missing. Taxi has
    /// only Russian, so other languages end at its key.
    /// </summary>
    private const string Table = """
        <body>
          <Languages><English tag="en" /><Russian tag="ru" /><German tag="de" /></Languages>
          <Text>
            <Line text="Bus"><en>Old</en><de>Omnibus</de></Line>
            <Line text="Bus"><en>Bus</en></Line>
            <Line text="Tram"><en>Tram</en><ru /></Line>
            <Line text="Taxi"><ru>Такси</ru></Line>
          </Text>
        </body>
        """;

    [Theory]
    [InlineData("Bus", SystemLanguage.English, "Bus")]
    [InlineData("Bus", SystemLanguage.Russian, "Omnibus")]
    [InlineData("Tram", SystemLanguage.Korean, "Tram")]
    [InlineData("Tram", SystemLanguage.Russian, "Tram")]
    [InlineData("Taxi", SystemLanguage.English, "Taxi")]
    [InlineData("Ship", SystemLanguage.English, "String not found (dl: False)")]
    public void ATextFallsBackToTheDeviceLanguageThenEnglishThenItsKey(
        string key,
        SystemLanguage language,
        string expected
    )
    {
        using var host = HostWith(Table);
        Assert.Equal(expected, Localizator.GetString(key, language));
    }

    [Fact]
    public void BracketedKeysInATextAreReplacedWithTheirTexts()
    {
        using var host = HostWith(Table);
        Assert.Equal("Omnibus or Tram, not Taxi?", LocalizedUILabel.Localize("[Bus] or [Tram], not [Taxi]?"));
    }

    [Fact]
    public void ABrokenTableIsReportedAndLeftEmpty()
    {
        // The word occurs only in the language list, so one unknown language name is enough to
        // reject the table, and even Bus is not found.
        using var host = HostWith(Table.Replace("German", "Martian"));
        Assert.StartsWith("String not found", Localizator.GetString("Bus"));
        host.ExpectError("Can't load loc file!");
    }

    [Fact]
    public void EveryTextOfTheGameHasAllTenLanguages()
    {
        using var host = new TestHost(TrundaleContent.Game);
        // This looks at the stored entries directly, because GetString would hide a gap behind its
        // fallbacks. A failure lists each missing key and language.
        Assert.Empty(
            from line in Localizator.strings
            from language in UserSettings.possibleLanguage
            where !line.Value.ContainsKey(language)
            select $"{line.Key} in {language}"
        );
    }

    private static TestHost HostWith(string table)
    {
        var resources = new ResourceCatalog();
        resources.Add("loc", () => table);
        return new TestHost(
            new GameContent([], resources),
            options => options with { Device = new(SystemLanguage.German, "DE", 8192) }
        );
    }
}
