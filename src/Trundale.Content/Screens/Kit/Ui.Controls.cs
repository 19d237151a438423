/*
 * Builds the controls a player presses, drags or types in, each through Put, which makes a child
 * node and returns the widget on it. Button, and through it Tab, starts from BlankButton and adds
 * an icon and a translated text; the others set up their widget directly. The text key or name
 * also becomes the node's name. Nothing here handles a click or a changed value: callers bind
 * those to the returned widget.
 */
namespace Trundale.Content.Screens;

public static partial class Ui
{
    private static readonly Vector2 SwitchSize = new(52, 28);

    /// <summary>A button without a face, which centres the items put into it.</summary>
    public static Button BlankButton(
        this Node parent,
        string name,
        Place? place = null,
        Weight weight = Weight.Normal
    ) =>
        parent.Put(
            name,
            new Button
            {
                Color = weight switch
                {
                    Weight.Primary => Theme.Accent,
                    Weight.Quiet => Color.White.WithAlpha(0.04f),
                    _ => Theme.Control,
                },
                Radius = Theme.Radius,
                Flow = Flow.Row(10) with { Padding = new(Theme.Gap, 0), Along = Align.Centre },
            },
            place ?? Place.Item(0, Theme.ControlHeight)
        );

    /// <summary>Bind it with <c>.OnClick(rules.Method)</c>: a method group, so that the pilot finds it by name.</summary>
    public static Button Button(
        this Node parent,
        string key,
        Weight weight = Weight.Normal,
        Icon? icon = null,
        Place? place = null
    )
    {
        // The button lays its items out in a row, so the icon has to be added before the text to
        // stand in front of it.
        var button = parent.BlankButton(key, place, weight);
        var ink = weight == Weight.Primary ? Theme.Ink : Theme.Text;
        if (icon is not null)
            button.Node.Icon(icon, 22, ink);
        button.Node.Text(key).Bold().Tinted(ink).Centred();
        return button;
    }

    /// <summary>A round button. Its tooltip shows the key's text and the first of the button's keys.</summary>
    public static Button IconButton(
        this Node parent,
        Icon icon,
        string tooltipKey,
        Place? place = null,
        Color? color = null
    )
    {
        // The icon's margin is 0.24 of the shorter side: a 48 by 48 button leaves 11.52 all round,
        // so the icon is about 25 across. A place with a size of 0 on either axis gives no margin.
        var at = place ?? Place.Item(Theme.ControlHeight, Theme.ControlHeight);
        // The tooltip is a function, so its text is looked up when it is asked for and follows a
        // change of language.
        var button = new Button
        {
            Color = color ?? Theme.Control,
            Radius = Sprite.Round,
            Tooltip = () => Localizator.Text(tooltipKey),
        };
        parent.Put(tooltipKey, button, at).Node.Icon(icon, place: Place.Fill(MathF.Min(at.Size.X, at.Size.Y) * 0.24f));
        return button;
    }

    /// <summary>One of a row of tabs or options that share its width; the rules tint the chosen one <see cref="Theme.Selected"/>.</summary>
    public static Button Tab(this Node row, string key, Icon? icon = null) =>
        row.Button(key, Weight.Normal, icon, Place.Grow(1, 44));

    /// <summary>
    /// The whole off state lies beneath the On node, so showing or hiding that one node flips the
    /// switch. On is not hidden here, so the caller has to set the first state.
    /// </summary>
    public static Toggle Toggle(this Node parent, string name, Place? place = null)
    {
        var button = parent.Put(
            name,
            new Button { Color = Theme.Control, Radius = Sprite.Round },
            place ?? Place.Item(SwitchSize.X, SwitchSize.Y)
        );
        // 28 - 8 = 20, which leaves 4 units above and below the knob, the same as its margin at
        // the side.
        var knob = SwitchSize.Y - 8;
        button.Node.Put("Off", new Sprite { Color = Theme.Muted, Radius = Sprite.Round }, Place.Left(4, 0, knob, knob));
        var on = button.Node.Put("On", new Sprite { Color = Theme.Accent, Radius = Sprite.Round }, Place.Fill()).Node;
        on.Put("Knob", new Sprite { Radius = Sprite.Round }, Place.Right(4, 0, knob, knob));
        return new Toggle(button, on);
    }

    /// <summary>
    /// Sets only the colours; range and value stay at the widget's defaults until the caller sets
    /// them.
    /// </summary>
    public static Slider Slider(this Node parent, string name, Place? place = null) =>
        parent.Put(name, new Slider { Color = Theme.Accent, TrackColor = Theme.Control }, place ?? Place.Item(0, 32));

    public static ProgressBar Bar(this Node parent, Place? place = null, Color? color = null) =>
        parent.Put(
            "Bar",
            new ProgressBar { Color = color ?? Theme.Accent, TrackColor = Color.White.WithAlpha(0.14f) },
            place ?? Place.Item(0, 8)
        );

    /// <summary>
    /// The key names the node and is also looked up for the placeholder each time that function is
    /// called.
    /// </summary>
    public static TextField Field(this Node parent, string placeholderKey, int maxLength, Place? place = null) =>
        parent.Put(
            placeholderKey,
            new TextField
            {
                Color = Theme.Well,
                Radius = Theme.Radius,
                BorderWidth = 1,
                BorderColor = Theme.Edge,
                FontSize = Theme.TextBody,
                TextColor = Theme.Text,
                FocusColor = Theme.Accent,
                MaxLength = maxLength,
                Placeholder = () => Localizator.Text(placeholderKey),
            },
            place ?? Place.Item(0, Theme.ControlHeight)
        );
}
