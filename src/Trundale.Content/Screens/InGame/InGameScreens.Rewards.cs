/*
 * Appends a card with three collection counts to the profile page and keeps their labels on the
 * menu, so it can run only after PauseWindow has made that page.
 */
namespace Trundale.Content.Screens;

// The collections' counts on the pause window's profile page, and the money videos' menu.
public static partial class InGameScreens
{
    private static void Rewards(Node canvas, NGameMenu menu)
    {
        // A canvas without a SocialControl is accepted; the hand-over is then skipped.
        if (canvas.Get<SocialControl>() is { } social)
            social.gameMenuController = menu;
        var page = menu.Tab_Profile!;
        var card = page.Card("Collections", Place.Item(), Flow.Column(Theme.GapSmall, Theme.Gap));
        card.Text("Collections", Theme.TextBody).Bold();
        var row = card.Row(Place.Item(0, 40), Theme.GapLarge);
        menu.L_CollectItem1_Info = CollectionCount(row, Icons.Money, Theme.Good, "SetBanknotes");
        menu.L_CollectItem2_Info = CollectionCount(row, Icons.Disc, Theme.Text, "SetDiscs");
        menu.L_CollectItem3_Info = CollectionCount(row, Icons.Star, Theme.Accent, "SetStars");
    }

    private static Label CollectionCount(Node row, Icon icon, Color tint, string key)
    {
        // Each set grows with the same weight of 1, so the three share the row evenly.
        var set = row.Row(Place.Grow(1, 40), Theme.GapSmall);
        set.Icon(icon, 26, tint);
        set.Text(key, Theme.TextSmall).Tinted(Theme.Muted);
        return set.Label("", Theme.TextHeading).Bold();
    }
}
