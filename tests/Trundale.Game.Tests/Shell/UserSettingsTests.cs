/*
 * Checks how UserSettings limits, announces and stores its values, and how ReadPrefs repairs what
 * it finds in the store. ReadPrefs has to run after the host exists and any stored values are in
 * place, since it fills the static settings from them.
 */
namespace Trundale.Tests;

public sealed class UserSettingsTests
{
    [Fact]
    public void ValuesAreClampedAnnouncedOnChangeAndKept()
    {
        using var host = new TestHost();
        UserSettings.ReadPrefs();
        var heard = new List<string>();
        UserSettings.OnMusicVolumeChanged += () => heard.Add("music");
        UserSettings.OnQualityChanged += () => heard.Add("quality");

        UserSettings.MusicVolume = 1.5f;
        UserSettings.SetMusicVolume(1);
        UserSettings.SetTrafficDensity(0.1f);
        UserSettings.ApplySettings();
        // The first music entry comes from 1.5 being cut to 1. Setting 1 again is no change and
        // stays silent, while ApplySettings announces quality and music regardless.
        Assert.Equal(["music", "quality", "music"], heard);

        host.Restart();
        UserSettings.ReadPrefs();
        Assert.Equal(
            (1, 0.25f, 0.85f),
            (UserSettings.MusicVolume, UserSettings.TrafficDensity, UserSettings.SoundVolume)
        );
    }

    [Fact]
    public void TheDeviceGivesTheFirstLanguageAndHoldsAWeakMachineToLowQuality()
    {
        using var host = new TestHost(adjust: options =>
            options with
            {
                Device = new(SystemLanguage.Japanese, "JP", 1024),
            }
        );
        // The stored quality of 2 is overwritten with 0 on this device, not just ignored for the
        // session.
        Prefs.SetInt("quality", 2);
        UserSettings.ReadPrefs();
        Assert.Equal((SystemLanguage.Japanese, 0), (UserSettings.CurrentSystemLanguage, Prefs.GetInt("quality")));
    }

    /// <summary>
    /// Case and outer spaces do not matter, any number but 0 counts as yes, and so does a word that
    /// cannot be read.
    /// </summary>
    [Theory]
    [InlineData(" YES ", 1)]
    [InlineData("False", 0)]
    [InlineData("2", 1)]
    [InlineData("0", 0)]
    [InlineData("perhaps", 1)]
    public void AConsentStoredAsTextBecomesANumber(string stored, int expected)
    {
        using var host = new TestHost();
        Prefs.SetString("npa", stored);
        UserSettings.ReadPrefs();
        // The fallback of -1 matches neither expected value, so an entry that was not rewritten as
        // a number fails the test.
        Assert.Equal(
            (expected == 1, expected),
            (UserSettings.ConsentForPersonalisedAdsEnabled, Prefs.GetInt("npa", -1))
        );
    }
}
