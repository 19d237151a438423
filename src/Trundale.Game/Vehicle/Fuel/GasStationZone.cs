namespace Trundale.Game.Vehicle;

/// <summary>
/// The forecourt of a gas station. The player's car that stands still in it fills the HUD's hold circle, and then,
/// with room in its tank, is offered fuel; driving out closes the offer. Driving through offers nothing.
/// </summary>
public sealed class GasStationZone : Component, ITriggerListener
{
    /// <summary>Less free space than this is not worth a stop.</summary>
    private const float LeastFreeUnits = 1;

    /// <summary>km/h: slower than this the car stands.</summary>
    private const float HaltedKmh = 1;

    /// <summary>The hold circle's fill a second: about 2.9 s.</summary>
    public const float HoldFillPerSecond = 0.34f;

    // The player's car's colliders that are in the forecourt; the car is in while any of them is.
    private readonly HashSet<Collider> inside = [];
    private GasolineControl? tank;

    /// <summary>The hold has run out for this stay; it starts again only after the car has left.</summary>
    public bool isOnPoint;

    protected override void OnCreate() => Node.Tag = KanistraControl.ReadyTag;

    public void OnTriggerEnter(Collider other)
    {
        var car = other.Node.GetInParents<GasolineControl>();
        if (car is null || car != StartGenerate.Instance?.playerGasolineController)
            return;
        if (tank != car)
            (tank, isOnPoint) = (car, false);
        inside.Add(other);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!inside.Remove(other) || inside.Count > 0)
            return;
        Leave();
    }

    protected override void OnDisable()
    {
        if (tank is not null)
            Leave();
    }

    protected override void OnPhysicsStep()
    {
        if (tank is null)
            return;
        // A car that is gone, or was put away for a ride in another's, sends no exit.
        inside.RemoveWhere(collider => !collider.IsAlive() || !collider.Node.IsActiveInHierarchy);
        if (!tank.IsAlive() || inside.Count == 0)
        {
            Leave();
            return;
        }
        if (isOnPoint || (tank.myCarControl?.speed ?? 0) >= HaltedKmh)
        {
            HideCircle();
            return;
        }
        if (NGameMenu.Instance is not { spriteCircle: { } circle, spriteFillAmontCircle: { } fill })
            return;
        NGameMenu.Instance.ShowFuelHoldCircle(true);
        circle.Node.SetActive(true);
        fill.Fill = MathF.Min(1, fill.Fill + HoldFillPerSecond * Time.PhysicsStep);
        if (fill.Fill < 1)
            return;
        HideCircle();
        isOnPoint = true;
        if (tank.MaxGasolineLvl - tank.CurrentGasolineLvl >= LeastFreeUnits)
            NGameMenu.Instance.OpenPopupWindowGasolineStation_Click();
    }

    private void Leave()
    {
        inside.Clear();
        (tank, isOnPoint) = (null, false);
        HideCircle();
        if (NGameMenu.Instance is { popupWindowGasolineStation.IsActiveSelf: true } menu)
            menu.ClosePopupWindowGasolineStation_Click();
    }

    private static void HideCircle()
    {
        if (NGameMenu.Instance is not { } menu)
            return;
        menu.spriteCircle?.Node.SetActive(false);
        menu.spriteFillAmontCircle?.Fill = 0;
        menu.ShowFuelHoldCircle(false);
    }
}
