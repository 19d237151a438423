/*
 * Runs the player's car each frame: the assist switches on the menu, the distance driven, the
 * dashboard, the nitro and the horn. OnFrame leads through these steps in order and stops early
 * for a car that cannot be driven, has its engine off or is not the player's. The hub carries the
 * shared state, with button presses coming in as flags that are cleared here and needles and
 * labels going out. Distance builds up in currentOdometerValue and reaches the save by the whole
 * kilometre, or through SaveDistance.
 */
namespace Trundale.Game.Vehicle;

public sealed partial class CarLogick
{
    private const float AssistsShownAfterSeconds = 2;
    private const float MetresPerKilometre = 1000;
    private const float KmhPerMetrePerSecond = 3.6f;
    private const int KilometreTask = 2;
    private const float NitroBoost = 5;
    private const float FullNitroReserve = 100;

    // Needle angles in degrees: z at rest, less so many a unit.
    private const float RpmNeedleRest = 145;
    private const float RpmPerNeedleDegree = 40;
    private const float SpeedNeedleRest = 141;
    private const float SpeedNeedleDegreesPerKmh = 2;

    private static readonly Color ForwardGearColour = Color.White;
    private static readonly Color ReverseGearColour = new(1, 0, 0, 1);

    public string reverseGear = "R";
    public string neutralGear = "N";

    // This frame's dashboard.
    public float RPM;
    public float KMH;
    public int direction = 1;
    public float Gear;
    public bool NGear;
    public float RPMNeedleRotation;
    public float KMHNeedleRotation;

    /// <summary>The assist switches have not yet been shown on the menu.</summary>
    public bool postStart = true;

    public float postStartTimer = AssistsShownAfterSeconds;

    /// <summary>In kilometres; it starts from the saved distance.</summary>
    public float currentOdometerValue;

    public readonly NitroCharge nitro = new();

    public AudioSource? as_horn;
    public AudioClip? audio_horn;

    /// <summary>
    /// Set once this car has been driven by the player, so that SaveDistance writes nothing for
    /// other cars.
    /// </summary>
    private bool _countsDistance;

    /// <summary>Seconds until the horn may sound again.</summary>
    public float dopTimerHorn;

    /// <summary>
    /// This switch and the four after it only set a flag on the driving model; without a model they
    /// do nothing, and they leave the menu as it is.
    /// </summary>
    public void ABS_EnableDisable(bool on) => _carController?.ABS = on;

    public void TCS_EnableDisable(bool on) => _carController?.TCS = on;

    public void ESP_EnableDisable(bool on) => _carController?.ESP = on;

    public void SH_EnableDisable(bool on) => _carController?.steeringHelper = on;

    public void TH_EnableDisable(bool on) => _carController?.tractionHelper = on;

    [Remote(Sender.Owner)]
    public void SyncHorn()
    {
        // Runs on each receiving client, so each one's own sound setting decides whether it hears
        // the horn.
        if (UserSettings.SoundEnabled && audio_horn is not null)
            as_horn?.PlayOneShot(audio_horn);
    }

    public void Nitro()
    {
        var hub = MobileController.Current;
        if (hub.pressNitro)
        {
            // The press is used up at once, or Fire would run again every frame. The charge is not
            // stepped in this frame; that starts with the next one.
            hub.pressNitro = false;
            nitro.Fire();
            return;
        }
        var phase = nitro.Step(Time.Delta);
        hub.nitroFillAmount?.Fill = nitro.Fill;
        if (phase == NitroCharge.Phase.Ready)
            hub.SetActiveColorSpriteNitro();
        if (_carController is not { } driving)
            return;
        if (phase == NitroCharge.Phase.Boosting)
        {
            // The rev limiter stays off for as long as the boost lasts; the Spent phase turns it
            // on again, ends the input and refills the model's NoS.
            hub.NOSInput = NitroBoost;
            (driving.useRevLimiter, driving.useNOS) = (false, true);
        }
        else if (phase == NitroCharge.Phase.Spent)
        {
            hub.NOSInput = 0;
            (driving.useRevLimiter, driving.useNOS, driving.NoS) = (true, false, FullNitroReserve);
        }
    }

    private void StartDriving()
    {
        // Copied once at the start and used for both the speed label and the cruise target, so the
        // two agree. A later change to the hub's factor does not reach this car.
        koefKMH = MobileController.Current.speedKoef;
        postStartTimer = AssistsShownAfterSeconds;
        currentOdometerValue = SaveManager.data.odometer;
    }

    protected override void OnFrame()
    {
        // Must come before the returns below: they leave early when the engine stops or control is
        // lost, which are cases where the cruise has to end.
        if (CruiseActive && !CanUseCruiseControl())
            CruiseActive_OnOff(false);
        if (!isCanControll || _carController is not { canControl: true, engineRunning: true } driving)
            return;
        // The hub's dashboard and buttons are shared by the scene, so another car getting past
        // here would overwrite the player's display and use up the presses.
        if (!IsPlayersCar)
            return;
        _countsDistance = true;
        ShowAssistsOnce(driving);
        CountDistance(driving);
        ShowDashboard(driving);
        Nitro();
        SoundHorn();
    }

