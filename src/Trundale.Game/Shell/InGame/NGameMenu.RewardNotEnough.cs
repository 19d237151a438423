namespace Trundale.Game.Shell;

public sealed partial class NGameMenu
{
    /// <summary>The popup shows soft money (true) or gold; the odd name is kept.</summary>
    public bool isSoftMoneyBlea = true;

    /// <summary>The popup's own component, on <see cref="rewardWindowNotEnough"/>.</summary>
    private PopupWindowNotEnoughUI? RewardNotEnoughPopup => rewardWindowNotEnough?.Get<PopupWindowNotEnoughUI>();

    public void OpenPopupRewardNotEnough_Click() => OpenRewardNotEnough(isSoftMoney: true);

    public void OpenPopupRewardNotEnoughHard_Click() => OpenRewardNotEnough(isSoftMoney: false);

    /// <summary>Returns to the screen under the popup, and to the drive if that was the popup too.</summary>
    public void ClosePopupWindowRewardNotEnough_Click()
    {
        var back = lastMenuState;
        if (back == NGameMenuState.RewardNotEnough)
            back = previousLastMenuState;
        MenuState = back == NGameMenuState.RewardNotEnough ? NGameMenuState.Normal : back;
    }

    /// <summary>A rewarded video's result; arriving while the popup is open, it keeps the screen under the popup.</summary>
    public void ShowPopupRewardNotEnoughResultWindow_Click(bool flag, bool isHardMoney)
    {
        if (MenuState != lastMenuState)
            previousLastMenuState = lastMenuState;
        lastMenuState = MenuState;
        MenuState = NGameMenuState.RewardNotEnough;
        RewardNotEnoughPopup?.ShowResultWindow(flag, isHardMoney);
    }

    public void SetRewardNotEnoughLabelPlusMoney(int plusSoftMoney, int plusHardMoney) =>
        RewardNotEnoughPopup?.SetLabelPlusMoney(plusSoftMoney, plusHardMoney);

    private void OpenRewardNotEnough(bool isSoftMoney)
    {
        isSoftMoneyBlea = isSoftMoney;
        lastMenuState = MenuState;
        previousLastMenuState = MenuState;
        MenuState = NGameMenuState.RewardNotEnough;
    }
}
