namespace Trundale.Game.Garage;

/// <summary>
/// The money and gold videos of a menu: it offers them in the not-enough-money popup, and pays and shows their
/// results in the menu of its scene. The amounts grow with the level the player had when the scene started.
/// </summary>
public sealed partial class SocialControl : Component
{
    /// <summary>Money added to the video's reward for each level above the first.</summary>
    private const int MoneyPerLevel = 200;

    /// <summary>Levels above the first for each extra gold of the gold video.</summary>
    private const int LevelsPerGold = 5;

    /// <summary>The menu of this scene: the main menu's, or a drive's.</summary>
    public NMenu? menuController;

    public NGameMenu? gameMenuController;

    public const string MissingSettingsText = "SocialControl: AdsController or Settings missing; reward defaults = 0.";

    public int defaultRewardSoftMoney;
    public int defaultRewardHardMoney;

    public static SocialControl? Instance => Singleton<SocialControl>.Instance;

    public void ShowVideo_Click() => AskForVideo(RewardCodes.SoftMoney);

    public void ShowVideoHardMoney_Click() => AskForVideo(RewardCodes.HardMoney);

    public void ShowResultWindow(bool flag)
    {
        ShowResult(flag, isHardMoney: false);
        if (!flag)
            return;
        Pay(() => SaveManager.data.AddMoney(defaultRewardSoftMoney));
        AdsController.Instance?.ResetAdsTimers();
    }

    public void ShowResultWindowHardMoney(bool flag)
    {
        ShowResult(flag, isHardMoney: true);
        if (flag)
            Pay(() => SaveManager.data.AddGold(defaultRewardHardMoney));
    }

    protected override void OnCreate() => Singleton<SocialControl>.TakeOver(this);

    protected override void OnStart()
    {
        var settings = AdsController.Instance?.Settings;
        // Without them the videos pay only the level bonus, and the community pages nothing.
        if (settings is null)
            Log.Warning(MissingSettingsText);
        var levelsAbove = Math.Max(SaveManager.data.level - 1, 0);
        defaultRewardSoftMoney = (settings?.defaultRewardSoftMoney ?? 0) + MoneyPerLevel * levelsAbove;
        defaultRewardHardMoney = (settings?.defaultRewardHardMoney ?? 0) + levelsAbove / LevelsPerGold;
        socialNetworkReward = settings?.socialNetworkReward ?? 0;
        discordReward = settings?.discordReward ?? 0;
        // The popup is still hidden, and so not yet its menu's instance, when the scene starts.
        var popup =
            PopupWindowNotEnoughUI.Instance
            ?? menuController?.rewardWindowNotEnough?.Get<PopupWindowNotEnoughUI>()
            ?? gameMenuController?.rewardWindowNotEnough?.Get<PopupWindowNotEnoughUI>();
        if (popup is not null)
        {
            popup.timerRewardAd = () => AdsController.Instance?.timerRewardAd ?? 0;
            popup.showSoftMoneyVideo = ShowVideo_Click;
            popup.showHardMoneyVideo = ShowVideoHardMoney_Click;
            popup.SetLabelPlusMoney(defaultRewardSoftMoney, defaultRewardHardMoney);
        }
        InAppShopUI.Instance?.SetFreeSoftAndHardMoneyLabels(defaultRewardSoftMoney, defaultRewardHardMoney);
        if (menuController is null)
            return;
        menuController.SetMoneyLabelSocialWindow(
            defaultRewardSoftMoney,
            defaultRewardHardMoney,
            socialNetworkReward,
            discordReward
        );
        ChangeButtonVkontakte();
        ChangeButtonDiscord();
        S_Vkontakte?.SetActive(true);
    }

    private static void AskForVideo(int code)
    {
        if (AdsController.Instance is not { } ads)
            return;
        ads.typeReward = code;
        ads.ShowRewardedAd();
    }

    private void ShowResult(bool flag, bool isHardMoney)
    {
        (menuController ?? NMenu.Instance)?.ShowPopupRewardNotEnoughResultWindow_Click(flag, isHardMoney);
        (gameMenuController ?? NGameMenu.Instance)?.ShowPopupRewardNotEnoughResultWindow_Click(flag, isHardMoney);
    }

    private static void Pay(Action change)
    {
        change();
        SaveManager.Save();
        MoneyLabelControl.Instance?.UpdateLabels();
    }
}
