/*
 * Builds the widgets that show level and reputation and hands them over for others to drive.
 * AddToMenu puts a level card and a hidden popup on the canvas, stores their parts in the fields
 * of the menu it is given, then adds the shared components to the root through AddRules. LevelBar,
 * PointsPopup and AddRules know nothing of the menu, so a different scene can build the same
 * pieces and wire them to its own fields.
 */
using Trundale.Content.Tables;

namespace Trundale.Content.Screens;

/// <summary>The player's level and reputation in either menu: the level card, the popup of points won, and the videos.</summary>
public static class ProgressScreens
{
    private const float LevelCardWidth = 300;
    private const float PopupWidth = 320;

    public static void AddToMenu(Node root, Node canvas, NMenu menu)
    {
        var card = canvas.Card(
            "Level",
            Place.TopRight(40, 92, LevelCardWidth, 0),
            Flow.Row(Theme.GapSmall, 10),
            Theme.Glass
        );
        (menu.labCurrentLVL, menu.level_Bar_Menu, menu.labNextLVL) = LevelBar(card);
        var popup = PointsPopup(canvas, Place.Top(0, 24, PopupWidth, 0));
        (menu.gameObjectRPLine, menu.gameObjectRPLineWidget) = (popup.Node, popup.Widget);
        (menu.labPlusRP, menu.spriteLVL_UP, menu.progressBarRP) = (popup.Points, popup.Badge.Node, popup.Bar);
        AddRules(root);
    }

    /// <summary>The rules that both kinds of scene share.</summary>
    public static void AddRules(Node root)
    {
        root.Add(new ReputationSystemV1 { repData = ProgressTables.Reputation });
        root.Add(new SocialControl());
    }

    /// <summary>The level reached, the bar through it, and the next level.</summary>
    public static (Label Current, ProgressBar Bar, Label Next) LevelBar(Node row)
    {
        row.Icon(Icons.Star, 22, Theme.Accent);
        var current = row.Label("1", Theme.TextHeading).Bold();
        var bar = row.Bar(Place.Grow(1, 10));
        var next = row.Label("2", Theme.TextBody).Tinted(Theme.Muted);
        return (current, bar, next);
    }

    public static PointsPopupParts PointsPopup(Node canvas, Place place)
    {
        var card = canvas.Card("Reputation", place, Flow.Column(Theme.GapSmall, 12), Theme.Glass);
        // The card's own Sprite is returned as the popup's widget. The null mark relies on Card
        // having put a Sprite on the node; without one, a null would travel on in PointsPopupParts
        // and fail only where it is used.
        var widget = card.Get<Sprite>()!;
        var head = card.Row(Place.Item(0, 32), Theme.GapSmall, Align.Centre);
        head.Icon(Icons.Star, 26, Theme.Accent);
        var points = head.Label("1", Theme.TextHeading).Bold().Tinted(Theme.Accent);
        head.Text("ReputationPoints", Theme.TextBody).Bold();
        var badge = card.Put(
            "Level up",
            new Sprite
            {
                Color = Theme.Gold.WithAlpha(0.18f),
                Radius = Sprite.Round,
                Flow = Flow.Row(Theme.GapSmall) with { Padding = new(14, 0), Along = Align.Centre },
            },
            Place.Item(0, 30)
        );
        badge.Node.Icon(Icons.Gift, 20, Theme.Gold);
        badge.Node.Text("LevelUp", Theme.TextBody).Bold().Tinted(Theme.Gold);
        var bar = card.Bar(Place.Item(0, 8));
        card.Hidden();
        // The badge has its own switch besides the card's: activating the card alone shows the
        // points and the bar, and "Level up" stays away until its node is activated too.
        badge.Node.Hidden();
        return new PointsPopupParts(card, widget, points, badge, bar);
    }
}
