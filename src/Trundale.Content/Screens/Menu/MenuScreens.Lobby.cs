/*
 * Builds the online half of the main menu as node trees and ties each control to NMenu or
 * LobbyManager; what a click does is decided by those two. NickNameField and OnlineButton fill the
 * main page's card, while LobbyScreens creates the LobbyManager and passes it to the builders of
 * the bar and of four views sharing one window body: rooms, regions, creation and waiting. Only
 * the room list starts visible. Room rows and region buttons are handed over as templates whose
 * builders attach the component that holds their labels and buttons.
 */
using Trundale.Content.Locations;
using Trundale.Content.Tables;

namespace Trundale.Content.Screens;

// The way online: the nickname and the online button on the main page, and the lobby with its room list, region
// window, creation window and the wait for the service.
public static partial class MenuScreens
{
    private const float LobbyWidth = 980;
    private const float LobbyHeight = 560;
    /// <summary>
    /// Shared by the row's card and by the player count inside it, so that the count fills the row
    /// from top to bottom.
    /// </summary>
    private const float RowHeight = 64;
    /// <summary>
    /// With the height below this gives a 16:9 picture, 400 by 225. CreationWindow also works out
    /// its left column from it.
    /// </summary>
    private const float MapPictureWidth = 400;
    private const float MapPictureHeight = 225;

    /// <summary>The room service has one mode that changes the play: the town as it is, shared.</summary>
    private static readonly string[] RoomModes = ["RoomModeCity"];

    /// <summary>
    /// Leaving the field and submitting it both end in NickNameLeft, so that handler can run more
    /// than once for one edit and has to bear it.
    /// </summary>
    private static void NickNameField(Node column, NMenu menu)
    {
        var row = column.Row(Place.Item(0, Theme.ControlHeight), Theme.GapSmall);
        row.Icon(Icons.Person, 22, Theme.Muted);
        var field = row.Field("NickName", NickNames.MaxLength, Place.Grow(1, Theme.ControlHeight));
        field.Changed += menu.NickNameChanged;
        field.FocusLost += menu.NickNameLeft;
        // Submitted passes a value that NickNameLeft does not take, hence the lambda that drops
        // it.
        field.Submitted += _ => menu.NickNameLeft();
        menu.nickNameInput = field;
    }

    private static void OnlineButton(Node column, NMenu menu)
    {
        var online = column.Button("PlayOnline", Weight.Normal, Icons.People);
        online.OnClick(menu.OpenLobbyWindowMultyplayerButton_Click);
        menu.multiplayerButton = online.Node;
        // The checker is given the button's own node to disable, so the list must follow if more
        // controls come to depend on the connection.
        column.Add(new InternetConnectChecker { settings = DesignerAssets.Game, disabledObjects = [online.Node] });
    }

    /// <summary>
    /// The manager has to exist before the window's contents, because each builder binds clicks to
    /// its methods and stores nodes in its fields. Called last in Build, after the main page and
    /// the other windows.
    /// </summary>
    private static void LobbyScreens(Node canvas, NMenu menu)
    {
        // Towns go in by build index, the same order LocationWindows uses for its names and
        // pictures, so an index means the same town in both. A town added to TownLayout.Locations
        // appears here without further work.
        var lobby = canvas.Add(
            new LobbyManager
            {
                MultiPlayerSceneNames =
                [
                    .. TownLayout.Locations.OrderBy(DrivingScene.BuildIndexOf).Select(location => location.ToString()),
                ],
                keyModeNames = RoomModes,
            }
        );
        menu.LobbyManagerScript = lobby;

        var window = canvas.Window("Lobby", LobbyWidth, LobbyHeight, menu.CloseLobbyWindowButton_Click);
        menu.lobbyModeObjects = window.Root;
        // The path follows the node names canvas.Window gives its title row. Renaming any of the
        // three steps there breaks this lookup.
        lobby.BackButton = window.Root.Find("Panel/Row/Close");
        var body = window.Body;

        LobbyBar(body, lobby);
        // Menu and manager get the very same node, here and for the regions, so a view shown or
        // hidden by one is changed for the other too.
        menu.windowRoom = lobby.WindowRoom = RoomList(body, lobby);
        menu.windowSelectRegion = lobby.WindowSelectRegion = RegionWindow(body, lobby);
        // The creation view goes to the menu alone and the waiting view to the manager alone,
        // unlike the two views above.
        menu.creatingRoomModeObjects = CreationWindow(body, menu, lobby);
        lobby.WindowLobbyLoading = LobbyLoading(body, menu, lobby);
        // Put on the canvas and not in the lobby's body, so the message does not depend on the
        // lobby window being open.
        OnlineMessage(canvas, menu);
    }

