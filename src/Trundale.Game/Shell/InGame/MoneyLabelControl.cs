using System.Globalization;

namespace Trundale.Game.Shell;

/// <summary>Writes the player's money, gold and level into the labels of either menu; the HUD copies them.</summary>
public sealed class MoneyLabelControl : Component
{
    public Label? labMoney;
    public Label? labGold;
    public Label? labLevel;

    public static MoneyLabelControl? Instance => Singleton<MoneyLabelControl>.Instance;

    /// <summary>After every change of money, gold or level.</summary>
    public void UpdateLabels()
    {
        var data = SaveManager.data;
        var menu = NGameMenu.Instance;
        if (labMoney is not null)
        {
            labMoney.Text = data.money.ToString("N0", CultureInfo.CurrentCulture);
            menu?.labelAmountSoftMoney?.Text = labMoney.Text;
        }
        if (labGold is not null)
        {
            labGold.Text = data.gold.ToString("N0", CultureInfo.CurrentCulture);
            menu?.labelAmountHardMoney?.Text = labGold.Text;
        }
        if (labLevel is not null)
        {
            labLevel.Text = data.level.ToString(CultureInfo.InvariantCulture);
            menu?.labelLevel?.Text = labLevel.Text;
        }
    }

    protected override void OnCreate()
    {
        if (!Singleton<MoneyLabelControl>.TryClaim(this))
            Destroy();
    }

    protected override void OnStart() => UpdateLabels();
}
