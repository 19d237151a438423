/*
 * Builds the reward screens around the main menu and binds them to the components that run them.
 * RewardButtons runs first, while the balance strip is made, and puts the DailyRewardController on
 * the canvas; RewardScreens later finds it there by name and builds the windows. Most windows
 * follow one pattern: the component is created, its methods are bound to buttons, and the finished
 * nodes are written back into its fields. Paired nodes, such as an offer and its received mark,
 * are built together with one hidden, for the component to swap.
 */
using System.Globalization;
using Trundale.Content.Tables;

namespace Trundale.Content.Screens;

// The rewards around the main page: the login ladder, the community screen, the shop, the not-enough-money popup,
// the rating question and the collections' counts.
public static partial class MenuScreens
{
    /// <summary>
    /// The only link between RewardButtons, which creates the node, and RewardScreens, which looks
    /// it up.
    /// </summary>
    private const string LadderName = "DailyRewardController";
    private const float CommunityWidth = 760;
    /// <summary>
    /// Fixed, like GoWidth, so that the amounts and buttons line up from card to card whatever the
    /// length of the texts.
    /// </summary>
    private const float RewardWidth = 120;
    private const float GoWidth = 190;
    private const float ShopWidth = 720;
    private const float ShopPageHeight = 190;
    private const float LadderWidth = 960;
    private const float TileHeight = 170;
    private const float CollectionsWidth = 300;
    private const float CollectionsTop = 150;

    /// <summary>
    /// The strip is a child of the canvas, so its Parent is the canvas, and the controller's node
    /// lies beside the strip. There RewardScreens can find it, and hiding the strip does not touch
    /// it.
    /// </summary>
    static partial void RewardButtons(Node strip, NMenu menu)
    {
        var ladder = strip
            .Parent!.AddChild(LadderName)
            .Add(new DailyRewardController { _dailyLoginData = RewardTables.DailyLogin });
        var at = Place.Item(40, 40);
        var gift = strip.IconButton(Icons.Gift, "DailyGift", at, Theme.Glass).OnClick(ladder.OpenLadder_Click);
        var dot = gift.Node.Put(
            "Waiting",
            new Sprite { Color = Theme.Accent, Radius = Sprite.Round },
            Place.TopRight(2, 2, 10, 10)
        );
        // The component sits on the gift's node and holds the dot's node apart, so switching the
        // dot off does not switch off the node it runs on.
        gift.Node.Add(new GiftWaitingDot { ladder = ladder, dot = dot.Node });
        menu.shopWindowButton = strip
            .IconButton(Icons.Shop, "Shop", at, Theme.Glass)
            .OnClick(menu.ShopWindowButton_Click)
            .Node;
        strip.IconButton(Icons.People, "Community", at, Theme.Glass).OnClick(menu.OpenSocialWindowButton_Click);
    }

    /// <summary>
    /// Relies on the order in Build: the strip has created the ladder's controller, MainPage has
    /// set normalModeObjects, and the news window exists to be moved to the front.
    /// </summary>
    static partial void RewardScreens(Node canvas, NMenu menu)
    {
        // A SocialControl already on the canvas's parent is used again; with no parent, or none on
        // it, a new one goes on the canvas. Either way the lines below point it at this menu and
        // these pages.
        var social = canvas.Parent?.Get<SocialControl>() ?? canvas.Add(new SocialControl());
        social.menuController = menu;
        (social.communityPage, social.channelPage) = (GameLinks.All.communityPage, GameLinks.All.channelPage);
        social.otherGamesPage = GameLinks.All.otherGamesPage;
        // Opening the community window shows an ad only in test mode. The pattern also fails when
        // there is no AdsController instance, so nothing happens then.
        menu.SocialWindowOpened += () =>
        {
            if (AdsController.Instance is { TEST_MODE: true } ads)
                ads.ShowNonRewardedAd();
        };

        CollectionsCard(menu.normalModeObjects!, canvas);
        menu.socialModeObjects = CommunityWindow(canvas, menu, social);
        menu.shopWindowObjects = ShopWindow(canvas, menu);
        menu.rewardWindowNotEnough = RewardPopups.NotEnoughMoney(canvas, inDrive: false);
        RatePopup(canvas);
        // Require needs the node that RewardButtons made. If the ladder's name or the order of the
        // two calls changes, this fails while the menu is being built.
        LadderPopup(canvas, canvas.Find(LadderName)!.Require<DailyRewardController>());
        // The news of a new version is read first; the ladder and the rating question wait under it.
        menu.G_UpdateInfoWindow?.MoveToLast();
    }

