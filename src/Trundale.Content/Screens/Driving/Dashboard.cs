using Trundale.Content.Sounds;

namespace Trundale.Content.Screens;

/// <summary>The car's instruments at the foot of the road: speed, gear, revs, fuel, nitro and the damage alarm.</summary>
public static class Dashboard
{
    private const float Width = 350;
    private const float DialSide = 66;

    // The dial's ring runs clockwise from the needle's rest, a little left of six o'clock, to the top of its scale.
    private const float DialStartDegrees = 360 - RotateSpeedArrow.RestDegrees;
    private const float DialTopKmh = 180;
    private const float Height = 82;
    private const float Edge = 20;
    private const float GaugeWidth = 118;
    private const float ButtonSize = 52;

    public static void Build(Node drive, NGameMenu menu, StartGenerate start, MobileController hub)
    {
        var panel = drive.Put(
            "Dashboard",
            new Sprite
            {
                Color = Theme.Glass,
                Radius = Theme.PanelRadius,
                BorderWidth = 1,
                BorderColor = Theme.Edge,
                Flow = Flow.Row(Theme.Gap) with { Padding = new(Theme.Gap, 8), Across = Align.Centre },
            },
            Place.Bottom(0, Edge, Width, Height)
        );
        var speed = SpeedDial(panel.Node).Column(Place.Fill(), 0, Align.Centre);
        start.labSpeed = speed.Label("0", Theme.TextTitle).Bold().Centred();
        speed.Text("SpeedUnit", Theme.TextSmall).Tinted(Theme.Muted).Centred();

        start.labGear = panel.Node.Label("1", Theme.TextHeading, Place.Item(34, 0)).Bold().Centred();

        var gauges = panel.Node.Column(Place.Item(GaugeWidth, 0), 6);
        var revs = Reading(gauges, Icons.Engine, Theme.Muted);
        start.labRPM = revs.Label("0", Theme.TextSmall).Tinted(Theme.Muted);
        panel.Node.Add(new RevsReading { Row = revs, Figure = start.labRPM.Node });
        var fuel = Reading(gauges, Icons.Fuel, Theme.Text);
        // The tank tints its own gauge: white, yellow when low, blinking red on the reserve.
        hub.benzFillAmount = Bar(fuel, Theme.Text);
        start.sprite_gasoline = hub.benzFillAmount;
        var nitro = Reading(gauges, Icons.Bolt, Theme.Gold);
        hub.nitroFillAmount = Bar(nitro, Theme.Gold);
        panel.Node.Add(new NitroGauge { Row = nitro });

        start.alarmIcon = panel.Node.Icon(Icons.Wrench, 30, Theme.Bad, Place.Item(30, 30)).Node.Hidden();

        // Beside the instruments: cruise control, and the camera's next view, which the hub binds.
        const float RowWidth = 2 * ButtonSize + Theme.GapSmall;
        var beside = Width / 2 + Theme.GapSmall + RowWidth / 2;
        var buttons = drive.Row(Place.Bottom(beside, Edge + (Height - ButtonSize) / 2, RowWidth, ButtonSize));
        var cruise = buttons.IconButton(Icons.Gauge, "CruiseOn", Place.Item(ButtonSize, ButtonSize), Theme.Glass);
        cruise.OnClick(menu.CruiseControlButton_Click);
        menu.B_Cruise = cruise;
        menu.B_Camera = buttons.IconButton(Icons.Camera, "Camera", Place.Item(ButtonSize, ButtonSize), Theme.Glass);
        Offers(drive, menu, beside, RowWidth);
        Radio(drive);
        if (menu.B_HeadLights is { } headlights)
            headlights.Node.Add(
                new ControllerLightButton { button = headlights, buttonSprite = InGameScreens.FaceOf(headlights) }
            );
    }

