namespace Trundale.Game.Work;

/// <summary>Shows one of the scene's older taxi passengers, drawn at random, waving at the target.</summary>
public sealed class PassengersControl : Component
{
    /// <summary>The preference that remembers the figure drawn; nothing reads it.</summary>
    public const string CurrentPassengerKey = "curPassenger";

    public Node[] passengers = [];
    public Node? _target;
    public int curPassenger;

    protected override void OnStart() => EnableRandomPassenger();

    public void EnableRandomPassenger()
    {
        if (passengers.Length == 0)
            return;
        var i = Rng.Range(0, passengers.Length);
        passengers[i].GetInChildren<TaxiPassengerBehaviour>(includeHidden: true)?.cur_target = _target;
        passengers[i].SetActive(true);
        curPassenger = i;
        Prefs.SetInt(CurrentPassengerKey, i);
    }
}
