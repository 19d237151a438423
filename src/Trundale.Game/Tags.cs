namespace Trundale.Game;

/// <summary>The tags that rules and content agree on.</summary>
public static class Tags
{
    public const string PlayerCar = "PlayerCar";

    /// <summary>A player's car as the other players' clients see it.</summary>
    public const string PlayerCarBot = "PlayerCarBot";

    public const string PlayerMoto = "PlayerMoto";

    public const string Player = "Player";

    /// <summary>A traffic car.</summary>
    public const string AI = "AI";

    public const string Character = "char";

    /// <summary>A prop that can be knocked down.</summary>
    public const string Snosimoe = "Snosimoe";

    public const string BrakeZone = "BrakeZone";

    public const string BrakeZoneTrafficLight = "BrakeZoneTrafficLight";

    /// <summary>The forecourt of a fuel station.</summary>
    public const string Gasoline = "gasoline";

    public const string HitCol = "HitCol";

    /// <summary>The front of a bot's car, and a bot's bullet.</summary>
    public const string PeredBota = "PeredBota";

    /// <summary>A stop's bay, where a route vehicle counts as arrived.</summary>
    public const string BusStop = "busStop";

    /// <summary>A bus's body, which knocks down an older exit passenger it touches.</summary>
    public const string Bus = "Bus";

    /// <summary>The marker behind a stop's bay that a halted vehicle's backward ray must see.</summary>
    public const string CheckBusStop = "checkBusStop";

    /// <summary>A taxi pick-up point while it waits for its order's taxi.</summary>
    public const string PassengerTaxi = "PassengerTaxi";

    /// <summary>The marker of a taxi order's destination.</summary>
    public const string StopPlace = "stopPlace";

    /// <summary>What a taxi's pick-up point or marker becomes once its hold is done.</summary>
    public const string Untagged = "Untagged";

    // The boxes round a traffic car with which it feels for obstacles.
    public const string FrontCarTrigger = "FrontCarTrigger";
    public const string LeftCarTrigger = "LeftCarTrigger";
    public const string RightCarTrigger = "RightCarTrigger";
}