    private static void CollectionsCard(Node page, Node canvas)
    {
        var card = page.Card(
            "Collections",
            Place.TopRight(40, CollectionsTop, CollectionsWidth, 0),
            Flow.Column(6, 12),
            Theme.Glass
        );
        card.Text("Collections", Theme.TextSmall).Bold().Tinted(Theme.Muted);
        // The controller has a node of its own on the canvas, outside the main page, so hiding the
        // page does not hide the node it runs on.
        var counts = canvas.AddChild("Collections controller").Add(new CollectionController { itsMenu = true });
        counts.collectInfo1 = CollectionRow(card, Icons.Money, Theme.Good, "SetBanknotes");
        counts.collectInfo2 = CollectionRow(card, Icons.Disc, Theme.Text, "SetDiscs");
        counts.collectInfo3 = CollectionRow(card, Icons.Star, Theme.Accent, "SetStars");
    }

    /// <summary>
    /// The name grows to fill the row, which pushes the returned count label to the right edge.
    /// </summary>
    private static Label CollectionRow(Node card, Icon icon, Color tint, string key)
    {
        var row = card.Row(Place.Item(0, 26), Theme.GapSmall);
        row.Icon(icon, 20, tint);
        row.Text(key, Theme.TextSmall, Place.Grow());
        return row.Label("", Theme.TextSmall).Bold();
    }

    /// <summary>
    /// Each PageCard hands its amount label to the menu through the out argument, while the buttons
    /// and marks go to SocialControl, so a card is served by two owners.
    /// </summary>
    private static Node CommunityWindow(Node canvas, NMenu menu, SocialControl social)
    {
        var window = canvas.Window("Community", CommunityWidth, 0, menu.CloseSocialWindowButton_Click);
        window.Body.Paragraph("CommunityText");
        var club = PageCard(
            window.Body,
            Icons.People,
            "ClubTitle",
            "ClubText",
            out menu.labelPlusMoneyAfterSubscribeVK
        );
        // Only the club card starts hidden; the radio and video cards are in view from the start.
        social.S_Vkontakte = club.Card.Hidden();
        (social.G_GoVkontakte, social.G_ReceivedVkontakte) = GoOrReceived(
            club.Action,
            "Join",
            social.SubscribeVkontakteButton_Click,
            social.VkontakteButton_Click
        );
        var radio = PageCard(
            window.Body,
            Icons.Chat,
            "RadioTitle",
            "RadioText",
            out menu.labelPlusMoneyAfterSubscribeDiscord
        );
        (social.G_GoDiscord, social.G_ReceivedDiscord) = GoOrReceived(
            radio.Action,
            "TuneIn",
            social.SubscribeDiscordButton_Click,
            social.DiscordButton_Click
        );
        // The video can be watched again, so its card gets a plain button and no received mark.
        var video = PageCard(window.Body, Icons.Video, "VideoTitle", "VideoText", out menu.labelPlusMoneyAfterReward);
        video
            .Action.Button("WatchVideo", Weight.Primary, Icons.Play, Place.Item(GoWidth, Theme.ControlHeight))
            .OnClick(social.ShowVideo_Click);
        var foot = window.Body.Row(Place.Item(0, Theme.ControlHeight));
        foot.Spacer();
        foot.Button("OtherGames", Weight.Quiet, Icons.Link).OnClick(social.OpenOtherGamesButton_Click);
        return window.Root;
    }

