namespace Trundale.Content.Screens;

public static partial class MenuScreens
{
    private const float KeysWidth = 620;
    private const float BadgeHeight = 24;
    private const float BadgeMargin = 12;

    /// <summary>The driving keys, to be read before the first drive.</summary>
    private static void KeysButton(Node canvas, Node column)
    {
        LocalWindowScript? close = null;
        var window = canvas.Window("HowToDrive", KeysWidth, 0, () => close?.CloseSprite_Click());
        close = window.Root.Add<LocalWindowScript>();
        InGameScreens.DrivingKeys(window.Body);
        var row = window.Body.Row();
        row.Spacer();
        row.Button("Continue", Weight.Primary, Icons.Check).OnClick(close.CloseSprite_Click).WithKeys(Key.Enter);

        var button = column.Button("HowToDrive", Weight.Normal, Icons.Wheel);
        button.OnClick(window.Root.Add(new KeysWindow { Window = window.Root }).OpenKeysWindow_Click);
    }

    /// <summary>A "new" pill in the corner of what it sits on, which blinks the first time it is seen and never again.</summary>
    private static void NewBadge(Node on)
    {
        var badge = on.Group("New badge", Place.TopLeft(BadgeMargin, BadgeMargin, 0, BadgeHeight), Flow.Row(0));
        var blink = badge.Put(
            "Blink",
            new Sprite
            {
                Color = Theme.Accent,
                Radius = Sprite.Round,
                Flow = Flow.Row(0) with { Padding = new(10, 0), Across = Align.Centre },
            },
            Place.Item(0, BadgeHeight)
        );
        blink.Node.Text("New", Theme.TextSmall).Bold().Tinted(Theme.Night);
        blink.Node.Add(new MigTextur { texture = blink });
    }
}
