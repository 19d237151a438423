namespace Trundale.Game.Work;

// Fares, and the gold that a forgetful passenger leaves behind.
public sealed partial class BusController
{
    public const string DefaultForgottenItemKey = "ForgottenItem_Item";

    public float forgottenItemGoldChance = 0.1f;
    public int forgottenItemGoldReward = 1;

    /// <summary>
    /// A passenger got off and pays. Online the client that runs the passengers forwards it to the bus's driver;
    /// offline it is paid at once.
    /// </summary>
    public void PlusSumTranspoted(int playerID)
    {
        if (MobileController.Instance is { itsMultiPlayerScene: true })
        {
            if (NetworkView.Find(playerID)?.Owner is { } owner)
                SendTo(owner, nameof(PlusSumTranspotedSync));
            return;
        }
        Pay();
    }

    /// <summary>Only the master, which runs the passengers, may pay a driver: anyone else could print money.</summary>
    [Remote(Sender.Master)]
    public void PlusSumTranspotedSync()
    {
        if (WorkController.Instance is { isWorkActive: true } work && work.WorkType == currentBus?.typeWork)
            Pay();
    }

    private void Pay()
    {
        sumTransported++;
        if (TransportPathController.Instance?.CurrentPath is null)
        {
            ChangeWorkInfoLabels();
            return;
        }
        sumCash += plusCash;
        WorkController.Instance?.earnedMoney += plusCash;
        if (plusCash != 0)
            SaveManager.data.AddMoney(plusCash);
        DailyTasksControl.Instance?.PlusDailyTask(1);
        SaveManager.data.completedOrders++;
        var isGold = TryGiveGoldFromForgottenItem(out var item);
        SaveManager.Save();
        MoneyLabelControl.Instance?.UpdateLabels();
        if (isGold && item is not null)
            NGameMenu.Instance?.ShowPopupCollectInfo(BuildForgottenItemGoldText(item));
        ChangeWorkInfoLabels();
    }

    public bool TryGiveGoldFromForgottenItem(out string? itemLocalizationKey)
    {
        itemLocalizationKey = null;
        if (forgottenItemGoldReward <= 0 || Rng.Value > forgottenItemGoldChance)
            return false;
        SaveManager.data.AddGold(forgottenItemGoldReward);
        var keys = MobileController.Instance?.Settings.forgottenItemItemKeys ?? [];
        itemLocalizationKey = keys.Count > 0 ? Rng.Pick(keys) : DefaultForgottenItemKey;
        return true;
    }

    public static string BuildForgottenItemGoldText(string itemKey)
    {
        var settings = MobileController.Instance?.Settings;
        var prefix = settings?.forgottenItemPrefixKey is { } p && !string.IsNullOrWhiteSpace(p) ? p : "PassengerForgot";
        var suffix =
            settings?.forgottenItemSuffixKey is { } s && !string.IsNullOrWhiteSpace(s) ? s : "ForgottenItemGoldSuffix";
        return $"{Localizator.Text(prefix)} {Localizator.Text(itemKey)}{Localizator.Text(suffix)}";
    }
}