    /// <summary>
    /// Gives back an empty Action group of fixed width, which the caller fills with a button or
    /// with the pair from GoOrReceived. The title key also names the card's node.
    /// </summary>
    private static (Node Card, Node Action) PageCard(Node body, Icon icon, string title, string text, out Label? reward)
    {
        var card = body.Card(title, Place.Item(0, 84), Flow.Row(Theme.Gap, Theme.Gap));
        card.Icon(icon, 36, Theme.Accent);
        var words = card.Column(Place.Grow(), 4);
        words.Text(title, Theme.TextBody).Bold();
        words.Paragraph(text, Theme.TextSmall);
        reward = card.Label("", Theme.TextBody, Place.Item(RewardWidth, 30)).Bold().Tinted(Theme.Good);
        reward.Align = Align.End;
        return (card, card.Group("Action", Place.Item(GoWidth, Theme.ControlHeight)));
    }

    // Before the reward the button joins and pays; after it a mark says so, and the page still opens.
    private static (Node Go, Node Received) GoOrReceived(Node action, string key, Action join, Action open)
    {
        // The button and the received mark both fill the same group, so just one of them may be
        // shown at a time. The mark starts hidden.
        var go = action.Button(key, Weight.Primary, Icons.Link, Place.Fill()).OnClick(join).Node;
        var received = action
            .Group("Received", Place.Fill(), Flow.Row(Theme.GapSmall) with { Along = Align.End })
            .Hidden();
        received.Icon(Icons.Check, 22, Theme.Good);
        received.Text("Received", Theme.TextSmall).Tinted(Theme.Good);
        received.IconButton(Icons.Link, "OpenPage", Place.Item(40, 40)).OnClick(open);
        return (go, received);
    }

    /// <summary>
    /// The shop object comes before the window so that the tabs can bind its methods, but it joins
    /// the tree only after its pages and labels are assigned.
    /// </summary>
    private static Node ShopWindow(Node canvas, NMenu menu)
    {
        var shop = new InAppShopUI { _activeButtonColor = Theme.Selected, _inactiveButtonColor = Theme.Control };
        var window = canvas.Window("Shop", ShopWidth, 0, menu.CloseShopWindowButton_Click);
        var tabs = window.Body.Row(Place.Item(0, 44), Theme.GapSmall);
        shop.BestSellersButton = tabs.Tab("BestSellers", Icons.Star).OnClick(shop.OnInAppShopButtonTab1_Click);
        shop.SoftMoneyButton = tabs.Tab("ShopMoney", Icons.Money).OnClick(shop.OnInAppShopButtonTab2_Click);
        shop.HardMoneyButton = tabs.Tab("ShopGold", Icons.Gold).OnClick(shop.OnInAppShopButtonTab3_Click);
        shop.VehicleCasesButton = tabs.Tab("VehicleCases", Icons.Bus).OnClick(shop.OnInAppShopButtonTab4_Click);
        shop.ExperienceButton = tabs.Tab("Experience", Icons.Star).OnClick(shop.OnInAppShopButtonTab5_Click);
        // The game sells nothing for real money: only the free videos have a tab.
        foreach (var empty in (Sprite[])[shop.BestSellersButton, shop.VehicleCasesButton, shop.ExperienceButton])
            empty.Node.SetActive(false);

        // All five pages share this one area of fixed height, so changing tabs does not resize the
        // window.
        var pages = window.Body.Group("Pages", Place.Item(0, ShopPageHeight));
        // The three tabs without goods still get an empty page, so the shop's fields hold a node
        // for each of its five tabs.
        shop.TabBestSellers = pages.Group("Best sellers").Hidden();
        shop.TabVehicleCases = pages.Group("Vehicle cases").Hidden();
        shop.TabExperience = pages.Group("Experience").Hidden();
        var money = ShopOffer(pages, "ShopMoneyText", Icons.Money, Theme.Good, shop.ShowVideo_SoftMoney_Click);
        (shop.TabSoftMoney, shop.L_FreeSoftMoneyAmount_Head, shop.L_FreeSoftMoneyAmount_Middle) = (
            money.Page,
            money.Head,
            money.Middle
        );
        (shop.G_GetFreeSoftMoney, shop.G_ReceivedFreeSoftMoney) = (money.Get, money.Received);
        shop.G_TimerFreeSoftMoney = money.Timer;
        // Added after the row's icon and words, so the time reads as the end of that line.
        shop.L_AmountTimer = money.Timer.Label("", Theme.TextBody).Bold();
        var gold = ShopOffer(pages, "ShopGoldText", Icons.Gold, Theme.Gold, shop.ShowVideo_HardMoney_Click);
        (shop.TabHardMoney, shop.L_FreeHardMoneyAmount_Head, shop.L_FreeHardMoneyAmount_Middle) = (
            gold.Page,
            gold.Head,
            gold.Middle
        );
        (shop.G_GetFreeHardMoney, shop.G_ReceivedFreeHardMoney, shop.G_TimerHardMoney) = (
            gold.Get,
            gold.Received,
            gold.Timer
        );
        window.Root.Add(shop);
        // Comes last because opening a tab works on the buttons, pages and labels set above.
        shop.OpenShopWindow(1);
        return window.Root;
    }

