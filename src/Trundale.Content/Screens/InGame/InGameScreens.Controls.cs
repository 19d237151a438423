/*
 * Builds the touch controls of the driving view and hands each one to the menu or the mobile
 * controller that works it. DrivingControls makes the pedals, the steering arrows and the wheel,
 * then calls CarButtons for the round buttons under the radar, which finishes with the hint beside
 * one of them. The built controls go out only through the fields of menu and hub, and most
 * handlers are bound to methods of those two objects, so both must exist beforehand.
 */
namespace Trundale.Content.Screens;

public static partial class InGameScreens
{
    /// <summary>
    /// Places the other pedals too: the brake stands one width and gap left of the gas, the
    /// handbrake two, so widening it moves both.
    /// </summary>
    private const float PedalWidth = 92;
    /// <summary>
    /// The gas takes the full height, the brake three quarters of it: 140 * 0.75 = 105.
    /// </summary>
    private const float PedalHeight = 140;
    private const float ArrowSide = 112;
    /// <summary>
    /// The dead zone scales with it: 220 / 10 = 22 from the centre, where the rim is at 110.
    /// </summary>
    private const float WheelSide = 220;

    // Six of them fit between the radar and the pedals.
    private const float CarButton = 48;

    // A held pedal or arrow sinks a little under the finger.
    private static readonly Vector3 PressedScale = new(0.92f, 0.92f, 1);

    private const float HintWidth = 250;

    /// <summary>
    /// The on-screen driving controls: pedals on the right, steering on the left, the car's buttons up the right edge.
    /// Keys press them as fingers would; the hub shows those of the chosen scheme.
    /// </summary>
    private static void DrivingControls(Node drive, NGameMenu menu, MobileController hub)
    {
        var gas = Pad(drive, "Gas", Icons.Up, Place.BottomRight(Edge, Edge, PedalWidth, PedalHeight), Key.W, Key.Up);
        var brake = Pad(
            drive,
            "Brake",
            Icons.Down,
            Place.BottomRight(Edge + PedalWidth + Theme.Gap, Edge, PedalWidth, PedalHeight * 0.75f),
            Key.S,
            Key.Down
        );
        var handbrake = Pad(
            drive,
            "Handbrake",
            Icons.Handbrake,
            Place.BottomRight(Edge + 2 * (PedalWidth + Theme.Gap), Edge, RoundButton + 20, RoundButton + 20),
            Key.Space
        );
        menu.B_Gaz = gas.Node;
        hub.gasPedal_1 = gas.Node.Add<ButtonCarControl>();
        // The hub has two slots for the brake and two for the handbrake, and each pair shares one
        // component, so a press reaches both slots.
        hub.brakePedal_1 = brake.Node.Add<ButtonCarControl>();
        hub.brakePedal_2 = hub.brakePedal_1;
        hub.handBrake_1 = handbrake.Node.Add<ButtonCarControl>();
        hub.handBrake_2 = hub.handBrake_1;

        var left = Pad(
            drive,
            "SteerLeft",
            Icons.Left,
            Place.BottomLeft(Edge, Edge, ArrowSide, ArrowSide),
            Key.A,
            Key.Left
        );
        var right = Pad(
            drive,
            "SteerRight",
            Icons.Right,
            Place.BottomLeft(Edge + ArrowSide + Theme.Gap, Edge, ArrowSide, ArrowSide),
            Key.D,
            Key.Right
        );
        hub.leftArrow_2 = left.Node.Add<ButtonCarControl>();
        hub.rightArrow_2 = right.Node.Add<ButtonCarControl>();

        // Lies in the same corner as the two arrows and covers the left one, so the layout relies
        // on only one steering scheme being shown at a time.
        var wheel = drive.Put(
            "Wheel",
            new TouchPad { Color = Theme.Glass, Radius = Sprite.Round },
            Place.BottomLeft(Edge, Edge, WheelSide, WheelSide)
        );
        wheel.Node.Icon(Icons.Wheel, WheelSide, Theme.Text, Place.Fill(14));
        // One pad answers for both directions, so it takes the keys that the two arrows split
        // between them.
        wheel.Keys = [Key.A, Key.D, Key.Left, Key.Right];
        // The dead zone reaches a fifth of the way to the rim.
        var deadZone = wheel.Node.Put("Dead zone", new Widget(), Place.Centre(WheelSide / 10, 0, 1, 1));
        // The dead zone is passed as a node, not a number, so it has to be put on the wheel first
        // and moves with it.
        hub.steeringWheel = wheel.Node.Add(new SteeringWheel { _sprite = wheel, PointZoneToDeadZone = deadZone });

        CarButtons(drive, menu, hub);
    }

