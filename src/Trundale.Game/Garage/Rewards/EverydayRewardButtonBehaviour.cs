using System.Globalization;

namespace Trundale.Game.Garage;

/// <summary>One tile of the login ladder: its amount while it is open, a mark once it is taken.</summary>
public sealed class EverydayRewardButtonBehaviour : Component
{
    public EverydayRewardPopupBehaviour? _erdBehaviour;

    /// <summary>Shown while the rung is open; the odd name is kept.</summary>
    public Node? G_NonCompeted;

    public Node? T_SoftMoney;
    public Node? T_HardMoney;
    public Label? L_SoftMoney;
    public Label? L_HardMoney;

    /// <summary>The tile's click area.</summary>
    public TouchPad? boxCollider;

    /// <summary>The taken mark.</summary>
    public Node? S_Complete;

    public void UpdateDailyLoginButton(bool completed, bool isSoftReward, int rewardVelue)
    {
        G_NonCompeted?.SetActive(!completed);
        boxCollider?.Interactable = !completed;
        S_Complete?.SetActive(completed);
        if (completed)
            return;
        T_SoftMoney?.SetActive(isSoftReward);
        L_SoftMoney?.Node.SetActive(isSoftReward);
        T_HardMoney?.SetActive(!isSoftReward);
        L_HardMoney?.Node.SetActive(!isSoftReward);
        (isSoftReward ? L_SoftMoney : L_HardMoney)?.SetText(
            "+" + rewardVelue.ToString("N0", CultureInfo.InvariantCulture)
        );
    }

    public void ClickRewardButton() => _erdBehaviour?._dailyRewardController?.TryGetDailyLoginReward();
}