    private void ShowAssistsOnce(CarControllerV2 driving)
    {
        if (!postStart)
            return;
        // Counts only frames in which the player's car can be driven with its engine running,
        // since OnFrame returns earlier otherwise.
        postStartTimer -= Time.Delta;
        if (postStartTimer > 0)
            return;
        postStart = false;
        if (NGameMenu.Instance is not { } menu)
            return;
        menu.ABS_ENABLE_UI(driving.ABS);
        menu.TCS_ENABLE_UI(driving.TCS);
        menu.ESP_ENABLE_UI(driving.ESP);
        menu.SH_ENABLE_UI(driving.steeringHelper);
        menu.TH_ENABLE_UI(driving.tractionHelper);
    }

    private void CountDistance(CarControllerV2 driving)
    {
        // From km/h to metres a second, to metres in this frame, to kilometres: 72 km/h is 20 m/s,
        // and over 0.05 s that makes 1 m, or 0.001 km.
        currentOdometerValue += driving.speed / KmhPerMetrePerSecond * Time.Delta / MetresPerKilometre;
        // Saving waits for a full kilometre since the last save, which keeps it out of nearly
        // every frame. From a saved 12.4 the next save and task step come at 13.4.
        if (currentOdometerValue - SaveManager.data.odometer < 1)
            return;
        SaveManager.data.odometer = currentOdometerValue;
        SaveManager.Save();
        // Each whole kilometre of the player's car counts towards the daily task.
        DailyTasksControl.Instance?.PlusDailyTask(KilometreTask);
        currentOdometerValue = SaveManager.data.odometer;
    }

    // The part of a kilometre driven since the last save is kept when the player leaves or quits.
    private void SaveDistance()
    {
        // The second test keeps a car with an older count from lowering the saved distance.
        if (!_countsDistance || currentOdometerValue <= SaveManager.data.odometer)
            return;
        // A second call then does nothing until OnFrame has driven the car again.
        _countsDistance = false;
        SaveManager.data.odometer = currentOdometerValue;
        SaveManager.Save();
    }

    private void ShowDashboard(CarControllerV2 driving)
    {
        var hub = MobileController.Current;
        RPM = driving.engineRPM;
        KMH = driving.speed * koefKMH;
        (direction, Gear, NGear) = (driving.direction, driving.currentGear, driving.changingGear);
        // Needles turn down from their rest angle: 3000 rpm gives 145 - 75 = 70 degrees, and a
        // speed of 50 gives 141 - 100 = 41. The speed needle uses the model's own speed, while the
        // label shows KMH.
        RPMNeedleRotation = RpmNeedleRest - RPM / RpmPerNeedleDegree;
        KMHNeedleRotation = SpeedNeedleRest - SpeedNeedleDegreesPerKmh * driving.speed;
        if (hub.arrowRPM is { } rpmNeedle)
            rpmNeedle.LocalEulerAngles = rpmNeedle.LocalEulerAngles with { Z = RPMNeedleRotation };
        if (hub.arrowSpeed is { } speedNeedle)
            speedNeedle.LocalEulerAngles = speedNeedle.LocalEulerAngles with { Z = KMHNeedleRotation };
        // The absolute value lets reversing show a speed too. FromTable drops the fraction, so
        // 64.9 picks entry 64, and it needs a table with at least one text.
        hub.labSpeed?.Text = FromTable(hub.speedString, MathF.Abs(KMH));
        hub.labRPM?.Text = FromTable(hub.rpmString, RPM);
        if (hub.labGear is not { } gear)
            return;
        // A gear change comes first, so the neutral sign shows even while the car is in reverse.
        if (NGear)
            (gear.Text, gear.Color) = (neutralGear, ForwardGearColour);
        else if (direction == -1)
            (gear.Text, gear.Color) = (reverseGear, ReverseGearColour);
        else
            (gear.Text, gear.Color) = (FromTable(hub.gearStrings, Gear), ForwardGearColour);
    }

    private void SoundHorn()
    {
        var hub = MobileController.Current;
        if (dopTimerHorn > 0)
            dopTimerHorn -= Time.Delta;
        // A press made while the horn still sounds is not cleared here, so it can sound once the
        // timer has run out.
        if (!hub.pressHorn || dopTimerHorn > 0)
            return;
        hub.pressHorn = false;
        // The wait is the clip's length, so the player's blasts do not overlap; without a clip
        // there is no wait.
        dopTimerHorn = audio_horn?.Length ?? 0;
        SendToAll(nameof(SyncHorn));
    }

    /// <summary>The table's text for a value, the first or last one for a value outside it.</summary>
    private static string FromTable(string[] table, float value) => table[Math.Clamp((int)value, 0, table.Length - 1)];
}