    /// <summary>
    /// The region button stands outside RoomTools, so hiding the tools leaves the region in sight
    /// and within reach.
    /// </summary>
    private static void LobbyBar(Node body, LobbyManager lobby)
    {
        var bar = body.Row(Place.Item(0, Theme.ControlHeight), Theme.GapSmall);
        lobby.LobbyBar = bar;
        var region = bar.BlankButton("Region", Place.Item(150, Theme.ControlHeight));
        region.Tooltip = () => Localizator.Text("ChangeRegion");
        region.OnClick(lobby.ChangeRegion_Click);
        var icon = region.Node.Icon(Icons.RegionPlain, 26, Theme.Accent);
        // The sprite is made first and then given to a CurrentRegionIcon on the same node, which
        // holds the set of region pictures to put in it.
        lobby.SelectedRegionIcon = region.Node.Add(RegionIcon(icon));
        lobby.SelectedRegionLabel = region.Node.Label("", Theme.TextBody).Bold();
        lobby.ChangeRegionButton = region.Node;

        var tools = bar.Row(Place.Grow(1, Theme.ControlHeight), Theme.GapSmall);
        lobby.RoomTools = tools;
        // The limit is the one used for the room's name in CreationWindow, so a filter can hold
        // any name typed there in full.
        var filter = tools.Field("FilterRooms", LobbyManager.RoomNameLength, Place.Grow(1, Theme.ControlHeight));
        // The handler takes no text. The manager has the field itself from the next assignment and
        // can read it there.
        filter.Changed += _ => lobby.OnFilterRoomNameButton_Click();
        lobby.FilterRoomNameInput = filter;
        lobby.RefreshButton = tools.IconButton(Icons.Restart, "Refresh").OnClick(lobby.OnRefresh_Click).Node;
        lobby.CreateRoomButton = tools
            .Button("CreateRoom", Weight.Primary, Icons.Plus, Place.Item(200, Theme.ControlHeight))
            .OnClick(lobby.OnCreateRoomButton1_Click)
            .Node;
    }

    /// <summary>
    /// The heads must keep the proportions of RoomRow: 2, 1.4 and 1.2 for the growing columns. The
    /// last head is 230 wide to span the 70 of the player count, the 150 of the button and the gap
    /// between them. Change a width in one method and the other must follow.
    /// </summary>
    private static Node RoomList(Node body, LobbyManager lobby)
    {
        var view = body.Group("Rooms", Place.Grow(), Flow.Column(Theme.GapSmall));
        var heads = view.Row(Place.Item(0, 24), Theme.Gap);
        heads.Text("RoomName", Theme.TextSmall, Place.Grow(2)).Tinted(Theme.Muted);
        heads.Text("RoomTown", Theme.TextSmall, Place.Grow(1.4f)).Tinted(Theme.Muted);
        heads.Text("RoomMode", Theme.TextSmall, Place.Grow(1.2f)).Tinted(Theme.Muted);
        heads.Text("RoomPlayers", Theme.TextSmall, Place.Item(230, 24)).Tinted(Theme.Muted);
        lobby.RoomScrollView = view.List("List");
        // RoomRow is passed as a method, not called, so no row exists until the template is used.
        lobby.ItemGridTemplate = new Template("Room row", RoomRow);
        lobby.EmptyListHint = view.Paragraph("NoRooms", Theme.TextBody, Place.Item(0, 60)).Centred().Node;
        return view;
    }

