/*
 * Builds one window with two columns, the offers and the result, and fills the fields of a
 * PopupWindowNotEnoughUI with the nodes it works on. The component is created first, because the
 * buttons bind to its methods, and joins the window's root last, when its fields are set. Offer
 * runs once for money and once for gold, and Amount makes the matching rows of the result. The
 * result, its amounts and the countdowns start hidden.
 */
namespace Trundale.Content.Screens;

/// <summary>The not-enough-money popup of either menu: a video for money or for gold, or the wait for the next one, then its result.</summary>
public static class RewardPopups
{
    private const float Width = 600;
    private const float OfferHeight = 64;
    private const float WatchWidth = 230;

    /// <param name="inDrive">In a drive Escape pauses, so the popup leaves it alone, and there is no shop to go to.</param>
    public static Node NotEnoughMoney(Node canvas, bool inDrive)
    {
        var popup = new PopupWindowNotEnoughUI();
        var window = canvas.Window("NotEnoughMoney", Width, 0, popup.ClosePopupWindowRewardNotEnoughButton_Click);
        var offer = window.Body.Column(Place.Item(), Theme.Gap);
        (popup.g_extraSoftMoneyCS, popup.centerSprite_LabelPlusMoney) = Offer(
            offer,
            "NotEnoughMoneyText",
            Icons.Money,
            Theme.Good,
            popup.WatchRewardAdsButton_Click,
            out popup.b_extraSoftMoneyCS,
            out popup.b_extraSoftMoneyTime,
            out popup.L_extraSoftMoneyTime
        );
        (popup.g_extraHardMoneyCS, popup.centerSprite_LabelPlusHardMoney) = Offer(
            offer,
            "NotEnoughGoldText",
            Icons.Gold,
            Theme.Gold,
            popup.WatchHardRewardAdsButton_Click,
            out popup.b_extraHardMoneyCS,
            out popup.b_extraHardMoneyTime,
            out popup.L_extraHardMoneyTime
        );
        var buttons = offer.Row(Place.Item(0, Theme.ControlHeight), Theme.Gap);
        buttons.Spacer();
        if (!inDrive)
            buttons.Button("Shop", Weight.Normal, Icons.Shop).OnClick(popup.OpenShopWindowButton_Click);
        buttons.Button("Close", Weight.Quiet).OnClick(popup.ClosePopupWindowRewardNotEnoughButton_Click);
        // This column holds the row of buttons as well as both offers, so hiding it takes Shop and
        // Close away too; the result column brings its own Ok.
        popup.centerSprite = offer;

        var result = window.Body.Column(Place.Item(), Theme.Gap).Hidden();
        var good = result.Column(Place.Item(), Theme.GapSmall, Align.Centre);
        good.Text("RewardReceived", Theme.TextHeading).Bold().Tinted(Theme.Good).Centred();
        popup.g_extraSoftMoney = Amount(good, Icons.Money, Theme.Good, out popup.resultWindow_LabelPlusMoney);
        popup.g_extraHardMoney = Amount(good, Icons.Gold, Theme.Gold, out popup.resultWindow_LabelPlusHardMoney);
        // The good outcome is a whole column, heading and amounts, while the bad one is a single
        // paragraph. Neither is hidden by itself here, only the result column around them.
        popup.labelGood = good;
        popup.labelBad = result.Paragraph("RewardNotReceived").Tinted(Theme.Bad).Node;
        var ok = result.Row(Place.Item(0, Theme.ControlHeight));
        ok.Spacer();
        ok.Button("Ok", Weight.Primary, Icons.Check)
            .OnClick(popup.ClosePopupWindowRewardNotEnoughButton_Click)
            .WithKeys(Key.Enter);
        popup.resultWindow = result;

        // This has to follow the last button, and includes hidden nodes because Ok sits in the
        // hidden result column. Only Escape is dropped: keys of Enter and Escape become Enter
        // alone, so Ok still answers to Enter.
        if (inDrive)
            foreach (var button in window.Root.AllInChildren<Button>(includeHidden: true))
                button.Keys = [.. button.Keys.Where(key => key != Key.Escape)];
        window.Root.Add(popup);
        return window.Root;
    }

    /// <summary>
    /// Returns the column, which can be shown or hidden as a whole, and the label for the amount.
    /// The two parts that take turns, the button and the countdown, go out through parameters
    /// straight into the popup's fields.
    /// </summary>
    private static (Node Offer, Label Amount) Offer(
        Node parent,
        string textKey,
        Icon icon,
        Color tint,
        Action watch,
        out Node? watchButton,
        out Node? countdown,
        out Label? countdownLabel
    )
    {
        var offer = parent.Column(Place.Item(), Theme.Gap);
        offer.Paragraph(textKey);
        var card = offer.Card("Offer", Place.Item(0, OfferHeight), Flow.Row(Theme.Gap, Theme.Gap));
        card.Icon(icon, 36, tint);
        var amount = card.Label("", Theme.TextHeading, Place.Grow()).Bold().Tinted(tint);
        watchButton = card.Button(
                "WatchVideo",
                Weight.Primary,
                Icons.Video,
                Place.Item(WatchWidth, Theme.ControlHeight)
            )
            .OnClick(watch)
            .Node;
        // The countdown has the same size as the watch button, 230 by the control height, so one
        // can replace the other without the amount beside them changing width.
        countdown = card.Row(Place.Item(WatchWidth, Theme.ControlHeight), Theme.GapSmall, Align.Centre).Hidden();
        countdown.Icon(Icons.Clock, 22, Theme.Muted);
        countdown.Text("NextVideoIn", Theme.TextSmall).Tinted(Theme.Muted);
        countdownLabel = countdown.Label("", Theme.TextBody).Bold();
        return (offer, amount);
    }

    /// <summary>
    /// The row starts hidden and the label empty, so money and gold can each be shown without the
    /// other once the amount is known.
    /// </summary>
    private static Node Amount(Node parent, Icon icon, Color tint, out Label? label)
    {
        var row = parent.Row(Place.Item(0, 44), Theme.GapSmall, Align.Centre).Hidden();
        row.Icon(icon, 34, tint);
        label = row.Label("", Theme.TextTitle).Bold().Tinted(tint);
        return row;
    }
}