    /// <summary>
    /// Builds one free-video page and returns the parts the shop has to change. The get button is
    /// visible at first and the received and timer rows are hidden. The tint colours the icon and
    /// the large amount alike, so each currency is known by its colour.
    /// </summary>
    private static (Node Page, Label Head, Label Middle, Node Get, Node Received, Node Timer) ShopOffer(
        Node pages,
        string textKey,
        Icon icon,
        Color tint,
        Action watch
    )
    {
        var page = pages.Card(textKey, Place.Fill(), Flow.Row(Theme.GapLarge, Theme.GapLarge)).Hidden();
        page.Icon(icon, 96, tint);
        var words = page.Column(Place.Grow(), Theme.GapSmall);
        var head = words.Label("", Theme.TextTitle).Bold().Tinted(tint);
        words.Paragraph(textKey);
        var each = words.Row(Place.Item(0, 24), Theme.GapSmall);
        var middle = each.Label("", Theme.TextSmall).Bold();
        each.Text("PerVideo", Theme.TextSmall).Tinted(Theme.Muted);
        // As wide as the button inside it, 190 + 40 = 230, so the rows under the button line up
        // with it.
        var action = page.Column(Place.Item(GoWidth + 40, 0), Theme.GapSmall, Align.Centre);
        var get = action
            .Button("WatchVideo", Weight.Primary, Icons.Video, Place.Item(GoWidth + 40, Theme.ControlHeight))
            .OnClick(watch)
            .Node;
        var received = action.Row(Place.Item(0, 28), Theme.GapSmall).Hidden();
        received.Icon(Icons.Check, 22, Theme.Good);
        received.Text("Received", Theme.TextSmall).Tinted(Theme.Good);
        var timer = action.Row(Place.Item(0, 28), Theme.GapSmall).Hidden();
        timer.Icon(Icons.Clock, 20, Theme.Muted);
        timer.Text("NextVideoIn", Theme.TextSmall).Tinted(Theme.Muted);
        return (page, head, middle, get, received, timer);
    }

    /// <summary>
    /// The component lives on the canvas and not in its own popup, so closing the popup leaves it
    /// in place. The popup's close button and Later do the same thing.
    /// </summary>
    private static void RatePopup(Node canvas)
    {
        var rating = canvas.Add(new SocialEvents { storePage = GameLinks.All.storePage });
        var window = canvas.Popup("RateTitle", "RateText", rating.ClosePopupWindowRateUs_Click);
        var buttons = window.Body.Row(gap: Theme.Gap);
        buttons.Spacer();
        buttons.Button("Later", Weight.Quiet).OnClick(rating.ClosePopupWindowRateUs_Click);
        buttons.Button("Rate", Weight.Primary, Icons.Heart).OnClick(rating.RateUsButtonClick);
        rating.popupWindowRateUs = window.Root;
    }

