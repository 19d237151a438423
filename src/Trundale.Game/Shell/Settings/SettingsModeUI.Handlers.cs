/*
 * Handles the clicks and slider moves of the settings screen by updating the control's look and
 * passing the value to UserSettings. Choices with several buttons go through the Choose methods,
 * where one index usually serves as both button position and stored value. Toggles work the other
 * way round: they store first, then show what UserSettings reports. Account requests are tracked
 * by three flags, which the result methods lower and IsAccountBusy combines.
 */
namespace Trundale.Game.Shell;

// The controls' handlers. Each re-tints its group first, then writes its setting.
public sealed partial class SettingsModeUI
{
    public const string RatedKey = "getRated";

    private bool _isTryToConnect;
    private bool _isTryToDisconnect;
    private bool _isTryToSaveData;

    /// <summary>The page of the privacy policy; set by the scene.</summary>
    public string privacyPolicyAddress = "";

    /// <summary>Hands the consent to personalised ads on to the advertising service, where there is one.</summary>
    public Action<bool>? setConsentForAds;

    /// <summary>An account request is under way: signing in, signing out, or backing the save up.</summary>
    public bool IsAccountBusy => _isTryToConnect || _isTryToDisconnect || _isTryToSaveData;

    // Low quality draws near only: the town thins out at a quarter of the distance, which the player may raise again.
    public void LowQuality_Click()
    {
        // The level goes first, because the ground and building culling distances depend on it
        // when the render distance is applied.
        ChooseQuality(0);
        sliderRenderDistance?.Show(LeastSliderValue);
        UserSettings.SetRenderDistance(LeastSliderValue);
    }

    public void MediumQuality_Click() => ChooseQuality(1);

    public void HighQuality_Click() => ChooseQuality(2);

    public void UltraQuality_Click() => ChooseQuality(3);

    public void LowScreenResolution_Click() => ChooseResolution(LowScale);

    public void MediumScreenResolution_Click() => ChooseResolution(MediumScale);

    public void HighScreenResolution_Click() => ChooseResolution(HighScale);

    public void UltraScreenResolution_Click() => ChooseResolution(UltraScale);

    public void ChangeRenderDistanceSlider() => UserSettings.SetRenderDistance(AtLeastLeast(sliderRenderDistance));

    public void Thirty_FPS_Click()
    {
        // Position 0 is the 30 button and position 1 the 60 button, while the setting itself is a
        // bool that is true for 30.
        Tint(FrameLimitButtons, 0);
        UserSettings.SetFPSLimit(true);
    }

    public void Sixty_FPS_Click()
    {
        Tint(FrameLimitButtons, 1);
        UserSettings.SetFPSLimit(false);
    }

    public void PostEffectsToggle_Click()
    {
        // The checkmark is set from the property after the change, so it shows the value that was
        // kept and not the one requested.
        UserSettings.SetPostEffectsEnabled(!UserSettings.PostEffectsEnabled);
        checkmarkPostEffectsToggle?.SetActive(UserSettings.PostEffectsEnabled);
    }

    public void ShadowsToggle_Click()
    {
        UserSettings.SetShadowEnabled(!UserSettings.ShadowsEnabled);
        checkmarkShadowsToggle?.SetActive(UserSettings.ShadowsEnabled);
    }

    public void FXAAToggle_Click()
    {
        UserSettings.SetFXAAEnabled(!UserSettings.FXAAEnabled);
        checkmarkFXAAToggle?.SetActive(UserSettings.FXAAEnabled);
    }

    /// <summary>
    /// The button that stands for "on" is the one clicked to switch off, so it passes false; its
    /// counterpart passes true. Music and radio follow the same pattern.
    /// </summary>
    public void OnSoundEnabledButton_Click() => SwitchSound(false);

    public void OnSoundDisabledButton_Click() => SwitchSound(true);

    public void OnMusicEnabledButton_Click() => SwitchMusic(false);

    public void OnMusicDisabledButton_Click() => SwitchMusic(true);

    public void OnRadioEnabledButton_Click() => SwitchRadio(false);

    public void OnRadioDisabledButton_Click() => SwitchRadio(true);

    /// <summary>
    /// A scene without this slider counts as volume 0; the sound and radio sliders do the same.
    /// </summary>
    public void ChangeMusicVolumeSlider() => UserSettings.SetMusicVolume(sliderMusicVolume?.Value ?? 0);

    public void ChangeSoundVolumeSlider() => UserSettings.SetSoundVolume(sliderSoundVolume?.Value ?? 0);

    public void ChangeRadioVolumeSlider() => UserSettings.SetRadioVolume(sliderRadioVolume?.Value ?? 0);

    /// <summary>
    /// The station number is also the button's position in buttonRadioStation, so the scene's
    /// button order must match the station order.
    /// </summary>
    public void ChangeFavouriteRadioStation_Click(int station)
    {
        Tint(buttonRadioStation, station);
        indexFavouriteRadioStation = station;
        UserSettings.SetFavoriteRadioStation(station);
    }

    public void OnLanguageButton_Click(int language)
    {
        Tint(buttonLanguage, language);
        UserSettings.SetLanguage(language);
    }

    public void AccelerometerButton_Click() => ChooseControl(0);

    public void ArrowsButton_Click() => ChooseControl(1);

    public void RudderButton_Click() => ChooseControl(2);

