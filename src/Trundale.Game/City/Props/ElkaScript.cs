/*
 * Each frame's time goes through Advance into two clocks. globalTimer moves on to the next show
 * every seven seconds, and tickTimer paces the steps within a show by its entry in Ticks. Nothing
 * runs until OnStart has counted the lamps and picked a random first show.
 */
namespace Trundale.Game.City.Props;

/// <summary>A festive string of lamps that runs three light shows in turn: a twinkle, a blink and a running light.</summary>
public sealed class ElkaScript : Component
{
    private const float ProgrammeSeconds = 7;
    private const int MinTwinkle = 3;
    private static readonly float[] Ticks = [0.2f, 0.35f, 0.05f];

    public Node[] lamps = [];

    public int numProgram;
    public float globalTimer;
    public bool migEnagle;

    private int lampsLength;
    private int numLamp;
    private bool fl1 = true;
    private float tickTimer;

    public float Tick => Ticks[numProgram];

    protected override void OnStart()
    {
        lampsLength = lamps.Length;
        numProgram = Rng.Range(0, Ticks.Length);
        migEnagle = true;
    }

    protected override void OnFrame() => Advance(Time.Delta);

    public void Advance(float seconds)
    {
        if (!migEnagle || lampsLength == 0)
            return;
        globalTimer += seconds;
        if (globalTimer >= ProgrammeSeconds)
        {
            globalTimer = 0;
            numProgram = (numProgram + 1) % Ticks.Length;
            // A full tick timer makes the new show draw its first step in this same call.
            tickTimer = Tick;
        }
        tickTimer += seconds;
        if (tickTimer < Tick)
            return;
        tickTimer = 0;
        switch (numProgram)
        {
            case 0:
                SetAll(false);
                // Math.Max keeps the range from reversing on short strings: 10 lamps give the
                // bounds 3 and 9, 4 lamps give 3 and 3. Draws may repeat a lamp, so fewer than
                // sumMig can light.
                var sumMig = Rng.Range(MinTwinkle, Math.Max(MinTwinkle, lampsLength - 1));
                for (var i = 0; i < sumMig; i++)
                    lamps[Rng.Range(0, lampsLength)].SetActive(true);
                break;
            case 1:
                SetAll(fl1);
                fl1 = !fl1;
                break;
            default:
                SetAll(false);
                lamps[numLamp].SetActive(true);
                // The position outlasts the show, so the running light later resumes where it
                // stopped.
                numLamp = (numLamp + 1) % lampsLength;
                break;
        }
    }

    private void SetAll(bool on)
    {
        foreach (var lamp in lamps)
            lamp.SetActive(on);
    }
}
