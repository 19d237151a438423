namespace Trundale.Game.Vehicle;

public sealed partial class CarLogick
{
    private const int WheelCount = 4;

    // In wheel order: front left, front right, back left, back right.
    public CarWheelCollider? wheelFL;
    public CarWheelCollider? wheelFR;
    public CarWheelCollider? wheelBL;
    public CarWheelCollider? wheelBR;

    // True once that wheel has come off; the odd names say the opposite of what they hold.
    public bool intactWheelFL;
    public bool intactWheelFR;
    public bool intactWheelRL;
    public bool intactWheelRR;

    /// <summary>Whether that wheel, 0 front left to 3 back right, has come off.</summary>
    public bool IsWheelLost(int wheel) => (LostWheels & (1 << wheel)) != 0;

    /// <summary>Bit n set for each lost wheel n.</summary>
    private int LostWheels =>
        (intactWheelFL ? 1 : 0) | (intactWheelFR ? 2 : 0) | (intactWheelRL ? 4 : 0) | (intactWheelRR ? 8 : 0);

    public void DetectWheel(WheelType type)
    {
        if (!isInsideSafeZone)
            SendToAll(nameof(ChangeWheel), (int)type);
    }

    [Remote(Sender.Anyone)]
    public void ChangeWheel(int wheel)
    {
        if (wheel is < 0 or >= WheelCount || IsWheelLost(wheel))
            return;
        WheelAt(wheel)?.DetectWheelCollider();
        SetLost(wheel, true);
        // Every lost wheel is kept for late joiners, not only the last one.
        if (IsOwnedHere)
            PublishLostWheels();
    }

    /// <summary>The lost wheels as a late joiner receives them.</summary>
    [Remote(Sender.OwnerOrMaster)]
    public void SyncLostWheels(int lostWheels)
    {
        for (var wheel = 0; wheel < WheelCount; wheel++)
        {
            var isLost = (lostWheels & (1 << wheel)) != 0;
            if (isLost == IsWheelLost(wheel))
                continue;
            if (isLost)
                WheelAt(wheel)?.DetectWheelCollider();
            else
                WheelAt(wheel)?.RepairWheelCollider();
            SetLost(wheel, isLost);
        }
    }

    public void RepairAuto()
    {
        if (IsBurning)
            return;
        SumContacts = 0;
        Array.Clear(_flagsStateCar);
        smoke?.Destroy();
        fire?.Destroy();
        (smoke, fire) = (null, null);
        var hadLostWheels = LostWheels != 0;
        (intactWheelFL, intactWheelFR, intactWheelRL, intactWheelRR) = (false, false, false, false);
        for (var wheel = 0; wheel < WheelCount; wheel++)
            WheelAt(wheel)?.RepairWheelCollider();
        if (hadLostWheels && View.IsAlive())
            PublishLostWheels();
        if (_carController is { useDamage: true } driving)
            driving.repairNow = true;
    }

    private void PublishLostWheels() => Publish(nameof(SyncLostWheels), LostWheels);

    private CarWheelCollider? WheelAt(int wheel) =>
        wheel switch
        {
            0 => wheelFL,
            1 => wheelFR,
            2 => wheelBL,
            _ => wheelBR,
        };

    private void SetLost(int wheel, bool isLost)
    {
        switch (wheel)
        {
            case 0:
                intactWheelFL = isLost;
                break;
            case 1:
                intactWheelFR = isLost;
                break;
            case 2:
                intactWheelRL = isLost;
                break;
            default:
                intactWheelRR = isLost;
                break;
        }
    }
}
