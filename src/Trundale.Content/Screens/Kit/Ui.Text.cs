/*
 * Makes labels, pictures and the small pills and key caps composed of them. Label shows its text
 * as given, while Text also attaches the component that translates it, so choose between them by
 * whether the string is a key. The styling methods change the label they are called on and return
 * it, which lets a whole label be built in one expression.
 */
namespace Trundale.Content.Screens;

public static partial class Ui
{
    /// <summary>A label for text that the rules write: numbers, names.</summary>
    public static Label Label(this Node parent, string text = "", float size = Theme.TextBody, Place? place = null) =>
        parent.Put(
            "Label",
            new Label
            {
                Text = text,
                FontSize = size,
                Color = Theme.Text,
            },
            place
        );

    /// <summary>A label that shows a key of the text table in the player's language.</summary>
    public static Label Text(this Node parent, string key, float size = Theme.TextBody, Place? place = null)
    {
        // The translating component is handed no key of its own, so the label's text and the
        // node's name both carry it before the component is added.
        var label = parent.Label(key, size, place);
        label.Node.Name = key;
        label.Node.Add<LocalizedUILabel>();
        return label;
    }

    public static Label Paragraph(this Node parent, string key, float size = Theme.TextBody, Place? place = null) =>
        parent.Text(key, size, place).Wrapped().Tinted(Theme.Muted);

    public static Label Bold(this Label label) => label.With(it => it.IsBold = true);

    public static Label Tinted(this Label label, Color color) => label.With(it => it.Color = color);

    public static Label Centred(this Label label) => label.With(it => it.Align = Align.Centre);

    public static Label Wrapped(this Label label) => label.With(it => it.Wraps = true);

    public static Label Shadowed(this Label label) => label.With(it => it.HasShadow = true);

    /// <summary>Adjusts a widget in the middle of an expression.</summary>
    public static T With<T>(this T widget, Action<T> adjust)
        where T : Widget
    {
        // Runs at once on the widget itself, not on a copy. Returning T rather than Widget keeps
        // the concrete type for the next call in the chain.
        adjust(widget);
        return widget;
    }

    /// <summary>
    /// The size counts only when no place is given; IconButton passes a filling place, so the 24 is
    /// ignored there.
    /// </summary>
    public static Sprite Icon(this Node parent, Icon icon, float size = 24, Color? color = null, Place? place = null) =>
        parent.Put("Icon", new Sprite { Icon = icon, Color = color ?? Theme.Text }, place ?? Place.Item(size, size));

    public static Sprite Picture(this Node parent, Texture? picture, Place? place = null) =>
        parent.Put("Picture", new Sprite { Picture = picture, Radius = Theme.Radius }, place);

    /// <summary>A pill with an icon and a figure; returns the figure's label.</summary>
    public static Label Chip(this Node parent, Icon icon, Color color, Place? place = null)
    {
        // Padding is at the sides only, as the chip's default height of 40 is fixed by its place.
        var flow = Flow.Row(Theme.GapSmall) with { Padding = new(14, 0) };
        var chip = parent
            .Put(
                "Chip",
                new Sprite
                {
                    Color = Theme.Glass,
                    Radius = Sprite.Round,
                    Flow = flow,
                },
                place ?? Place.Item(0, 40)
            )
            .Node;
        // The icon goes in first to stand left of the figure, which reads 0 until the rules write
        // to the returned label.
        chip.Icon(icon, 22, color);
        return chip.Label("0").Bold();
    }

    public static Label MoneyChip(this Node parent, Place? place = null) => parent.Chip(Icons.Money, Theme.Good, place);

    public static Label GoldChip(this Node parent, Place? place = null) => parent.Chip(Icons.Gold, Theme.Gold, place);

    /// <summary>A key of the keyboard, as instructions show it.</summary>
    public static Node KeyCap(this Node parent, Key key, Place? place = null)
    {
        var flow = Flow.Row() with { Padding = new(9, 0), Along = Align.Centre };
        var cap = new Sprite
        {
            Color = Theme.Control,
            Radius = 6,
            BorderWidth = 1,
            BorderColor = Theme.Muted.WithAlpha(0.5f),
            Flow = flow,
        };
        var node = parent.Put("Key", cap, place ?? Place.Item(0, 28)).Node;
        // Uses Label, not Text, because the key's name is not a key of the text table. It is read
        // once, as the cap is built.
        node.Label(KeyNames.Of(key), Theme.TextSmall).Bold();
        return node;
    }
}
