namespace Trundale.Game.Online;

// Where a character sits in this seat: on a bus where its work seats passengers, in a car at one of its four places.
public sealed partial class PassengerTrigger
{
    /// <summary>The car's rules, above the seat.</summary>
    public CarLogick? CarLogic;

    /// <summary>The seat is in a bus, trolleybus or tram that carries route passengers.</summary>
    public bool isBus;

    /// <summary>On a bus: the control that seats its passengers, whose places the seats use.</summary>
    public BotInCarControl? botInCarControl;

    /// <summary>The car's place for <see cref="carSitPosition"/>, or the seat itself where the car has none.</summary>
    public Node FindedSitPosition =>
        carSitPosition switch
        {
            EnumCarSitPosition.FL => CarLogic?.sit_pos_FL,
            EnumCarSitPosition.FR => CarLogic?.sit_pos_FR,
            EnumCarSitPosition.RL => CarLogic?.sit_pos_RL,
            EnumCarSitPosition.RR => CarLogic?.sit_pos_RR,
            _ => null,
        } ?? Node;

    /// <summary>Called by the car's rules once they have numbered their seats.</summary>
    public void GetSitPositionOfPassengerTrigger()
    {
        CarLogic ??= Node.GetInParents<CarLogick>();
        if (Node.GetInParents<BusAI>() is { } bus)
        {
            isBus = true;
            // The first control seats the driver; the second, the passengers.
            botInCarControl = bus.Node.AllInChildren<BotInCarControl>(includeHidden: true).Skip(1).FirstOrDefault();
            if (botInCarControl?.positions is { } places && SlotInCarIndex < places.Length)
            {
                sitPosition = places[SlotInCarIndex];
                return;
            }
        }
        sitPosition = FindedSitPosition;
    }

    protected override void OnCreate() => CarLogic ??= Node.GetInParents<CarLogick>();
}
