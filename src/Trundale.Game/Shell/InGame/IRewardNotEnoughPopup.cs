namespace Trundale.Game.Shell;

/// <summary>What either menu asks of the not-enough-money popup that it shows.</summary>
public interface IRewardNotEnoughPopup
{
    void ShowPopupWindowRewardNotEnough(bool isSoftMoney);

    void ShowResultWindow(bool flag, bool isHardMoney);

    void SetLabelPlusMoney(int plusSoftMoney, int plusHardMoney);
}
