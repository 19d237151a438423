using System.Globalization;

namespace Trundale.Game.Shell;

/// <summary>
/// The not-enough-money popup of both menus: a rewarded video for soft money or gold, or the time until the next one
/// may be asked for, and then what came of it.
/// </summary>
public sealed class PopupWindowNotEnoughUI : Component
{
    public Node? centerSprite;
    public Node? resultWindow;
    public Node? labelGood;
    public Node? labelBad;
    public Node? g_extraSoftMoneyCS;
    public Node? g_extraHardMoneyCS;
    public Node? b_extraSoftMoneyCS;
    public Node? b_extraHardMoneyCS;
    public Node? b_extraSoftMoneyTime;
    public Node? b_extraHardMoneyTime;
    public Label? L_extraSoftMoneyTime;
    public Label? L_extraHardMoneyTime;
    public Label? centerSprite_LabelPlusMoney;
    public Label? centerSprite_LabelPlusHardMoney;
    public Label? resultWindow_LabelPlusMoney;
    public Label? resultWindow_LabelPlusHardMoney;
    public Node? g_extraSoftMoney;
    public Node? g_extraHardMoney;

    /// <summary>Seconds until the next rewarded video may be asked for; the advertising glue supplies it.</summary>
    public Func<float> timerRewardAd = () => 0;

    /// <summary>Asks for a rewarded video of soft money, and of gold; the advertising glue supplies them.</summary>
    public Action? showSoftMoneyVideo;

    public Action? showHardMoneyVideo;

    public bool showTimer;
    public bool itSoftMoney = true;

    public static PopupWindowNotEnoughUI? Instance => Singleton<PopupWindowNotEnoughUI>.Instance;

    public void ShowPopupWindowRewardNotEnough(bool isSoftMoney)
    {
        centerSprite?.SetActive(false);
        resultWindow?.SetActive(false);
        itSoftMoney = isSoftMoney;
        g_extraSoftMoneyCS?.SetActive(isSoftMoney);
        g_extraHardMoneyCS?.SetActive(!isSoftMoney);
        var isWaiting = timerRewardAd() > 0;
        (isSoftMoney ? b_extraSoftMoneyCS : b_extraHardMoneyCS)?.SetActive(!isWaiting);
        (isSoftMoney ? b_extraSoftMoneyTime : b_extraHardMoneyTime)?.SetActive(isWaiting);
        showTimer = isWaiting;
        if (isWaiting)
            ShowCountdown();
        centerSprite?.SetActive(true);
    }

    /// <summary>The amounts on offer: with a plus in the offer, bare in the result.</summary>
    public void SetLabelPlusMoney(int plusSoftMoney, int plusHardMoney)
    {
        centerSprite_LabelPlusMoney?.SetText(NMenu.Plus(plusSoftMoney));
        centerSprite_LabelPlusHardMoney?.SetText(NMenu.Plus(plusHardMoney));
        resultWindow_LabelPlusMoney?.SetText(Amount(plusSoftMoney));
        resultWindow_LabelPlusHardMoney?.SetText(Amount(plusHardMoney));
    }

    public void ShowResultWindow(bool flag, bool isHardMoney)
    {
        centerSprite?.SetActive(false);
        resultWindow?.SetActive(true);
        if (flag)
        {
            g_extraSoftMoney?.SetActive(!isHardMoney);
            g_extraHardMoney?.SetActive(isHardMoney);
        }
        labelGood?.SetActive(flag);
        labelBad?.SetActive(!flag);
    }

    public void WatchRewardAdsButton_Click() => showSoftMoneyVideo?.Invoke();

    public void WatchHardRewardAdsButton_Click() => showHardMoneyVideo?.Invoke();

    public void OpenShopWindowButton_Click() => NMenu.Instance?.ShopWindowButton_Click();

    public void ClosePopupWindowRewardNotEnoughButton_Click()
    {
        NMenu.Instance?.ClosePopupWindowRewardNotEnough_Click();
        NGameMenu.Instance?.ClosePopupWindowRewardNotEnough_Click();
    }

    protected override void OnCreate()
    {
        if (!Singleton<PopupWindowNotEnoughUI>.TryClaim(this))
            Destroy();
    }

    protected override void OnFrame()
    {
        if (!showTimer)
            return;
        if (timerRewardAd() > 0)
            ShowCountdown();
        else
        {
            showTimer = false;
            ShowPopupWindowRewardNotEnough(itSoftMoney);
        }
    }

    private void ShowCountdown() =>
        (itSoftMoney ? L_extraSoftMoneyTime : L_extraHardMoneyTime)?.SetText("0:" + Amount((int)timerRewardAd()));

    private static string Amount(int value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
