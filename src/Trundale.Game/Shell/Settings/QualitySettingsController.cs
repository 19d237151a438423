/*
 * Turns the player's display settings into camera, light and display state. OnStart applies each
 * setting once, and afterwards the UserSettings events call the same methods whenever a setting
 * changes. The quality level also rewrites the public squared distances and switches the scene's
 * extra objects and reflection probe. Render distance scales the far clip plane and the culling
 * distance of each layer on all cameras. One instance claims the singleton, and its subscriptions
 * last until it is destroyed.
 */
namespace Trundale.Game.Shell;

/// <summary>Applies the display settings to the scene, and holds the distances at which the city thins out.</summary>
public sealed class QualitySettingsController : Component
{
    private const int LeastQualityWithReflections = 2;

    public required Camera[] cameras;
    public required Light directLight;
    public Node[] lowQualityOffObjects = [];
    public Node? reflectionProbe;

    // Metres, before the player's render distance scales them.
    public float farClipPlane = 10000;
    public float distanceFarObjects = 300;
    public float distanceMiddleObjects = 100;
    public float distanceNearObjects = 25;

    // Squared metres.
    public float maxDistanceBetweenTrafficCarAndPlayer = 100 * 100;
    /// <summary>
    /// Squared like its neighbours, but the quality level does not change it; CheckLowQualityDetail
    /// overwrites the other five.
    /// </summary>
    public float minDistanceBetweenSpawnerAndPlayer = 15 * 15;
    public float maxDistanceBetweenCharAndPlayer = 60 * 60;
    public float distanceToChangeCarToLowPoly = 35 * 35;
    public float distanceToChangeCarToLOD = 60 * 60;
    public float distanceToChangeCharacterToLowPoly = 15 * 15;

    public static QualitySettingsController? Instance => Singleton<QualitySettingsController>.Instance;

    public static QualitySettingsController Current => Singleton<QualitySettingsController>.Required;

    private static bool IsLowestQuality => UserSettings.QualityLevel == 0;

    /// <summary>
    /// Bypasses the quality level; the next quality change sets the extras and the probe again.
    /// </summary>
    public void Debug01() => ShowExtras(objects: false, probe: false);

    public void Debug02() => ShowExtras(objects: true, probe: true);

    protected override void OnCreate()
    {
        // A second instance fails the claim and removes itself, so the first one stays in charge.
        if (!Singleton<QualitySettingsController>.TryClaim(this))
            Destroy();
    }

    protected override void OnEnable()
    {
        // Removing first keeps one subscription per handler when the component is enabled again,
        // since disabling it does not unsubscribe.
        Unsubscribe();
        UserSettings.OnQualityChanged += ChangeQuality;
        UserSettings.OnScreenScaleResolutionChanged += ChangeScreenResolution;
        UserSettings.OnRenderDistanceChanged += ChangeRenderDistance;
        UserSettings.OnFPSLimitChanged += ChangeFPSLimit;
        UserSettings.OnPostEffectsEnabledChanged += ChangePostEffects;
        UserSettings.OnShadowsEnabledChanged += CheckShadows;
        UserSettings.OnFXAAEnabledChanged += CheckFXAA;
    }

    // The menus apply the settings only after a second, and the picture would visibly jump then.
    protected override void OnStart()
    {
        ChangeQuality();
        ChangeScreenResolution();
        ChangeRenderDistance();
        ChangeFPSLimit();
        ChangePostEffects();
        CheckShadows();
        CheckFXAA();
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        UserSettings.OnQualityChanged -= ChangeQuality;
        UserSettings.OnScreenScaleResolutionChanged -= ChangeScreenResolution;
        UserSettings.OnRenderDistanceChanged -= ChangeRenderDistance;
        UserSettings.OnFPSLimitChanged -= ChangeFPSLimit;
        UserSettings.OnPostEffectsEnabledChanged -= ChangePostEffects;
        UserSettings.OnShadowsEnabledChanged -= CheckShadows;
        UserSettings.OnFXAAEnabledChanged -= CheckFXAA;
    }

    private void ChangeQuality()
    {
        CheckLowQualityDetail();
        Display.Current.QualityLevel = UserSettings.QualityLevel;
    }

