using Trundale.Content.Sounds;

namespace Trundale.Content.Screens;

/// <summary>
/// Builds screens in the game's theme. Containers return their node and everything else its widget. Without a
/// place, a thing is the next item of its parent's row or column.
/// </summary>
public static partial class Ui
{
    private const float FadeSeconds = 0.12f;
    private const float CloseSize = 40;

    /// <summary>The top of a scene's interface, with the click sound and labels that follow the language.</summary>
    public static Node Canvas(string name = "UI", int order = 0)
    {
        var node = new Node(name);
        var speaker = node.Add(new AudioSource { Group = GameMixer.Current.MenuSound, IgnoresListenerPause = true });
        node.Add(new Canvas { Order = order, ClickSound = () => speaker.PlayOneShot(Clips.Click) });
        if (order == 0)
            node.Add(new LanguageSettingsController { parentAllLocalizedLabels = node });
        return node;
    }

    /// <summary>Puts any widget on a new child node.</summary>
    public static T Put<T>(this Node parent, string name, T widget, Place? place = null)
        where T : Widget
    {
        widget.Place = place ?? Place.Item();
        return parent.AddChild(name).Add(widget);
    }

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>An invisible container; without a place it fills its parent.</summary>
    public static Node Group(this Node parent, string name, Place? place = null, Flow? flow = null) =>
        parent.Put(name, new Widget { Flow = flow }, place ?? Place.Fill()).Node;

    /// <summary>A hidden container over the whole window that fades in when it is shown.</summary>
    public static Node Page(this Node parent, string name) =>
        parent.Put(name, new Widget { FadeInSeconds = FadeSeconds }, Place.Fill()).Node.Hidden();

    public static Node Row(
        this Node parent,
        Place? place = null,
        float gap = Theme.GapSmall,
        Align along = Align.Start
    ) => parent.Group("Row", place ?? Place.Item(), Flow.Row(gap) with { Along = along });

    public static Node Column(
        this Node parent,
        Place? place = null,
        float gap = Theme.GapSmall,
        Align along = Align.Start
    ) => parent.Group("Column", place ?? Place.Item(), Flow.Column(gap) with { Along = along });

    public static Node Grid(this Node parent, int columns, Place? place = null, float gap = Theme.GapSmall) =>
        parent.Group("Grid", place ?? Place.Item(), Flow.Grid(columns, gap));

    /// <summary>Takes the room left over in a row or column.</summary>
    public static void Spacer(this Node parent) => parent.Group("Spacer", Place.Grow());

    /// <summary>A column that scrolls.</summary>
    public static ScrollView List(this Node parent, string name, Place? place = null) =>
        parent.Put(name, new ScrollView { Flow = Flow.Column(Theme.GapSmall) }, place ?? Place.Grow());

    /// <summary>A raised panel that stops the pointer; a padded column unless it is given another flow.</summary>
    public static Node Panel(this Node parent, string name, Place? place = null, Flow? flow = null) =>
        parent
            .Put(
                name,
                new Sprite
                {
                    Color = Theme.Panel,
                    Radius = Theme.PanelRadius,
                    BorderWidth = 1,
                    BorderColor = Theme.Edge,
                    Shadow = 28,
                    TakesPointer = true,
                    Flow = flow ?? Flow.Column(Theme.Gap, Theme.GapLarge),
                },
                place
            )
            .Node;

    /// <summary>A flat card: within a panel by default, or over the road with <see cref="Theme.Glass"/>.</summary>
    public static Node Card(
        this Node parent,
        string name,
        Place? place = null,
        Flow? flow = null,
        Color? color = null
    ) =>
        parent
            .Put(
                name,
                new Sprite
                {
                    Color = color ?? Theme.Well,
                    Radius = Theme.Radius,
                    Flow = flow ?? Flow.Column(Theme.GapSmall, Theme.Gap),
                },
                place
            )
            .Node;

    /// <summary>A hidden window; a height of 0 fits its content. Escape presses its close button.</summary>
    public static Window Window(this Node parent, string titleKey, float width, float height = 0, Action? close = null)
    {
        var backdrop = new Sprite
        {
            Color = Theme.Night.WithAlpha(0.55f),
            TakesPointer = true,
            IsModal = true,
            FadeInSeconds = FadeSeconds,
        };
        var root = parent.Put(titleKey, backdrop, Place.Fill()).Node.Hidden();
        var panel = root.Panel("Panel", Place.Centre(0, 0, width, height));
        var header = panel.Row(Place.Item(0, CloseSize), Theme.Gap);
        header.Put(
            "Mark",
            new Sprite { Color = Theme.Accent, Radius = Sprite.Round },
            Place.Item(5, Theme.TextHeading)
        );
        header.Text(titleKey, Theme.TextHeading, Place.Grow()).Bold();
        if (close is not null)
            header
                .IconButton(Icons.Close, "Close", Place.Item(CloseSize, CloseSize))
                .OnClick(close)
                .WithKeys(Key.Escape);
        return new Window(root, panel.Group("Body", height > 0 ? Place.Grow() : Place.Item(), Flow.Column(Theme.Gap)));
    }

    /// <summary>A small hidden window with a paragraph; add its buttons to the body.</summary>
    public static Window Popup(this Node parent, string titleKey, string textKey, Action? close = null)
    {
        var window = parent.Window(titleKey, 560, 0, close);
        window.Body.Paragraph(textKey);
        return window;
    }

    /// <summary>
    /// A round glass face with an amber ring inside its edge, which fills as a hold or a wait goes on (its
    /// <see cref="Arc.Fill"/> runs from 0 to 1).
    /// </summary>
    public static (Sprite Circle, Arc Fill) FillingCircle(this Node parent, string name, Place place)
    {
        var circle = parent.Put(name, new Sprite { Color = Theme.Glass, Radius = Sprite.Round }, place);
        var fill = circle.Node.Put(
            "Fill",
            new Arc
            {
                Color = Theme.Accent,
                Thickness = 8,
                Fill = 0,
            },
            Place.Fill(6)
        );
        return (circle, fill);
    }

    /// <summary>Clockwise, as a clock's hands go; a widget's roll turns the other way.</summary>
    public const float SpinnerDegreesPerSecond = -300;

    private const float SpinnerSide = 22;

    /// <summary>A ring with a gap, as a row item; whoever places it makes it turn.</summary>
    public static Node Spinner(this Node row)
    {
        var spinner = row.Put(
            "Spinner",
            new Arc
            {
                Color = Theme.Accent,
                Thickness = 3,
                SweepDegrees = 270,
            },
            Place.Item(SpinnerSide, SpinnerSide)
        );
        return spinner.Node;
    }
}