    /// <summary>
    /// The key given serves as the node's name and as the tooltip's text key. The text is looked up
    /// whenever the tooltip is asked for, not once at building. The caller gets the pad back to add
    /// its car control to the same node.
    /// </summary>
    private static TouchPad Pad(Node drive, string tooltipKey, Icon icon, Place place, params IReadOnlyList<Key> keys)
    {
        var pad = drive.Put(
            tooltipKey,
            new TouchPad
            {
                Color = Theme.Glass,
                Radius = Theme.PanelRadius,
                BorderWidth = 1,
                BorderColor = Theme.Edge,
                Keys = keys,
                Tooltip = () => Localizator.Text(tooltipKey),
            },
            place
        );
        pad.Node.Icon(icon, 40, Theme.Text, Place.Centre(0, 0, 40, 40));
        // At 0.92 a held gas pedal of 92 by 140 shrinks to about 85 by 129.
        pad.Node.Add(new ButtonEventControl { pressedScale = PressedScale });
        return pad;
    }

    private static void CarButtons(Node drive, NGameMenu menu, MobileController hub)
    {
        // Starts one gap below the radar, and the buttons stack in the order they are added here.
        var column = drive.Column(Place.TopRight(Edge, Edge + RadarSize + Theme.Gap, CarButton, 0), Theme.GapSmall);
        column.Name = "Car buttons";
        menu.B_Horn = RoundKey(column, Icons.Horn, "Horn", hub.OnHornButton_Click, Key.G);
        menu.B_HeadLights = RoundKey(column, Icons.Headlight, "Headlights", hub.OnHeadLightsButton_Click, Key.L);
        menu.B_IndicatorLeft = RoundKey(
            column,
            Icons.TurnLeft,
            "IndicatorLeft",
            hub.OnIndicatorLeftButton_Click,
            Key.Q
        );
        menu.B_IndicatorRight = RoundKey(
            column,
            Icons.TurnRight,
            "IndicatorRight",
            hub.OnIndicatorRightButton_Click,
            Key.R
        );
        // The lamps need the finished buttons, so this comes after both menu fields are set.
        Signals(menu.B_IndicatorLeft, CarControllerV2.IndicatorsOn.Left);
        Signals(menu.B_IndicatorRight, CarControllerV2.IndicatorsOn.Right);
        // Must stay the fifth button: ReturnToRoadHint counts four buttons above it to find its
        // height.
        menu.B_ReturnToRoad = RoundKey(column, Icons.Route, "ReturnToRoad", hub.OnReturnToRoadButton_Click, Key.T);
        menu.B_Nitro = RoundKey(column, Icons.Bolt, "Nitro", hub.OnNitroButton_Click, Key.N);
        // Both hub fields and the menu's refer to the one button, so a change through any of them
        // shows on it.
        hub.B_Nitro = menu.B_Nitro;
        hub.Sprite_B_Nitro = menu.B_Nitro;
        // The controller is looked up at each click, not at building, and a click does nothing
        // while there is none.
        menu.B_Pantograph = RoundKey(
            column,
            Icons.Pantograph,
            "Pantograph",
            () => BusController.Instance?.EnableHornsTram(),
            Key.P
        );
        // Only a tram shows it, once it is the player's.
        menu.B_Pantograph.Node.Hidden();
        ReturnToRoadHint(drive);
    }

    /// <summary>Once on this computer, a word beside the button that helps a stuck driver, until it is clicked away.</summary>
    private static void ReturnToRoadHint(Node drive)
    {
        // Level with the fifth button of the column, just left of it.
        var top = Edge + RadarSize + Theme.Gap + 4 * (CarButton + Theme.GapSmall);
        // The four buttons above take 4 * 48 = 192 plus four small gaps, and the card begins 8
        // higher than the fifth, so it overlaps that button's level.
        var hint = drive.Card(
            "HintReturnToRoad",
            Place.TopRight(Edge + CarButton + Theme.GapSmall, top - 8, HintWidth, 0),
            Flow.Row(Theme.GapSmall, Theme.GapSmall) with
            {
                Across = Align.Centre,
            },
            Theme.Panel
        );
        hint.Icon(Icons.Info, 20, Theme.Accent);
        hint.Paragraph("HintReturnToRoad", Theme.TextSmall, Place.Grow()).Tinted(Theme.Text);
        // Gets the card's own sprite, and must exist before the close button below, whose click
        // goes to it instead of hiding the card directly.
        var once = hint.Add(new Tutorial_PressButton { sprite = hint.Require<Sprite>() });
        hint.IconButton(Icons.Close, "GotIt", Place.Item(28, 28)).OnClick(once.TutorialButton_Click);
    }

    /// <summary>
    /// Lights the icon and not the button's background. FaceOf expects a child named "Icon" with a
    /// sprite, so the button has to come from IconButton.
    /// </summary>
    private static void Signals(Button button, CarControllerV2.IndicatorsOn side) =>
        button.Node.Add(new IndicatorButtonLamp { arrow = FaceOf(button), side = side });

    /// <summary>The icon that a round button shows.</summary>
    public static Sprite FaceOf(Button button) => button.Node.Find("Icon")!.Get<Sprite>()!;

    /// <summary>
    /// Tap and key lead to the same action, and the finished button comes back for the caller to
    /// store in the menu.
    /// </summary>
    private static Button RoundKey(Node column, Icon icon, string tooltipKey, Action click, Key key) =>
        column.IconButton(icon, tooltipKey, Place.Item(CarButton, CarButton), Theme.Glass).OnClick(click).WithKeys(key);
}