    private void CheckLowQualityDetail()
    {
        // The extras appear from level 1, the reflection probe only from level 2.
        ShowExtras(objects: !IsLowestQuality, probe: UserSettings.QualityLevel >= LeastQualityWithReflections);
        // Replaces whatever value the field had. Results are squared, so users of these fields
        // must compare squared distances: 80 m gives 6400 at the lowest level, 100 m gives 10000
        // at the others.
        maxDistanceBetweenTrafficCarAndPlayer = Squared(lowestMetres: 80, otherMetres: 100);
        maxDistanceBetweenCharAndPlayer = Squared(lowestMetres: 40, otherMetres: 60);
        distanceToChangeCarToLowPoly = Squared(lowestMetres: 25, otherMetres: 35);
        distanceToChangeCarToLOD = Squared(lowestMetres: 40, otherMetres: 60);
        distanceToChangeCharacterToLowPoly = Squared(lowestMetres: 10, otherMetres: 15);

        static float Squared(float lowestMetres, float otherMetres) =>
            IsLowestQuality ? lowestMetres * lowestMetres : otherMetres * otherMetres;
    }

    private void ShowExtras(bool objects, bool probe)
    {
        foreach (var extra in lowQualityOffObjects)
            extra.SetActive(objects);
        reflectionProbe?.SetActive(probe);
    }

    private void ChangeScreenResolution()
    {
        foreach (var camera in cameras)
            camera.AllowsRenderScale = true;
        Log.Info($"<b>QualitySettingsController</b>: ChangeScreenResolution {UserSettings.ScreenScaleResolution}");
        Display.Current.RenderScale = UserSettings.ScreenScaleResolution;
    }

    private void ChangeRenderDistance()
    {
        // Starts from the unscaled farClipPlane each time, so repeated changes do not add up:
        // 10000 at a render distance of 0.25 gives 2500.
        foreach (var camera in cameras)
            camera.FarClip = farClipPlane * UserSettings.RenderDistance;
        SetLayerCullingDistanceForCameras();
    }

    private void SetLayerCullingDistanceForCameras()
    {
        // Indexed by layer number; layers not named below keep 0.
        var distances = new float[LayerMask.LayerCount];
        Limit(distanceFarObjects, Layers.Vehicles, Layers.LightProps, Layers.Traffic);
        // Ground and buildings reach further than vehicles, so that the city does not vanish
        // before its traffic. With 300 m and a render distance of 1, that is 600 m at the lowest
        // quality and 1500 m otherwise; a render distance of 0.25 makes it 150 m and 375 m.
        Limit(distanceFarObjects * (IsLowestQuality ? 2 : 5), Layers.Ground, Layers.Buildings);
        Limit(distanceMiddleObjects * 2, Layers.StreetFurniture, Layers.Structures);
        Limit(distanceMiddleObjects * 2, Layers.Characters, Layers.Pickups, Layers.Effects);
        Limit(distanceMiddleObjects, Layers.Details);
        Limit(distanceNearObjects * 2, Layers.WheelHitZones);
        // Every camera is given the same array.
        foreach (var camera in cameras)
            camera.LayerCullDistances = distances;

        // Applies the render distance here, so callers pass unscaled metres.
        void Limit(float metres, params ReadOnlySpan<int> layers)
        {
            foreach (var layer in layers)
                distances[layer] = metres * UserSettings.RenderDistance;
        }
    }

    /// <summary>
    /// The setting is a switch: on means 30 frames per second, off means 60.
    /// </summary>
    private void ChangeFPSLimit() => Display.Current.TargetFrameRate = UserSettings.FPSLimit ? 30 : 60;

    private void ChangePostEffects() => SwitchOnCameras<PostEffect>(UserSettings.PostEffectsEnabled);

    private void CheckShadows() => directLight.CastsShadows = UserSettings.ShadowsEnabled;

    private void CheckFXAA() => SwitchOnCameras<FXAA>(UserSettings.FXAAEnabled);

    private void SwitchOnCameras<TEffect>(bool isOn)
        where TEffect : Component
    {
        // Cameras without the effect are skipped.
        foreach (var camera in cameras)
            camera.Node.Get<TEffect>()?.Enabled = isOn;
    }
}