    /// <summary>
    /// Builds one row on the node it is given. The sprite comes first because its Flow lays out
    /// what follows, and the labels stay empty for ItemRoomControl to fill.
    /// </summary>
    private static void RoomRow(Node row)
    {
        var card = row.Add(
            new Sprite
            {
                Color = Theme.Well,
                Radius = Theme.Radius,
                Flow = Flow.Row(Theme.Gap) with { Padding = new(Theme.Gap, 0) },
                Place = Place.Item(0, RowHeight),
            }
        );
        var control = row.Add(new ItemRoomControl());
        control.RoomNameLabel = row.Label("", Theme.TextBody, Place.Grow(2)).Bold();
        control.MapNameLabel = row.Label("", Theme.TextBody, Place.Grow(1.4f));
        control.ModeNameLabel = row.Label("", Theme.TextBody, Place.Grow(1.2f)).Tinted(Theme.Muted);
        var players = row.Row(Place.Item(70, RowHeight), Theme.GapSmall);
        players.Icon(Icons.People, 20, Theme.Muted);
        control.CountOfPlayersLabel = players.Label("", Theme.TextBody);
        var join = row.Button("JoinRoom", Weight.Primary, Icons.Play, Place.Item(150, 44));
        join.OnClick(control.OnJoinRoom_Click);
        control.B_JoinRoom = join.Node;
        // The closed mark has the same 150 by 44 as the join button, so showing one in place of
        // the other leaves the columns where they were.
        var closed = row.Row(Place.Item(150, 44), Theme.GapSmall, Align.Centre);
        closed.Icon(Icons.Lock, 20, Theme.Muted);
        closed.Text("RoomClosed", Theme.TextBody).Tinted(Theme.Muted);
        control.S_Blocked = closed;
        _ = card;
    }

    private static Node RegionWindow(Node body, LobbyManager lobby)
    {
        var view = body.Group("Regions", Place.Grow(), Flow.Column(Theme.Gap)).Hidden();
        view.Paragraph("ChooseRegionText");
        lobby.RegionList = view.Grid(4, Place.Item(), Theme.GapSmall);
        lobby.RegionButtonTemplate = new Template("Region button", RegionButton);
        var back = view.Row();
        back.Spacer();
        // The bar's region button calls this same handler, so a change to it touches both the way
        // into this view and the way out.
        back.Button("Back", Weight.Normal, Icons.Left).OnClick(lobby.ChangeRegion_Click);
        return view;
    }

    /// <summary>
    /// Template builder for one region. The element keeps the button as its Face, and its RestColor
    /// equals the colour the button starts with, so an unchosen region looks the same before and
    /// after its first update.
    /// </summary>
    private static void RegionButton(Node node)
    {
        var button = node.Add(
            new Button
            {
                Color = Theme.Control,
                Radius = Theme.Radius,
                Flow = Flow.Row(Theme.GapSmall) with { Padding = new(Theme.Gap, 0) },
                Place = Place.Item(0, 64),
            }
        );
        var element = node.Add(
            new RegionUI_Element
            {
                Face = button,
                ChosenColor = Theme.Selected,
                RestColor = Theme.Control,
            }
        );
        element.Icon = node.Add(RegionIcon(node.Icon(Icons.RegionPlain, 30, Theme.Text)));
        var words = node.Column(Place.Grow(1, 48), 2);
        element.CodeLabel = words.Label("", Theme.TextBody).Bold();
        // The dots stand in until a ping has been measured.
        element.PingLabel = words.Label("…", Theme.TextSmall).Tinted(Theme.Muted);
        element.PingSprite = node.Put(
            "Ping",
            new Sprite { Color = Theme.Muted, Radius = Sprite.Round },
            Place.Item(14, 14)
        );
    }

    /// <summary>
    /// Only creates the component; the caller must add it to a node. PlainIcon is the picture both
    /// callers already gave their sprite, so nothing changes until a region is set.
    /// </summary>
    private static CurrentRegionIcon RegionIcon(Sprite picture) =>
        new()
        {
            iconTexture = picture,
            RegionIcons = Icons.Regions,
            PlainIcon = Icons.RegionPlain,
        };

