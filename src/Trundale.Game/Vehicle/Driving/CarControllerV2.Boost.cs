/*
 * Keeps the turbo pressure and the nitro reserve up to date and plays their sounds. Turbo and NOS
 * each advance by one physics step per call, so each should run once a step. Both make their
 * sounds on first use and share blowSound through PlayBlowOff. Switching sound off silences them
 * but leaves turboBoost and NoS changing as before.
 */
namespace Trundale.Game.Vehicle;

// The engine's boosts: the turbo, which follows the throttle and the revs, and the nitro, which burns a reserve that
// refills after a pause; both blow off with a sound of their own.
public sealed partial class CarControllerV2
{
    private const float TurboCeiling = 30;
    private const float NosCeiling = 100;
    private const float NosFloor = 5;
    private const float NosRefillPause = 3;

    public bool useTurbo;

    /// <summary>0..30.</summary>
    public float turboBoost;

    public bool useNOS;

    /// <summary>The nitro reserve, 0..100.</summary>
    public float NoS = NosCeiling;

    /// <summary>Used per second of firing.</summary>
    public float NoSConsumption = 25;

    /// <summary>Seconds since the nitro last fired.</summary>
    public float NoSRegenerateTime = 10;

    public void Turbo()
    {
        if (!useTurbo)
            return;
        if (turboSound is null)
            CreateTurboSound();
        // The tenth power keeps the turbo low until throttle or revs are near full: throttle 0.8
        // gives about 3, revs at 90% about 10, and either at full gives 30.
        var target = Scalar.Clamp(
            TurboCeiling * MathF.Pow(throttleInput, 10) + TurboCeiling * MathF.Pow(engineRPM / maxEngineRPM, 10),
            0,
            TurboCeiling
        );
        turboBoost += (target - turboBoost) * Scalar.Clamp01(Time.PhysicsStep * 10);
        if (!UserSettings.SoundEnabled || turboSound is null)
            return;
        // The volume trails the boost, so it stands higher only while the boost falls: at volume
        // 0.95, a boost of 27 is under 28.5 and blows off. This must be tested before the volume
        // is moved.
        if (turboBoost >= 25 && turboBoost < TurboCeiling * turboSound.Volume && blowSound is { IsPlaying: false })
            PlayBlowOff();
        turboSound.Volume += (turboBoost / TurboCeiling - turboSound.Volume) * Scalar.Clamp01(Time.PhysicsStep * 5);
        var pitch = Scalar.Clamp(turboSound.Pitch, 2, 3);
        turboSound.Pitch = pitch + (2 * turboBoost / TurboCeiling - pitch) * Scalar.Clamp01(Time.PhysicsStep * 5);
        turboSound.Play();
    }

    public void NOS()
    {
        if (!useNOS)
            return;
        if (NOSSound is null)
            CreateNOSSound();
        if (blowSound is null)
            CreateNOSBlowSound();
        // Firing restarts the refill pause and returns before the refill and the stop below. At 25
        // a second, a full reserve lasts about 3.8 seconds down to the floor.
        if (boostInput > 0.8f && throttleInput >= 0.8f && NoS > NosFloor)
        {
            NoSRegenerateTime = 0;
            NoS -= NoSConsumption * Time.PhysicsStep;
            if (UserSettings.SoundEnabled && NOSSound is { IsPlaying: false })
                NOSSound.Play();
            return;
        }
        // Refills at two thirds of the rate of use, about 16.7 a second by default; the last step
        // may pass 100 slightly.
        if (NoS < NosCeiling && NoSRegenerateTime > NosRefillPause)
            NoS += NoSConsumption / 1.5f * Time.PhysicsStep;
        NoSRegenerateTime += Time.PhysicsStep;
        // Only a nitro sound still playing marks the end of a burst, so the blow-off is asked for
        // once.
        if (NOSSound is { IsPlaying: true })
        {
            NOSSound.Stop();
            if (UserSettings.SoundEnabled)
                PlayBlowOff();
        }
    }

    private void PlayBlowOff()
    {
        if (blowSound is null || _mobileController?.blowoutClip is not { Count: > 0 } clips)
            return;
        blowSound.Clip = Rng.Pick(clips);
        blowSound.Play();
    }
}
