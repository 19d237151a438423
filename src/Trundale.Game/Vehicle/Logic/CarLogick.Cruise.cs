/*
 * Holds the player's car at a chosen speed by writing the driving model's throttle.
 * CruiseActive_OnOff switches it: it takes the present speed as the target, clears the loop's
 * Integral and tells the menu. While it is on, ApplyCruiseControl runs the loop each frame, and
 * switches it off once the player brakes or CanUseCruiseControl fails. Speeds here are in shown
 * km/h, the model's speed times koefKMH.
 */
namespace Trundale.Game.Vehicle;

public sealed partial class CarLogick
{
    private CruiseLoop _cruise;

    public bool CruiseActive { get; private set; }

    /// <summary>In shown km/h.</summary>
    public int CruiseTargetSpeed { get; private set; } = CruiseLoop.MinimumKmh;

    /// <summary>The hub's factor from the model's speed to the shown km/h.</summary>
    public float koefKMH = 1.3f;

    public bool CanUseCruiseControl() =>
        IsActiveAndEnabled
        && isCanControll
        && !flagOneDeath
        && _carController is { IsActiveAndEnabled: true, canControl: true, AIController: false, engineRunning: true }
        && _carController.direction == 1
        && !_carController.NGear
        && IsPlayersCar
        && IsOwnedHere;

    public void CruiseActive_OnOff(bool on)
    {
        var wasOn = CruiseActive;
        CruiseActive = on && CanUseCruiseControl() && _carController is { brakeInput: <= 0, handbrakeInput: <= 0 };
        // Only the change from off to on takes a new target, so a repeated call keeps the one
        // already set. At a model speed of 50 and a factor of 1.3, TargetFor gets 65.
        if (CruiseActive && !wasOn)
        {
            CruiseTargetSpeed = CruiseLoop.TargetFor(_carController!.speed * koefKMH);
            _cruise.Integral = 0;
        }
        if (!CruiseActive)
        {
            _cruise.Integral = 0;
            // Only a cruise that was running gives up the throttle; an off call at other times
            // must not cut the player's own.
            if (wasOn && _carController is not null)
                _carController.throttleInput = 0;
        }
        RefreshCruiseControlUI();
    }

    public void CruiseSpeed_Up() => ChangeCruiseTargetSpeed(CruiseLoop.StepKmh);

    public void CruiseSpeed_Down() => ChangeCruiseTargetSpeed(-CruiseLoop.StepKmh);

    public void ChangeCruiseTargetSpeed(int delta)
    {
        if (!CruiseActive)
            return;
        CruiseTargetSpeed = CruiseLoop.Adjusted(CruiseTargetSpeed, delta);
        RefreshCruiseControlUI();
    }

    /// <summary>Each frame from the driving model, with 1 for a held brake or handbrake button.</summary>
    public void ApplyCruiseControl(float playerBrake, float playerHandbrake)
    {
        if (!CruiseActive || _carController is not { } driving)
            return;
        if (playerBrake > 0 || playerHandbrake > 0 || !CanUseCruiseControl())
        {
            CruiseActive_OnOff(false);
            return;
        }
        // A gear change gives no gas but leaves the cruise on, and the loop is not stepped
        // meanwhile.
        driving.throttleInput =
            driving.changingGear || driving.cutGas
                ? 0
                : _cruise.Throttle(CruiseTargetSpeed, driving.speed * koefKMH, Time.Delta);
    }

    public void RefreshCruiseControlUI()
    {
        if (IsPlayersCar)
            NGameMenu.Instance?.SetCruiseControlUI(CruiseActive, CruiseTargetSpeed);
    }
}
