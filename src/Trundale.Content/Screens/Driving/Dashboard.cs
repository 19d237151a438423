namespace Trundale.Content.Screens;

/// <summary>The car's instruments at the foot of the road: speed, gear, revs, fuel, nitro and the damage alarm.</summary>
public static class Dashboard
{
    private const float Width = 318;
    private const float Height = 82;
    private const float Edge = 20;
    private const float GaugeWidth = 118;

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
        var speed = panel.Node.Column(Place.Item(84, 0), 0, Align.Centre);
        start.labSpeed = speed.Label("0", Theme.TextTitle).Bold().Centred();
        speed.Text("SpeedUnit", Theme.TextSmall).Tinted(Theme.Muted).Centred();

        start.labGear = panel.Node.Label("1", Theme.TextHeading, Place.Item(34, 0)).Bold().Centred();

        var gauges = panel.Node.Column(Place.Item(GaugeWidth, 0), 6);
        start.labRPM = Reading(gauges, Icons.Engine, Theme.Muted).Label("0", Theme.TextSmall).Tinted(Theme.Muted);
        var fuel = Reading(gauges, Icons.Fuel, Theme.Text);
        // The tank tints its own gauge: white, yellow when low, blinking red on the reserve.
        hub.benzFillAmount = Bar(fuel, Theme.Text);
        start.sprite_gasoline = hub.benzFillAmount;
        var nitro = Reading(gauges, Icons.Bolt, Theme.Gold);
        hub.nitroFillAmount = Bar(nitro, Theme.Gold);

        start.alarmIcon = panel.Node.Icon(Icons.Wrench, 30, Theme.Bad, Place.Item(30, 30)).Node.Hidden();

        // Beside the instruments: cruise control, and the camera's next view, which the hub binds.
        const float RowWidth = 2 * ButtonSize + Theme.GapSmall;
        var beside = Width / 2 + Theme.GapSmall + RowWidth / 2;
        var buttons = drive.Row(Place.Bottom(beside, Edge + (Height - ButtonSize) / 2, RowWidth, ButtonSize));
        var cruise = buttons.IconButton(Icons.Gauge, "CruiseOn", Place.Item(ButtonSize, ButtonSize), Theme.Glass);
        cruise.OnClick(menu.CruiseControlButton_Click);
        menu.B_Camera = buttons.IconButton(Icons.Camera, "Camera", Place.Item(ButtonSize, ButtonSize), Theme.Glass);
    }

    private const float ButtonSize = 52;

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