    private static Node CreationWindow(Node body, NMenu menu, LobbyManager lobby)
    {
        var view = body.Group("Creating", Place.Grow(), Flow.Row(Theme.GapLarge)).Hidden();
        // Wide enough for the picture row: 400 for the picture, a ControlHeight for each arrow and
        // a gap on either side of the picture.
        var town = view.Column(
            Place.Item(MapPictureWidth + 2 * Theme.ControlHeight + 2 * Theme.Gap),
            Theme.Gap,
            Align.Centre
        );
        var pictureRow = town.Row(Place.Item(0, MapPictureHeight), Theme.Gap, Align.Centre);
        pictureRow
            .IconButton(Icons.Left, "PreviousLocation")
            .OnClick(lobby.ChooseLocationRoom_Left_Click)
            .WithKeys(Key.Left);
        lobby.CurrentSelectedMap = pictureRow.Picture(null, Place.Item(MapPictureWidth, MapPictureHeight));
        pictureRow
            .IconButton(Icons.Right, "NextLocation")
            .OnClick(lobby.ChooseLocationRoom_Right_Click)
            .WithKeys(Key.Right);
        lobby.MapNameLabel = town.Label("", Theme.TextHeading).Bold().Centred();
        var mode = town.Row(Place.Item(0, Theme.ControlHeight), Theme.Gap, Align.Centre);
        // RoomModes has one entry, so this is false and only the mode's name is shown. A second
        // entry brings both arrows with no other change here.
        var many = RoomModes.Length > 1;
        if (many)
            mode.IconButton(Icons.Left, "PreviousMode").OnClick(lobby.ChooseRoomMode_Left_Click);
        lobby.ModeNameLabel = mode.Label("", Theme.TextBody, Place.Item(260, Theme.ControlHeight))
            .Centred()
            .Tinted(Theme.Accent);
        if (many)
            mode.IconButton(Icons.Right, "NextMode").OnClick(lobby.ChooseRoomMode_Right_Click);

        var form = view.Column(Place.Grow(), Theme.Gap);
        form.Text("RoomName", Theme.TextSmall).Tinted(Theme.Muted);
        lobby.NameOfRoomInput = form.Field("RoomName", LobbyManager.RoomNameLength);
        form.Text("MaxPlayers", Theme.TextSmall).Tinted(Theme.Muted);
        var count = form.Row(Place.Item(0, Theme.ControlHeight), Theme.Gap);
        // The Left and Right keys belong to the town arrows above, so the count is changed by its
        // two buttons only.
        count.IconButton(Icons.Left, "FewerPlayers").OnClick(lobby.ChoosePlayersCount_Less_Click);
        lobby.PlayersCountLabel = count
            .Label("10", Theme.TextHeading, Place.Item(60, Theme.ControlHeight))
            .Bold()
            .Centred();
        count.IconButton(Icons.Right, "MorePlayers").OnClick(lobby.ChoosePlayersCount_More_Click);
        form.Paragraph("CreateRoomText", Theme.TextSmall);
        form.Spacer();
        var buttons = form.Row(gap: Theme.GapSmall);
        buttons
            .Button("Back", Weight.Normal, Icons.Left)
            .OnClick(menu.CloseCreatingRoomWindowButton_Click)
            .WithKeys(Key.Escape);
        buttons.Spacer();
        // The manager keeps the button itself here, while CreateRoomButton and RefreshButton are
        // kept as nodes.
        lobby.CreateButton = buttons
            .Button("Create", Weight.Primary, Icons.Check, Place.Item(200, Theme.ControlHeight))
            .OnClick(lobby.OnCreateButton2_Click)
            .WithKeys(Key.Enter);
        return view;
    }

    /// <summary>
    /// The spacers above and below hold the status and the timer in the middle of the body. Both
    /// labels go to the manager, which has to keep them up to date while the view is shown.
    /// </summary>
    private static Node LobbyLoading(Node body, NMenu menu, LobbyManager lobby)
    {
        var view = body.Group("Waiting", Place.Grow(), Flow.Column(Theme.Gap) with { Along = Align.Centre }).Hidden();
        view.Spacer();
        var status = view.Row(Place.Item(0, 32), Theme.Gap, Align.Centre);
        status.Spinner().Add(new Rotate { rotateZSpeed = Ui.SpinnerDegreesPerSecond });
        lobby.ServerResponseLabel = status.Label("", Theme.TextHeading).Bold();
        lobby.TimerOfLoadingLabel = view.Label("30", Theme.TextTitle).Bold().Centred().Tinted(Theme.Accent);
        view.Spacer();
        var buttons = view.Row(gap: Theme.GapSmall, along: Align.Centre);
        // Cancel and Escape use the window's own close handler, so giving up the wait leaves the
        // lobby and does not go back to the room list.
        buttons
            .Button("Cancel", Weight.Normal, Icons.Close)
            .OnClick(menu.CloseLobbyWindowButton_Click)
            .WithKeys(Key.Escape);
        return view;
    }

    /// <summary>
    /// The title's close button and Continue share one handler, so the message can be dismissed
    /// either way with the same result.
    /// </summary>
    private static void OnlineMessage(Node canvas, NMenu menu)
    {
        var window = canvas.Window("OnlineMessageTitle", 560, 0, menu.CloseOnlineMessage_Click);
        menu.L_OnlineMessage = window.Body.Label("", Theme.TextBody).Wrapped();
        var buttons = window.Body.Row();
        buttons.Spacer();
        buttons.Button("Continue", Weight.Primary, Icons.Check).OnClick(menu.CloseOnlineMessage_Click);
        menu.W_OnlineMessage = window.Root;
    }
}
