namespace Trundale.Game.Work;

/// <summary>The older exit group: switches on a few of its twelve passengers one by one, who then walk off the bus.</summary>
public sealed class SpawnerExitPassengers : Component
{
    public const int Passengers = 12;

    /// <summary>How many appear: a draw from this to one less than the upper bound.</summary>
    private const int FewestPassengers = 3;

    private const int MostPassengersBound = 12;

    /// <summary>Seconds between two passengers.</summary>
    private const float LeastGap = 0.3f;

    private const float LongestGap = 1;

    public Node[] passengerObjects = [];

    /// <summary>The door, and where they walk on to from it.</summary>
    public Node? _target;

    public Node? _target2;

    public int[] randArray = new int[Passengers];

    /// <summary>Passengers are being switched on.</summary>
    public bool flag;

    public float timer = 0.5f;

    /// <summary>The next entry of <see cref="randArray"/>; never set back, so a second call goes on from there.</summary>
    public int jj;

    /// <summary>The passenger switched on last.</summary>
    public int n;

    /// <summary>How many to switch on.</summary>
    public int sum;

    public void EnablePassengers()
    {
        sum = Rng.Range(FewestPassengers, MostPassengersBound);
        for (var i = 0; i < sum; i++)
            randArray[i] = Rng.Range(0, Passengers);
        flag = true;
    }

    public void SetTargetToPassengers()
    {
        foreach (var passenger in passengerObjects)
        {
            if (passenger.Get<BusExitPassengerAI>() is not { } walker)
                continue;
            (walker.cur_target, walker.endTarget, walker.goToDoor) = (_target, _target2, true);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!flag)
            return;
        if (timer > 0)
        {
            timer -= Time.Delta;
            return;
        }
        if (jj >= sum)
        {
            flag = false;
            return;
        }
        n = randArray[jj];
        if (n < passengerObjects.Length)
            passengerObjects[n].SetActive(true);
        jj++;
        timer = Rng.Range(LeastGap, LongestGap);
    }
}
