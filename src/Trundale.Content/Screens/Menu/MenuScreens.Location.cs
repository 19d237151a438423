/*
 * Builds the two windows that lead into a single-player drive: the choice of town with day or
 * night, and the choice of steering. LocationWindows fills NMenu's parallel arrays from one sorted
 * list of towns, then adds the pictures, labels and buttons that the menu updates by index.
 * ControlWindow offers three equal tiles made by Choice. Both roots go back to Build, which stores
 * them in the menu.
 */
using Trundale.Content.Locations;
using Trundale.Content.Menu;

namespace Trundale.Content.Screens;

public static partial class MenuScreens
{
    private const float LocationWidth = 860;
    private const float PictureHeight = 320;
    /// <summary>
    /// Follows from the height, so a change of PictureHeight keeps the pictures' shape.
    /// </summary>
    private const float PictureWidth = PictureHeight * LocationPictures.Aspect;

    // The window sits this far below the middle, so that it clears the balances over the top right corner, which
    // stay in sight while a town is chosen.
    private const float BelowBalances = 28;
    private const float ChoiceHeight = 150;

    /// <summary>
    /// Build takes the pair apart by position, so the town window must stay first and the steering
    /// window second.
    /// </summary>
    private static (Node Location, Node Control) LocationWindows(Node canvas, NMenu menu)
    {
        // One sorted array feeds all the lists below, so index i is the same town in the names,
        // infos, day and night textures and pictures. Sorting or filtering one list alone would
        // mix the towns up.
        var locations = TownLayout.Locations.OrderBy(DrivingScene.BuildIndexOf).ToArray();
        menu.LocationNames = [.. locations.Select(location => $"Location{location}")];
        menu.LocationInfos = [.. locations.Select(location => $"Location{location}Info")];
        menu.DayTextures = [.. locations.Select(LocationPictures.DayOf)];
        menu.NightTextures = [.. locations.Select(LocationPictures.NightOf)];
        // The arrays keep all the towns and this is only a count, so it can mark off the
        // single-player ones by index only while their build indices come first.
        menu.singlePlayerLocations = locations.Count(DrivingScene.IsSinglePlayer);

        var window = canvas.Window("ChooseLocation", LocationWidth, 0, menu.CloseChooseLocationWindowButton_Click);
        window.Root.Find("Panel")!.Require<Widget>().Place = Place.Centre(0, BelowBalances, LocationWidth);
        var view = window.Body.Row(Place.Item(0, PictureHeight), Theme.Gap, Align.Centre);
        // With one town there is nowhere to go, so neither the arrows nor their Left and Right
        // keys are made.
        var hasChoice = menu.singlePlayerLocations > 1;
        if (hasChoice)
            view.IconButton(Icons.Left, "PreviousLocation").OnClick(menu.PreviousLocation_Click).WithKeys(Key.Left);
        var frame = view.Group("Pictures", Place.Item(PictureWidth, PictureHeight));
        // One picture per town, all in the same place in the frame. The spread runs the Select at
        // once, so the pictures are in the frame before the badge is added after them.
        menu.LocationTextures = [.. locations.Select(_ => ShapedPicture(frame))];
        // The town is what is new in this version.
        NewBadge(frame);
        // Added after the frame so that it lands on the right of it; the row places its children
        // in the order they are made.
        if (hasChoice)
            view.IconButton(Icons.Right, "NextLocation").OnClick(menu.NextLocation_Click).WithKeys(Key.Right);

        menu.L_LocationName = window.Body.Label("", Theme.TextHeading).Bold();
        menu.L_LocationInfo = window.Body.Label("", Theme.TextBody).Wrapped().Tinted(Theme.Muted);

        var choices = window.Body.Row(gap: Theme.GapSmall);
        var choice = Place.Item(150, Theme.ControlHeight);
        menu.B_ChoseDay = choices.Button("Day", Weight.Normal, Icons.Sun, choice).OnClick(menu.SetDayLocation_Click);
        menu.B_ChoseNight = choices
            .Button("Night", Weight.Normal, Icons.Moon, choice)
            .OnClick(menu.SetNightLocation_Click);
        // The menu gets the colours for the chosen and the other button, since it marks day or
        // night after this method is done.
        menu._activeButtonColor = Theme.Selected;
        menu._inactiveButtonColor = Theme.Control;
        choices.Spacer();
        var select = choices.Button("Drive", Weight.Primary, Icons.Bus, Place.Item(200, Theme.ControlHeight));
        select.OnClick(menu.SelectLocation_Click).WithKeys(Key.Enter);
        menu.G_SelectButton = select.Node;

        return (window.Root, ControlWindow(canvas, menu));
    }

    // The picture fills the frame's height and keeps its shape in landscape, centred if the frame is wider.
    private static Sprite ShapedPicture(Node frame)
    {
        // Stretch is set on both axes so that the picture follows the frame, and the aspect
        // component then holds its proportions.
        var picture = frame.Picture(null, Place.Centre(0, 0) with { Stretch = Vector2.One });
        picture.Node.Add(new SmartBasedOn { targetWidget = picture, aspectRatio = LocationPictures.Aspect });
        return picture;
    }

    private static Node ControlWindow(Node canvas, NMenu menu)
    {
        var window = canvas.Window("ChooseControl", 760, 0, menu.CloseTypeControlWindowButon_Click);
        window.Body.Paragraph("ChooseControlText");
        var row = window.Body.Row(gap: Theme.Gap);
        Choice(row, "Tilt", "TiltHint", Icons.Tilt).OnClick(menu.AccelerometerButton_Click);
        Choice(row, "Arrows", "ArrowsHint", Icons.Arrows).OnClick(menu.ArrowsButton_Click);
        Choice(row, "Rudder", "RudderHint", Icons.Wheel).OnClick(menu.RudderButton_Click);
        return window.Root;
    }

    /// <summary>
    /// The key serves both as the tile's name and as its caption. Each tile grows by 1, so the
    /// three share the row's width equally, and the button is returned for the caller to bind its
    /// click.
    /// </summary>
    private static Button Choice(Node row, string key, string hintKey, Icon icon)
    {
        var button = row.BlankButton(key, Place.Grow(1, ChoiceHeight));
        button.Flow = Flow.Column(Theme.GapSmall) with { Padding = new(Theme.Gap, Theme.Gap), Along = Align.Centre };
        button.Node.Icon(icon, 48, Theme.Accent);
        button.Node.Text(key, Theme.TextBody).Bold().Centred();
        button.Node.Paragraph(hintKey, Theme.TextSmall).Centred();
        return button;
    }
}
