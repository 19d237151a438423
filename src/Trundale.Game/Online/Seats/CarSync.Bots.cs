/*
 * Seats bots in the car and takes them out again through remote calls that the master sends. The
 * seating methods choose one of the car's bot controls with SeatsFor, link bot, control and car
 * logic, and parent the bot to its place with PutOn; removal clears the control's link and the
 * parenting. Seating calls are kept for late joiners, so they have to be dropped once they no
 * longer hold.
 */
namespace Trundale.Game.Online;

// The bots in the car: its driver, a taxi's passenger, a bus's passengers.
public sealed partial class CarSync
{
    public void RequestToSyncBotPassengersInCar(int[] busPassengerViews) =>
        Publish(nameof(SyncBotPassengersInCar), busPassengerViews);

    public void RequestToSyncBotInCar(int botViewID, int slotID, bool isBusPassenger, bool isTaxiPassenger) =>
        Publish(nameof(SyncBotInCar), botViewID, slotID, isBusPassenger, isTaxiPassenger);

    public void RequestToSyncRemoveBotInCar(int botViewID, int slotID)
    {
        // Drops the kept seating calls before publishing the removal, so that a late joiner does
        // not replay them. They are picked by method name, not by bot.
        View.RemoveBuffered(nameof(SyncBotInCar));
        Publish(nameof(SyncRemoveBotInCar), botViewID, slotID);
    }

    /// <summary>Forgets the car's kept seating calls, when its bot goes back to the pool.</summary>
    public void DeleteBufferRPCSyncBotOrRemoveInCar()
    {
        View.RemoveBuffered(nameof(SyncBotInCar));
        View.RemoveBuffered(nameof(SyncRemoveBotInCar));
    }

    [Remote(Sender.Master)]
    public void SyncBotPassengersInCar(int[] busPassengerViews)
    {
        if (SeatsFor(isBusPassenger: true) is not { } seats)
            return;
        foreach (var id in busPassengerViews)
        {
            if (NetworkView.Find<NewCharacterController>(id) is not { } bot)
                continue;
            // The control has a single bot field, so after the loop it holds the last bot found.
            // The links are made before the slot check: a bot whose slot is out of range is linked
            // but not moved.
            seats.bot = bot.Node;
            bot.botInCarControl = seats;
            bot.targetCarLogick = carLogick;
            var slot = bot.passengerSlotIndex;
            if (slot < 0 || slot >= seats.positions.Length)
                continue;
            bot.sitting_position = seats.positions[slot];
            if (carLogick?.rightSteeringWheel == true)
                bot.animationSync.TypeDoor = 1;
            PutOn(bot.Node, seats.positions[slot]);
        }
    }

    [Remote(Sender.Master)]
    public void SyncBotInCar(int botViewID, int slotID, bool isBusPassenger, bool isTaxiPassenger)
    {
        if (
            SeatsFor(isBusPassenger) is not { } seats
            || NetworkView.Find<NewCharacterController>(botViewID) is not { } bot
        )
            return;
        botInCarControl = seats;
        seats.bot = bot.Node;
        seats.charIndex = bot.charIndex;
        bot.botInCarControl = seats;
        bot.targetCarLogick = carLogick;
        if (carLogick?.rightSteeringWheel == true)
            bot.animationSync.TypeDoor = 1;
        // Slot 1 means passengerSlots[1].sitPosition for a taxi passenger and seats.positions[1]
        // for anyone else. Without car logic the slot count is 0, so no taxi slot passes the check
        // and carLogick is not dereferenced.
        var seat =
            isTaxiPassenger
                ? (
                    slotID >= 0 && slotID < (carLogick?.passengerSlots.Length ?? 0)
                        ? carLogick!.passengerSlots[slotID].sitPosition
                        : null
                )
            : slotID >= 0 && slotID < seats.positions.Length ? seats.positions[slotID]
            : null;
        bot.sitting_position = seat;
        if (seat is not null)
            PutOn(bot.Node, seat);
        // Raised even when no place was found and the bot was not moved.
        OnSyncBotInCar?.Invoke(botViewID, slotID, isBusPassenger, isTaxiPassenger);
    }

    [Remote(Sender.Master)]
    public void SyncRemoveBotInCar(int botViewID, int slotID)
    {
        if (NetworkView.Find(botViewID) is not { } view)
            return;
        if (view.Node.Get<NewCharacterController>() is { } bot)
        {
            if (bot.botInCarControl is { } seats)
                (seats.bot, seats.charIndex) = (null, -1);
            bot.botInCarControl = null;
        }
        view.Node.SetParent(null);
    }

    // The driver's control comes first in the car, the bus passengers' second.
    private BotInCarControl? SeatsFor(bool isBusPassenger)
    {
        var controls = Node.AllInChildren<BotInCarControl>(includeHidden: true);
        var index = isBusPassenger ? 1 : 0;
        // A car with one control gives null for bus passengers, and the seating methods then
        // return before touching a bot.
        return index < controls.Count ? controls[index] : null;
    }

    private static void PutOn(Node character, Node seat)
    {
        character.SetPose(seat.Position, seat.Rotation);
        character.SetParent(seat);
    }
}