    /// <summary>
    /// Above those two, the fuel and repair offers: the tank shows the first on its reserve and the damage alarm the
    /// second, each a while after opening its window, so that a driver who closed the window can open it again.
    /// </summary>
    private static void Offers(Node drive, NGameMenu menu, float beside, float width)
    {
        var row = drive.Row(
            Place.Bottom(beside, Edge + Height + Theme.GapSmall, width, ButtonSize),
            Theme.GapSmall,
            Align.End
        );
        row.Name = "Offers";
        var size = Place.Item(ButtonSize, ButtonSize);
        menu.B_InstantRepair = row.IconButton(Icons.Wrench, "OfferRepair", size, Theme.Accent)
            .OnClick(menu.OpenPopupWindowRewardInstantRepair_Click);
        menu.B_PlusFuel = row.IconButton(Icons.Fuel, "OfferFuel", size, Theme.Accent)
            .OnClick(menu.OpenPopupWindowRewardNoFuel_Click);
        menu.B_InstantRepair.Node.SetActive(false);
        menu.B_PlusFuel.Node.SetActive(false);
    }

    /// <summary>The radio's button on the other side, and its stations above it.</summary>
    private static void Radio(Node drive)
    {
        const float PanelWidth = 190;
        var lift = Edge + (Height - ButtonSize) / 2;
        var left = -(Width / 2 + Theme.GapSmall + ButtonSize / 2);
        var button = drive.IconButton(
            Icons.Radio,
            "Radio",
            Place.Bottom(left, lift, ButtonSize, ButtonSize),
            Theme.Glass
        );
        var panel = drive
            .Panel(
                "Radio stations",
                Place.Bottom(left + ButtonSize / 2 - PanelWidth / 2, lift + ButtonSize + Theme.GapSmall, PanelWidth, 0)
            )
            .Hidden();
        string[] stations = ["RadioRock", "RadioElectro", "RadioRap", "RadioPop", "RadioOff"];
        var buttons = stations.Select(key => panel.Button(key, place: Place.Item(0, 40))).ToArray();
        // Outside the HUD, so that the music plays on behind the pause window.
        var radio = SceneAudio.AddRadio(drive.Root, panel, [.. buttons.Select(station => station.Node)]);
        buttons[0].OnClick(radio.Radio1_Click);
        buttons[1].OnClick(radio.Radio2_Click);
        buttons[2].OnClick(radio.Radio3_Click);
        buttons[3].OnClick(radio.Radio4_Click);
        buttons[4].OnClick(radio.NoneRadio_Click);
        button.OnClick(radio.Magnitola_Click);
        panel.Add(new StationTints { Radio = radio, Buttons = buttons });
    }

    /// <summary>A ring round the speed's figures, with a needle that runs round it.</summary>
    private static Node SpeedDial(Node panel)
    {
        var dial = panel.Group("Speed dial", Place.Item(84, DialSide));
        var ring = dial.Put("Ring", new Widget(), Place.Centre(0, 0, DialSide, DialSide));
        ring.Node.Put(
            "Scale",
            new Arc
            {
                Color = Color.White.WithAlpha(0.3f),
                Thickness = 3,
                StartDegrees = DialStartDegrees,
                SweepDegrees = RotateSpeedArrow.DegreesPerKmh * DialTopKmh,
            },
            Place.Fill()
        );
        var needle = ring.Node.Group("Needle", Place.Fill());
        needle.Put("Tip", new Sprite { Color = Theme.Accent, Radius = Sprite.Round }, Place.Top(0, -3, 5, 16));
        needle.Add<RotateSpeedArrow>();
        return dial;
    }

    private static Node Reading(Node column, Icon icon, Color ink)
    {
        var row = column.Row(Place.Item(GaugeWidth, 16), 6, Align.Start);
        row.Icon(icon, 16, ink);
        return row;
    }

    private static Sprite Bar(Node row, Color colour)
    {
        var track = row.Put(
            "Track",
            new Sprite { Color = Color.White.WithAlpha(0.12f), Radius = Sprite.Round },
            Place.Item(GaugeWidth - 24, 8)
        );
        return track.Node.Put("Level", new Sprite { Color = colour, Radius = Sprite.Round }, Place.Fill());
    }
}
