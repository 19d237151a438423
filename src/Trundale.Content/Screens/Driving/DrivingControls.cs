namespace Trundale.Content.Screens;

/// <summary>
/// The on-screen pedals, arrows and wheel, each pressed by a finger, the mouse or its keys. The hub shows the ones of
/// the player's control scheme; the HUD may move them, and keeps the middle of the road clear.
/// </summary>
public static class DrivingControls
{
    private const float PedalWidth = 96;
    private const float PedalHeight = 150;
    private const float SmallPedal = 96;
    private const float ArrowSize = 120;
    private const float WheelSize = 230;
    private const float Margin = 28;
    private const float DeadZoneRadius = 26;

    private static readonly Key[] GasKeys = [Key.W, Key.Up];
    private static readonly Key[] BrakeKeys = [Key.S, Key.Down];
    private static readonly Key[] HandbrakeKeys = [Key.Space];

    /// <summary>Puts every control of the three schemes on the layer and hands them to the hub.</summary>
    public static void Build(Node layer, MobileController hub)
    {
        var gasAt = Place.BottomRight(Margin, Margin, PedalWidth, PedalHeight);
        var brakeAt = Place.BottomRight(Margin * 2 + PedalWidth, Margin, PedalWidth, PedalHeight * 0.7f);
        var handbrakeAt = Place.BottomRight(Margin * 2 + PedalWidth, Margin * 2 + PedalHeight * 0.7f, SmallPedal, 64);

        hub.gasPedal_1 = Pedal(layer, "gasPedal_1", gasAt, Icons.Up, GasKeys, Theme.Good);
        hub.brakePedal_1 = Pedal(layer, "brakePedal_1", brakeAt, Icons.Down, BrakeKeys, Theme.Bad);
        hub.brakePedal_2 = Pedal(layer, "brakePedal_2", brakeAt, Icons.Down, BrakeKeys, Theme.Bad);
        hub.handBrake_1 = Pedal(layer, "handBrake_1", handbrakeAt, Icons.Handbrake, HandbrakeKeys, Theme.Accent);
        hub.handBrake_2 = Pedal(layer, "handBrake_2", handbrakeAt, Icons.Handbrake, HandbrakeKeys, Theme.Accent);

        var leftAt = Place.BottomLeft(Margin, Margin, ArrowSize, ArrowSize);
        var rightAt = Place.BottomLeft(Margin * 2 + ArrowSize, Margin, ArrowSize, ArrowSize);
        hub.leftArrow_2 = Pedal(layer, "leftArrow_2", leftAt, Icons.Left, Tilt.LeftKeys, Theme.Text);
        hub.rightArrow_2 = Pedal(layer, "rightArrow_2", rightAt, Icons.Right, Tilt.RightKeys, Theme.Text);
        hub.steeringWheel = Wheel(layer);
        hub.Disable_AllVehicleControls();
        hub.ChangeTypeOfVehicleController((MobileController.MobileTypeController)UserSettings.TypeControl);
    }

    /// <summary>The clear area over the road that orbits the camera; it lies under every other widget of the drive.</summary>
    public static Node OrbitPad(Node layer) =>
        layer.Put(SmoothFollow3CamMP.OrbitPadName, new TouchPad(), Place.Fill()).Node;

    private static ButtonCarControl Pedal(
        Node layer,
        string name,
        Place place,
        Icon icon,
        IReadOnlyList<Key> keys,
        Color ink
    )
    {
        var pad = layer.Put(
            name,
            new TouchPad
            {
                Color = Theme.Glass,
                Radius = Theme.PanelRadius,
                BorderWidth = 2,
                BorderColor = ink.WithAlpha(0.55f),
                Keys = keys,
            },
            place
        );
        var size = MathF.Min(place.Size.X, place.Size.Y) * 0.5f;
        pad.Node.Icon(icon, size, ink, Place.Centre(0, 0, size, size));
        return pad.Node.Add(new ButtonCarControl());
    }

    private static SteeringWheel Wheel(Node layer)
    {
        var pad = layer.Put(
            "steeringWheel",
            new TouchPad
            {
                Color = Theme.Glass,
                Radius = Sprite.Round,
                BorderWidth = 3,
                BorderColor = Theme.Accent.WithAlpha(0.7f),
            },
            Place.BottomLeft(Margin, Margin, WheelSize, WheelSize)
        );
        pad.Node.Icon(Icons.Wheel, WheelSize * 0.8f, Theme.Text, Place.Fill(WheelSize * 0.1f));
        var marker = pad.Node.Put("Dead zone", new Widget(), Place.Centre(DeadZoneRadius, 0, 1, 1));
        return pad.Node.Add(new SteeringWheel { _sprite = pad, PointZoneToDeadZone = marker });
    }
}
