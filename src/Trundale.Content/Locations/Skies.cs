namespace Trundale.Content.Locations;

/// <summary>The game's light: a mild autumn afternoon, and a clear night that stays bright enough to drive by.</summary>
public static class Skies
{
    public const float DaySunIntensity = 0.7f;
    public const float NightSunIntensity = 0.4f;

    /// <summary>Low in the south-west for long shadows, and off the street grid so that no two walls look alike.</summary>
    public static Quaternion SunRotation { get; } = Quaternion.Euler(36, 52, 0);

    public static Sky Day { get; } =
        new()
        {
            Zenith = Color.Hex(0x4f8fd8),
            Horizon = Color.Hex(0xe4e0d4),
            Sunlight = Color.Hex(0xffecc8),
            CloudColor = Color.Hex(0xfffaf0),
            AmbientFromAbove = Color.Hex(0xa4b0c8),
            AmbientFromBelow = Color.Hex(0x9c8c7a),
            FogStartMetres = 50,
            FogEndMetres = 900,
            Clouds = 0.38f,
        };

    public static Sky Night { get; } =
        new()
        {
            Zenith = Color.Hex(0x070d22),
            Horizon = Color.Hex(0x26304e),
            Sunlight = Color.Hex(0x5a6c9c),
            CloudColor = Color.Hex(0x2a3350),
            AmbientFromAbove = Color.Hex(0x3a4668),
            AmbientFromBelow = Color.Hex(0x2e2e3c),
            FogStartMetres = 30,
            FogEndMetres = 700,
            Night = 1,
            Clouds = 0.25f,
        };
}
