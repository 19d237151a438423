namespace Trundale.Game.Garage;

/// <summary>One dream car in the menu, which shows the parts bought so far, in the building order.</summary>
public sealed class DreamCarMenu : Component
{
    /// <summary>The glass's opacity once the tinted glass is fitted: 90 of 255.</summary>
    public const float TintedGlassAlpha = 90 / 255f;

    /// <summary>The seven parts, in the only order in which they can be bought.</summary>
    public const int PartCount = 7;

    private const int LightsPart = 1;
    private const int PlatesPart = 2;
    private const int DoorsPart = 3;
    private const int GlassPart = 4;
    private const int WheelsPart = 5;
    private const int SpoilerPart = 6;
    private const int BodyColourPart = 7;

    public Node? Lights;
    public Node? CarPlates;
    public Node? Doors;
    public Node? Wheels;
    public Node? Spoiler;
    public Material? GlassMaterial;
    public Material? BodyMaterial;

    /// <summary>The paint of the finished car.</summary>
    public Color BodyColor = Color.White;

    /// <summary>Where the car stands once it has its wheels.</summary>
    public Node? PositionCarWithWheels;

    /// <summary>Where it stands without them.</summary>
    public Node? initialCarTransform;

    /// <summary>Shows the parts of <paramref name="n"/> bought; it only ever adds, a lower count hides nothing.</summary>
    public void EnableBuyingDetals(int n)
    {
        for (var part = 1; part <= Math.Min(n, PartCount); part++)
            Fit(part);
    }

    /// <summary>Takes every part off again: the bare shell on its stands, without glass, in primer.</summary>
    public void ResetDreamCarToDefault()
    {
        foreach (var part in (Node?[])[Lights, CarPlates, Doors, Wheels, Spoiler])
            part?.SetActive(false);
        GlassMaterial?.Color = GlassMaterial.Color.WithAlpha(0);
        BodyMaterial?.Color = Color.Black;
        StandAt(initialCarTransform);
    }

    private void Fit(int part)
    {
        switch (part)
        {
            case LightsPart:
                Lights?.SetActive(true);
                break;
            case PlatesPart:
                CarPlates?.SetActive(true);
                break;
            case DoorsPart:
                Doors?.SetActive(true);
                break;
            case GlassPart:
                GlassMaterial?.Color = GlassMaterial.Color.WithAlpha(TintedGlassAlpha);
                break;
            case WheelsPart:
                Wheels?.SetActive(true);
                StandAt(PositionCarWithWheels);
                break;
            case SpoilerPart:
                Spoiler?.SetActive(true);
                break;
            case BodyColourPart:
                BodyMaterial?.Color = BodyColor;
                break;
        }
    }

    private void StandAt(Node? place)
    {
        if (place is null)
            return;
        Node.Position = place.Position;
        Node.Rotation = place.Rotation;
    }
}
