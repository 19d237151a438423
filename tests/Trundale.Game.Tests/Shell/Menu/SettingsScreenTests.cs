/*
 * Checks that the settings window and UserSettings stay in step in both directions: buttons move
 * the sliders, and sliders write the settings. The constructor reads the stored settings before it
 * builds the window, then runs frames so the window is ready. After that, changes pass through at
 * once without another frame.
 */
namespace Trundale.Tests;

public sealed class SettingsScreenTests : IDisposable
{
    private readonly TestHost game = new();
    private readonly SettingsModeUI ui;

    public SettingsScreenTests()
    {
        UserSettings.ReadPrefs();
        var window = new Node("Settings");
        ui = window.Add(
            new SettingsModeUI
            {
                sliderRenderDistance = window.AddChild("Distance").Add<Slider>(),
                sliderTrafficDensity = window.AddChild("Traffic").Add<Slider>(),
                buttonLowQuality = window.AddChild("Low").Add<Sprite>(),
                buttonMediumQuality = window.AddChild("Medium").Add<Sprite>(),
                languageOptionsModeObjects = window.AddChild("Language page"),
                displayOptionsModeObjects = window.AddChild("Display page"),
            }
        );
        game.RunFrames();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void LowQualityDrawsNearAndTheChoiceIsTinted()
    {
        // Starts well above a quarter, so the drop to 0.25 can only come from the low quality
        // button.
        UserSettings.SetRenderDistance(0.8f);
        ui.LowQuality_Click();
        Assert.Equal(
            (0, 0.25f, 0.25f),
            (UserSettings.QualityLevel, UserSettings.RenderDistance, ui.sliderRenderDistance!.Value)
        );
        ui.MediumQuality_Click();
        // Medium quality does not bring the old distance of 0.8 back; the value set by low quality
        // stays.
        Assert.Equal((1, 0.25f), (UserSettings.QualityLevel, UserSettings.RenderDistance));
        Assert.Equal(
            (ui.activeButtonColor, ui.inactiveButtonColor),
            (ui.buttonMediumQuality!.Color, ui.buttonLowQuality!.Color)
        );
    }

    /// <summary>
    /// Values under 0.25 are raised to it in the setting, in the store and on the slider itself. A
    /// value above, such as 0.75, is kept as it is.
    /// </summary>
    [Fact]
    public void SlidersSpringBackToAQuarter()
    {
        ui.sliderTrafficDensity!.Value = 0;
        ui.sliderRenderDistance!.Value = 0.1f;
        Assert.Equal((0.25f, 0.25f), (UserSettings.TrafficDensity, Prefs.GetFloat("renderDistance")));
        Assert.Equal((0.25f, 0.25f), (ui.sliderTrafficDensity.Value, ui.sliderRenderDistance.Value));
        ui.sliderTrafficDensity.Value = 0.75f;
        Assert.Equal(0.75f, Prefs.GetFloat("TrafficDensity"));
    }

    [Fact]
    public void TheWindowOpensOnTheLanguagePage()
    {
        // Nothing has been clicked yet, so this is the page the window picks by itself.
        Assert.Equal(SettingsModeUI.SettingsModeState.LanguageOptions, ui.SettingsState);
        ui.DisplayOptionsButton_Click();
        Assert.Equal(
            (true, false),
            (ui.displayOptionsModeObjects!.IsActiveSelf, ui.languageOptionsModeObjects!.IsActiveSelf)
        );
    }

    /// <summary>
    /// The four quarters map to steps 0 to 3. A scale that matches none of them, such as 0.6, shows
    /// the last step.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.75f, 2)]
    [InlineData(1f, 3)]
    [InlineData(0.6f, 3)]
    public void AStoredScaleShowsItsStep(float scale, int step) =>
        Assert.Equal(step, SettingsModeUI.ResolutionStep(scale));
}
