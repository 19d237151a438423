namespace Trundale.Game.City;

/// <summary>
/// One traffic light: three lamps and the brake zone before its stop line, which is on with red alone. It keeps no
/// time of its own; a crossroads cycle drives it.
/// </summary>
public sealed class TrafficLightController : Component
{
    public const string GreenName = "Halo Green";
    public const string YellowName = "Halo Yellow";
    public const string RedName = "Halo Red";
    public const string BrakeZoneName = "BrakeZone";

    public Node? GreenLight;
    public Node? YellowLight;
    public Node? RedLight;
    public Node? BrakeZone;

    /// <summary>The light's four parts, found among a light object's children by name.</summary>
    public static TrafficLightController Of(Node light) =>
        light.Get<TrafficLightController>()
        ?? light.Add(
            new TrafficLightController
            {
                GreenLight = light.Find(GreenName),
                YellowLight = light.Find(YellowName),
                RedLight = light.Find(RedName),
                BrakeZone = light.Find(BrakeZoneName),
            }
        );

    public void ShowGreenLight() => Show(GreenLight, zone: false);

    public void ShowYellowLight() => Show(YellowLight, zone: false);

    public void ShowRedLight() => Show(RedLight, zone: true);

    /// <summary>Only amber, and never a zone: the crossroads is switched off.</summary>
    public void ShowYellowOnly() => ShowYellowLight();

    public void DisableAllLights()
    {
        GreenLight?.SetActive(false);
        YellowLight?.SetActive(false);
        RedLight?.SetActive(false);
    }

    private void Show(Node? lamp, bool zone)
    {
        DisableAllLights();
        lamp?.SetActive(true);
        BrakeZone?.SetActive(zone);
    }
}
