/*
 * Keeps the choice of day or night in the preferences and applies it to the sun's intensity and
 * the atmosphere's lightmaps and sky. On start and after each toggle the stored value is read
 * back, both lightmap sets are sorted by texture name, and the matching one is applied. SetToDay
 * and SetToNight use the sorted copies, which stay empty until the start or the matching Show
 * method fills them.
 */
namespace Trundale.Game.City;

/// <summary>Gives a driving scene the baked light, sun and sky of the day or of the night.</summary>
public sealed class LightMapSwitcher : Component
{
    /// <summary>Despite its name, 0 is day and 1 is night.</summary>
    private const string TimeOfDayKey = "ItsDay";

    public required Light DirectLight;
    public required Sky DaySkybox;
    public required Sky NightSkybox;
    public float DayIntensity = 0.7f;
    public float NightIntensity = 0.4f;
    public Lightmap[] DayFar = [];
    public Lightmap[] NightFar = [];

    private Lightmap[] _dayLightMaps = [];
    private Lightmap[] _nightLightMaps = [];

    public static LightMapSwitcher? Instance => Singleton<LightMapSwitcher>.Instance;

    public bool IsDay { get; private set; }

    public void ChangeTimeOfDay()
    {
        // IsDay still holds the time being left, so leaving day stores 1, which reads back as
        // night.
        Prefs.SetInt(TimeOfDayKey, IsDay ? 1 : 0);
        ApplyStoredTime();
    }

    /// <summary>
    /// Sorts DayFar afresh, so maps assigned after the start are picked up; IsDay and the stored
    /// choice stay as they were.
    /// </summary>
    public void ShowDayScene()
    {
        _dayLightMaps = InNameOrder(DayFar);
        SetToDay();
    }

    public void ShowNightScene()
    {
        _nightLightMaps = InNameOrder(NightFar);
        SetToNight();
    }

    public void SetToDay() => Apply(_dayLightMaps, DayIntensity, DaySkybox);

    public void SetToNight() => Apply(_nightLightMaps, NightIntensity, NightSkybox);

    protected override void OnCreate() => Singleton<LightMapSwitcher>.TakeOver(this);

    protected override void OnStart() => ApplyStoredTime();

    private static Lightmap[] InNameOrder(Lightmap[] lightmaps)
    {
        using var comparer = new NaturalSortComparer(inAscendingOrder: true);
        return [.. lightmaps.OrderBy(lightmap => lightmap.Texture.Name, comparer)];
    }

    private void ApplyStoredTime()
    {
        (_dayLightMaps, _nightLightMaps) = (InNameOrder(DayFar), InNameOrder(NightFar));
        IsDay = Prefs.GetInt(TimeOfDayKey) == 0;
        if (IsDay)
            SetToDay();
        else
            SetToNight();
    }

    private void Apply(Lightmap[] lightmaps, float sunIntensity, Sky sky)
    {
        DirectLight.Intensity = sunIntensity;
        // Without an atmosphere only the sun's intensity changes.
        if (Atmosphere.Instance is { } atmosphere)
            (atmosphere.Lightmaps, atmosphere.Sky) = (lightmaps, sky);
    }
}