    private static void LadderPopup(Node canvas, DailyRewardController ladder)
    {
        // Created ahead of the window, which needs its ClosePopup, and added to the window's root
        // only once its fields are filled.
        var popup = new EverydayRewardPopupBehaviour();
        var window = canvas.Window("DailyGift", LadderWidth, 0, popup.ClosePopup);
        var main = window.Body.Column(Place.Item(), Theme.Gap);
        main.Paragraph("DailyGiftText");
        var tiles = main.Row(Place.Item(0, TileHeight), Theme.GapSmall);
        // The number of tiles comes from the reward table, so a longer or shorter ladder needs no
        // change here. Seven entries would give days 0 to 6, shown as 1 to 7.
        var rungs = ladder._dailyLoginData.dailyLoginRewardData.Length;
        // The spread builds the tiles at once and in order, so a tile's position in the array is
        // its index in the reward table.
        popup.buttonBehaviours = [.. Enumerable.Range(0, rungs).Select(day => LadderTile(tiles, popup, day))];
        var take = main.Row(Place.Item(0, Theme.ControlHeight));
        take.Spacer();
        take.Button("TakeGift", Weight.Primary, Icons.Gift, Place.Item(260, Theme.ControlHeight))
            .OnClick(popup.AnySelectReward_Click)
            .WithKeys(Key.Enter);

        // Takes the place of the main column once the gift is claimed. Both are children of the
        // body, and the popup holds the two so that it can swap them.
        var taken = window.Body.Column(Place.Item(), Theme.Gap, Align.Centre).Hidden();
        taken.Icon(Icons.Check, 56, Theme.Good);
        taken.Paragraph("GiftTakenText").Centred();
        var back = taken.Row(Place.Item(0, Theme.ControlHeight));
        back.Spacer();
        back.Button("Ok", Weight.Primary, Icons.Check).OnClick(popup.CloseWindowRewardTaked_Click);
        (popup.windowMain, popup.windowRewardTaked, popup._dailyRewardController) = (main, taken, ladder);
        window.Root.Add(popup);
        // Gets the same tiles as the popup, so the mark and the popup agree on which tile is which
        // day.
        window.Root.Add(new LadderTodayMark { ladder = ladder, tiles = popup.buttonBehaviours });
        // Closes the circle: the popup already knows the controller, and now the controller knows
        // the window it has to open.
        ladder._dailyLoginWindow = popup;
    }

    /// <summary>
    /// The day counts from zero and is shown from one, so day 0 is named "Day 1" and carries the
    /// figure 1.
    /// </summary>
    private static EverydayRewardButtonBehaviour LadderTile(Node row, EverydayRewardPopupBehaviour popup, int day)
    {
        var tile = new EverydayRewardButtonBehaviour { _erdBehaviour = popup };
        var button = row.BlankButton($"Day {day + 1}", Place.Grow(1, TileHeight));
        button.Flow = Flow.Column(Theme.GapSmall) with
        {
            Padding = new(Theme.GapSmall, Theme.Gap),
            Along = Align.Centre,
        };
        button.Radius = Theme.Radius;
        button.OnClick(tile.ClickRewardButton);
        var face = button.Node;
        face.Text("GiftDay", Theme.TextSmall).Tinted(Theme.Muted).Centred();
        face.Label((day + 1).ToString(CultureInfo.InvariantCulture), Theme.TextHeading).Bold().Centred();
        // The open and the completed column are both 70 high, so a claimed tile keeps its height
        // when they are swapped.
        var open = face.Column(Place.Item(0, 70), 4, Align.Centre);
        // Icons and amounts for both currencies are made for each tile, and the tile holds all
        // four to show what its day gives.
        tile.T_SoftMoney = open.Icon(Icons.Money, 30, Theme.Good).Node;
        tile.T_HardMoney = open.Icon(Icons.Gold, 30, Theme.Gold).Node;
        tile.L_SoftMoney = open.Label("", Theme.TextBody).Bold().Tinted(Theme.Good).Centred();
        tile.L_HardMoney = open.Label("", Theme.TextBody).Bold().Tinted(Theme.Gold).Centred();
        var complete = face.Column(Place.Item(0, 70), 4, Align.Centre).Hidden();
        complete.Icon(Icons.Check, 34, Theme.Good);
        complete.Text("Received", Theme.TextSmall).Tinted(Theme.Good).Centred();
        (tile.G_NonCompeted, tile.S_Complete, tile.boxCollider) = (open, complete, button);
        // Added last, when the tile already has its labels, its two columns and the button.
        face.Add(tile);
        return tile;
    }
}