    public void ArcadeButton_Click() => ChooseCarMode(0);

    public void DriftButton_Click() => ChooseCarMode(1);

    public void FunButton_Click() => ChooseCarMode(2);

    public void RacingButton_Click() => ChooseCarMode(3);

    public void SimulatorButton_Click() => ChooseCarMode(4);

    /// <summary>
    /// The slider runs in its own units, so its value is scaled before it is stored. A missing
    /// slider gives 0.
    /// </summary>
    public void ChangeCameraSensitivitySlider() =>
        UserSettings.SetCameraSensitivity((sliderCameraSensitivity?.Value ?? 0) * SensitivityPerSliderUnit);

    public void ChangeTrafficDensitySlider() => UserSettings.SetTrafficDensity(AtLeastLeast(sliderTrafficDensity));

    public void AutoAimingToggle_Click()
    {
        UserSettings.SetAutoAimEnabled(!UserSettings.AutoAimEnabled);
        checkmarkAutoAimingToggle?.SetActive(UserSettings.AutoAimEnabled);
    }

    /// <summary>
    /// The reroll window takes the place of the game options; RerollWindowClose swaps them back.
    /// </summary>
    public void RerollButton_Click()
    {
        gameOptionsModeObjects?.SetActive(false);
        rerollWindow?.SetActive(true);
    }

    public void RerollWindowClose()
    {
        rerollWindow?.SetActive(false);
        gameOptionsModeObjects?.SetActive(true);
    }

    public void RerollWindowButtonYes() => rerollWindow?.SetActive(false);

    public void ConsentToggle_Click()
    {
        UserSettings.SetConsentForPersonalisedAdsEnabled(!UserSettings.ConsentForPersonalisedAdsEnabled);
        checkmarkConsentToggle?.SetActive(UserSettings.ConsentForPersonalisedAdsEnabled);
        // Comes after the change, so the advertising service gets the new consent. Without a
        // service the choice is still stored.
        setConsentForAds?.Invoke(UserSettings.ConsentForPersonalisedAdsEnabled);
    }

    public void PrivacyPolicyButton_Click()
    {
        // An empty address makes the button do nothing.
        if (privacyPolicyAddress.Length > 0)
            Browser.Open(privacyPolicyAddress);
    }

    public void RateUsButton_Click() => Prefs.SetInt(RatedKey, 1);

    /// <summary>
    /// Only raises the flag, so IsAccountBusy stays true until SignInToGameServices or
    /// FailedSignInToGameServices lowers it.
    /// </summary>
    public void SignInButton_Click() => _isTryToConnect = true;

    public void SignOutButton_Click()
    {
        if (!_isTryToDisconnect)
            ShowAccountButtons();
    }

    /// <summary>
    /// Stays raised until one of the two save notifications reports the outcome.
    /// </summary>
    public void BackupSaveButton_Click() => _isTryToSaveData = true;

    /// <summary>
    /// Success also refreshes the account buttons, because the signed-in state has changed; a
    /// failure only lowers the flag and leaves them as they are.
    /// </summary>
    public void SignInToGameServices()
    {
        _isTryToConnect = false;
        ShowAccountButtons();
    }

    public void FailedSignInToGameServices() => _isTryToConnect = false;

    public void DisconnectFromGameServices()
    {
        _isTryToDisconnect = false;
        ShowAccountButtons();
    }

    public void FailedToDisconnectFromGameServices() => _isTryToDisconnect = false;

    public void ShowNotificationSaveGameSuccessful() => _isTryToSaveData = false;

    public void ShowNotificationSaveGameFailed() => _isTryToSaveData = false;

    /// <summary>
    /// The level doubles as the index into QualityButtons, so the buttons must run from low at 0 to
    /// ultra at 3.
    /// </summary>
    private void ChooseQuality(int level)
    {
        Tint(QualityButtons, level);
        UserSettings.SetQuality(level);
    }

    /// <summary>
    /// The setting keeps the scale itself, while Tint needs a button position, which ResolutionStep
    /// derives from the scale.
    /// </summary>
    private void ChooseResolution(float scale)
    {
        Tint(ResolutionButtons, ResolutionStep(scale));
        UserSettings.SetScreenScaleResolution(scale);
    }

    private void SwitchSound(bool isOn)
    {
        UserSettings.SetSoundEnabled(isOn);
        ShowPair(soundEnabledButton, soundDisabledButton, isOn);
    }

    private void SwitchMusic(bool isOn)
    {
        UserSettings.SetMusicEnabled(isOn);
        ShowPair(musicEnabledButton, musicDisabledButton, isOn);
    }

    private void SwitchRadio(bool isOn)
    {
        UserSettings.SetRadioEnabled(isOn);
        ShowPair(radioEnabledButton, radioDisabledButton, isOn);
    }

    /// <summary>
    /// The scheme is both button position and stored number: 0 accelerometer, 1 arrows, 2 rudder.
    /// </summary>
    private void ChooseControl(int scheme)
    {
        Tint(ControlButtons, scheme);
        UserSettings.SetTypeControl(scheme);
    }

    /// <summary>
    /// Modes run from 0 for arcade to 4 for simulator, in the order of CarModeButtons; reordering
    /// the buttons would tint the wrong one.
    /// </summary>
    private void ChooseCarMode(int mode)
    {
        Tint(CarModeButtons, mode);
        UserSettings.SetTypeCarMode(mode);
    }
}
