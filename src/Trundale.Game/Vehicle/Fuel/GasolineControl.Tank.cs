namespace Trundale.Game.Vehicle;

public sealed partial class GasolineControl
{
    private const float ReserveUnits = 5;
    private const float LowUnits = 10;
    private const float IdleRpm = 1000;
    private const float IdleBurnShare = 0.1f;
    private const float BlinkSeconds = 0.3f;
    private const float OfferDelaySeconds = 5;

    // Needle degrees: full at 270, 1.8 more for each percent used.
    private const float NeedleFull = 270;
    private const float NeedleDegreesPerPercent = 1.8f;

    private static readonly Color BlinkRed = new(1, 0, 0, 1);
    private static readonly Color WarningYellow = new(1, 0.92156863f, 0.015686275f, 1);

    public float timer = BlinkSeconds;
    public bool onn = true;

    // The refill offer: pending, armed, seconds until it is shown.
    public bool showGasolinePlus;
    public bool dopFlag = true;
    public float timerToShowGasPlus = OfferDelaySeconds;

    /// <summary>Fills the tank, as a reward does, and saves.</summary>
    public void FullGasoline()
    {
        CurrentGasolineLvl = maxGasolineLvl;
        SaveStats();
        SaveManager.Save();
    }

    /// <summary>Buys fuel at a station for a price in game money.</summary>
    public void SetGasolineToBuy(int price)
    {
        NGameMenu.Instance?.ClosePopupWindowGasolineStation_Click();
        if (price <= 0 || SaveManager.data.money < price)
            return;
        SaveManager.data.money -= price;
        CurrentGasolineLvl = MathF.Min(maxGasolineLvl, CurrentGasolineLvl + price / priceBenz);
        // The fuel and the money that paid for it reach the disk together.
        SaveStats();
        SaveManager.Save();
        MoneyLabelControl.Instance?.UpdateLabels();
    }

    private void RunTank()
    {
        ShowNeedle();
        var rpm = StartGenerate.Instance?.playerCarController?.engineRPM ?? 0;
        // A tram has no engine to rev: it draws its full share while it runs.
        var isWorking = rpm > IdleRpm || Node.Get<TramMoveController>() is { IsMovingNow: true };
        CurrentGasolineLvl -= tickPerFrame * Time.Delta * (isWorking ? 1 : IdleBurnShare);
        if (CurrentGasolineLvl >= LowUnits)
            OnEnoughFuel();
        else if (CurrentGasolineLvl < ReserveUnits)
            OnReserve();
        else
            TintGauge(WarningYellow);
        CountDownFuelOffer();
    }

    private void ShowNeedle()
    {
        rotateArrow = (100 - CurrentGasolineLvl * 100 / maxGasolineLvl) * NeedleDegreesPerPercent + NeedleFull;
        MobileController.Instance?.benzFillAmount?.Fill = CurrentGasolineLvl / maxGasolineLvl;
        if (benzArrow is { } needle)
            needle.LocalEulerAngles = needle.LocalEulerAngles with { Z = rotateArrow };
    }

    private void OnEnoughFuel()
    {
        TintGauge(Color.White);
        if (razbitost < LowUnits)
            LiftLimit();
        (showGasolinePlus, dopFlag) = (false, true);
        if (NGameMenu.Instance?.B_PlusFuel?.Node is { IsActiveSelf: true } plus)
            plus.SetActive(false);
    }

    // The tank never drops below the reserve, so a player without money can still reach a station.
    private void OnReserve()
    {
        CurrentGasolineLvl = ReserveUnits;
        EngageLimit();
        timer -= Time.Delta;
        if (timer <= 0)
            (timer, onn) = (BlinkSeconds, !onn);
        TintGauge(onn ? BlinkRed : Color.White);
        if (!showGasolinePlus)
            (showGasolinePlus, timerToShowGasPlus) = (true, OfferDelaySeconds);
    }

    private void CountDownFuelOffer()
    {
        if (!showGasolinePlus || !dopFlag)
            return;
        timerToShowGasPlus -= Time.Delta;
        if (timerToShowGasPlus > 0)
            return;
        dopFlag = false;
        if (NGameMenu.Instance is { B_PlusFuel.Node: { IsActiveSelf: false } plus } menu)
        {
            plus.SetActive(true);
            menu.OpenPopupWindowRewardNoFuel_Click();
        }
    }

    private void TintGauge(Color colour)
    {
        if (sprite_gasoline is { } gauge && gauge.Color != colour)
            gauge.Color = colour;
    }
}
