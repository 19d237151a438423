/*
 * Runs the shop window's tabs and its free-video offers. A tab click passes a fixed index to
 * OpenShopWindow, which clears every tab and button before it shows and lights one pair. Video
 * clicks go straight to SocialControl, which also supplies the amounts that OnStart writes on the
 * offers. The money offer is redrawn each frame from timerRewardAd, so its state is never stored
 * here. The gold and experience offers instead change when ReceivedFreeHardMoney or
 * ReceivedFreeExperience is called, and nothing in this class turns them back.
 */
using System.Globalization;

namespace Trundale.Game.Garage;

/// <summary>
/// The shop window: five tabs, one shown at a time, and the free money and gold videos. The money video's offer waits
/// out the videos' cool-down in its received state, with the time left on it.
/// </summary>
public sealed class InAppShopUI : Component
{
    /// <summary>
    /// Channels are written on a 0 to 255 scale and divided down to 0 to 1. The f suffix matters:
    /// 150 / 255 in whole numbers would give 0.
    /// </summary>
    public Color _activeButtonColor = new(150 / 255f, 150 / 255f, 150 / 255f, 230 / 255f);
    public Color _inactiveButtonColor = new(90 / 255f, 90 / 255f, 90 / 255f, 230 / 255f);

    public Node? TabBestSellers;
    public Node? TabSoftMoney;
    public Node? TabHardMoney;
    public Node? TabVehicleCases;
    public Node? TabExperience;

    public Sprite? BestSellersButton;
    public Sprite? SoftMoneyButton;
    public Sprite? HardMoneyButton;
    public Sprite? VehicleCasesButton;
    public Sprite? ExperienceButton;

    public Node? G_TimerFreeSoftMoney;
    public Label? L_AmountTimer;
    public Node? G_GetFreeSoftMoney;
    public Node? G_ReceivedFreeSoftMoney;
    public Label? L_FreeSoftMoneyAmount_Head;
    public Label? L_FreeSoftMoneyAmount_Middle;

    public Node? G_TimerHardMoney;
    public Node? G_GetFreeHardMoney;
    public Node? G_ReceivedFreeHardMoney;
    public Label? L_FreeHardMoneyAmount_Head;
    public Label? L_FreeHardMoneyAmount_Middle;

    public Node? G_TimerExperience;
    public Node? G_GetFreeExperience;
    public Node? G_ReceivedFreeExperience;

    /// <summary>Seconds until the next money video may be asked for; the advertising glue supplies it.</summary>
    public Func<float> timerRewardAd = () => AdsController.Instance?.timerRewardAd ?? 0;

    public static InAppShopUI? Instance => Singleton<InAppShopUI>.Instance;

    /// <summary>
    /// The order must match TabButtons and the indexes that the click handlers pass, since
    /// OpenShopWindow uses one index for both arrays. The array is built on each read, so it
    /// follows any change to the fields.
    /// </summary>
    private Node?[] Tabs => [TabBestSellers, TabSoftMoney, TabHardMoney, TabVehicleCases, TabExperience];

    private Sprite?[] TabButtons =>
        [BestSellersButton, SoftMoneyButton, HardMoneyButton, VehicleCasesButton, ExperienceButton];

    public void OnInAppShopButtonTab1_Click() => OpenShopWindow(0);

    public void OnInAppShopButtonTab2_Click() => OpenShopWindow(1);

    public void OnInAppShopButtonTab3_Click() => OpenShopWindow(2);

    public void OnInAppShopButtonTab4_Click() => OpenShopWindow(3);

    public void OnInAppShopButtonTab5_Click() => OpenShopWindow(4);

    /// <summary>1 money, 2 gold, 3 vehicle cases, 4 experience; anything else the best sellers.</summary>
    public void OpenShopWindow(int numWindow)
    {
        DisableAllTabs();
        SetToInActiveStateAllTabButtons();
        // An index out of range falls back to 0 instead of overrunning the arrays: 3 stays 3,
        // while 5 or -1 becomes 0.
        var shown = numWindow is >= 1 and <= 4 ? numWindow : 0;
        Tabs[shown]?.SetActive(true);
        TabButtons[shown]?.Color = _activeButtonColor;
    }

    public void DisableAllTabs()
    {
        foreach (var tab in Tabs)
            tab?.SetActive(false);
    }

    public void SetToInActiveStateAllTabButtons()
    {
        foreach (var button in TabButtons)
            button?.Color = _inactiveButtonColor;
    }

    public void ShowVideo_SoftMoney_Click() => SocialControl.Instance?.ShowVideo_Click();

    public void ShowVideo_HardMoney_Click() => SocialControl.Instance?.ShowVideoHardMoney_Click();

    // Experience is not sold for videos; the offer is built without a button.
    public void ShowVideo_Experience_Click() { }

    public void SetFreeSoftAndHardMoneyLabels(int softMoney, int hardMoney)
    {
        L_FreeSoftMoneyAmount_Head?.SetText("+" + Amount(softMoney));
        L_FreeSoftMoneyAmount_Middle?.SetText(Amount(softMoney));
        L_FreeHardMoneyAmount_Head?.SetText("+" + Amount(hardMoney));
        L_FreeHardMoneyAmount_Middle?.SetText(Amount(hardMoney));
    }

    public void ReceivedFreeHardMoney() => ShowReceived(G_GetFreeHardMoney, G_ReceivedFreeHardMoney, G_TimerHardMoney);

    public void ReceivedFreeExperience() =>
        ShowReceived(G_GetFreeExperience, G_ReceivedFreeExperience, G_TimerExperience);

    protected override void OnCreate()
    {
        // A copy whose claim is refused destroys itself, which leaves Instance with the earlier
        // holder.
        if (!Singleton<InAppShopUI>.TryClaim(this))
            Destroy();
    }

    protected override void OnStart()
    {
        // The money timer needs no hiding here, because OnFrame sets it every frame.
        G_TimerHardMoney?.SetActive(false);
        G_TimerExperience?.SetActive(false);
        // The amounts are read once. Without a SocialControl at this point the labels keep the
        // text they have until SetFreeSoftAndHardMoneyLabels is called.
        if (SocialControl.Instance is { } social)
            SetFreeSoftAndHardMoneyLabels(social.defaultRewardSoftMoney, social.defaultRewardHardMoney);
    }

    protected override void OnFrame()
    {
        // Read once a frame, so the three nodes and the label agree on the same value.
        var wait = timerRewardAd();
        var isWaiting = wait > 0;
        G_TimerFreeSoftMoney?.SetActive(isWaiting);
        G_GetFreeSoftMoney?.SetActive(!isWaiting);
        G_ReceivedFreeSoftMoney?.SetActive(isWaiting);
        // Rounding up keeps the label above zero while the wait lasts: 12.3 shows 0:13 and 0.4
        // shows 0:01.
        if (isWaiting)
            L_AmountTimer?.SetText(string.Create(CultureInfo.InvariantCulture, $"0:{(int)MathF.Ceiling(wait):00}"));
    }

    private static void ShowReceived(Node? get, Node? received, Node? timer)
    {
        get?.SetActive(false);
        received?.SetActive(true);
        timer?.SetActive(true);
    }

    /// <summary>
    /// Groups thousands the same way in every culture: 12500 becomes 12,500.
    /// </summary>
    private static string Amount(int value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
