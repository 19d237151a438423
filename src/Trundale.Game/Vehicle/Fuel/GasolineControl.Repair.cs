namespace Trundale.Game.Vehicle;

public sealed partial class GasolineControl
{
    private const float MildDamage = 65;
    private const float CriticalDamage = 90;

    // The instant-repair offer: pending, armed, seconds until it is shown.
    public bool showRemontPlus;
    public bool dopFlag2 = true;
    public float timerToShowRemontPlus = OfferDelaySeconds;

    /// <summary>Takes some damage points off, as a found vest does, and saves; the dents stay until a repair.</summary>
    public void MendDamage(float points)
    {
        razbitost = MathF.Max(0, razbitost - points);
        SaveStats();
    }

    /// <summary>Repairs the car completely, as a reward or a repair pickup does, and saves.</summary>
    public void FullRemont()
    {
        razbitost = 0;
        Logick?.RepairAuto();
        SaveStats();
        SaveManager.Save();
    }

    private void RunAlarm()
    {
        CountDownRepairOffer();
        if (razbitost < MildDamage)
        {
            alarmIcon?.SetActive(false);
            if (CurrentGasolineLvl > ReserveUnits)
                LiftLimit();
            (showRemontPlus, dopFlag2) = (false, true);
            NGameMenu.Instance?.B_InstantRepair?.Node.SetActive(false);
        }
        else if (razbitost >= CriticalDamage)
        {
            alarmIcon?.SetActive(true);
            EngageLimit();
            if (!showRemontPlus)
                (showRemontPlus, timerToShowRemontPlus) = (true, OfferDelaySeconds);
        }
    }

    private void CountDownRepairOffer()
    {
        if (!showRemontPlus || !dopFlag2)
            return;
        timerToShowRemontPlus -= Time.Delta;
        if (timerToShowRemontPlus > 0)
            return;
        dopFlag2 = false;
        if (NGameMenu.Instance is { } menu && menu.popupWindowInstantRepair is not { IsActiveSelf: true })
        {
            menu.OpenPopupWindowRewardInstantRepair_Click();
            menu.B_InstantRepair?.Node.SetActive(true);
        }
    }
}
