/*
 * Sends a car's tuning to the other clients as one float record, shows records that arrive, and
 * puts single parts or the whole car back to what tun_arr holds. An incoming record must pass
 * TuningRecord.IsValid; one that comes before OnStart has run waits in pendingRecord, and OnStart
 * passes it to SyncCarTuning again unless a stored tuning takes its place.
 */
namespace Trundale.Game.Garage;

// Keeping the copies in step, and going back to the last packed record.
public sealed partial class TuningControl
{
    public void RequestToSyncCarTuning()
    {
        if (CanSend)
            PublishToOthers(nameof(SyncCarTuning), tun_arr);
    }

    /// <summary>Shows a record from another copy. One that is not a record of this catalogue is ignored.</summary>
    [Remote(Sender.OwnerOrMaster)]
    public void SyncCarTuning(float[] _masterTuningArray)
    {
        if (!TuningRecord.IsValid(_masterTuningArray, Tuning))
            return;
        if (!hasStarted)
        {
            // The clone keeps the waiting record apart from the caller's array; a second early
            // record replaces the first.
            pendingRecord = (float[])_masterTuningArray.Clone();
            return;
        }
        GetTuningFromTuningArray(_masterTuningArray);
        ApplyTuningToCar();
    }

    /// <summary>
    /// Packs the live fields into a fresh array, so tun_arr, the record the resets read, is not
    /// overwritten by choices still being tried.
    /// </summary>
    public void SetRemoteTuning()
    {
        var record = new float[TuningRecord.Length];
        Pack(record);
        if (CanSend)
            PublishToOthers(nameof(SyncCarTuning), record);
    }

    public void ResetCarBodyColor() => SetCarBodyColor((int)Packed(TuningRecord.BodyColor));

    public void ResetCarGlassColor() => SetCarGlassColor((int)Packed(TuningRecord.GlassColor));

    public void ResetCarSpoiler() => SetCarSpoiler((int)Packed(TuningRecord.Spoiler));

    public void ResetCarWheelDisk() => SetCarDiscs((int)Packed(TuningRecord.WheelDisk));

    public void ResetCarWheelTyres() =>
        SetRadiusAndWidthDisk(Packed(TuningRecord.RadiusDisk, 1), Packed(TuningRecord.WidthDisk, 1));

    public void ResetCarSuspension() =>
        SetSuspensionAndCamberValues(
            Packed(TuningRecord.Suspension),
            Packed(TuningRecord.CamberFront),
            Packed(TuningRecord.CamberRear)
        );

    public void ResetCarTuning()
    {
        // tun_arr is empty until the first pack, and unpacking it then would index out of range.
        if (tun_arr.Length != TuningRecord.Length)
            return;
        GetTuningFromTuningArray(tun_arr);
        ApplyTuningToCar();
    }

    protected override void OnMasterChanged(RoomPlayer newMaster)
    {
        // Only the client that is now master sends, so the copies do not all publish at once.
        if (Net.IsMaster)
            SetRemoteTuning();
    }

    private bool CanSend => Net.InRoom && Node.GetInParents<NetworkView>() is not null;

    /// <summary>
    /// Without a full record the entry reads as missing: 1 for the rim sizes, matching the defaults
    /// of radiusDisk and widthDisk, and 0 for the rest.
    /// </summary>
    private float Packed(int entry, float missing = 0) =>
        tun_arr.Length == TuningRecord.Length ? tun_arr[entry] : missing;
}
