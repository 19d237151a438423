namespace Trundale.Game.Vehicle;

public sealed partial class SmoothFollow3CamMP
{
    /// <summary>One view: its target, follow parameters, near clip and what of the driver and dashboard it shows.</summary>
    private readonly record struct View(
        int Target,
        float Height,
        float HeightDamping,
        float Distance,
        float NearClip,
        bool ShowsBody,
        bool ShowsHands,
        bool ShowsNeedle
    );

    // Targets: 1 outside, 2 inside, 3 front, 4 cabin. Rotation damping is 0.75 in every view.
    private const float ViewRotationDamping = 0.75f;

    private static readonly View[] Views =
    [
        new(1, 2, 1, 6, 0.3f, true, false, false),
        new(1, 2.5f, 1, 10, 0.3f, true, false, false),
        new(2, 0, 2000, 0.1f, 0.1f, false, true, true),
        new(3, 1, 5, 3, 0.3f, true, false, false),
        new(4, 0, 2000, 0.1f, 0.1f, false, false, false),
    ];

    public void SetCarCamera(int view)
    {
        curCam = Math.Clamp(view, 0, ViewCount - 1);
        CarCameraActive();
        carController?.speedometerNeedle?.SetActive(Views[curCam].ShowsNeedle);
        targetFieldOfView = TPSMinimumFOV;
        (orbitX, orbitY) = (0, 0);
    }

    /// <summary>The camera button: the next view, the last one wrapping to the first.</summary>
    public void CarCameraChange_Click() => SetCarCamera((curCam + 1) % ViewCount);

    /// <summary>Applies the current view again, leaving the field of view, the needle and the orbit as they are.</summary>
    public void CarCameraActive()
    {
        var view = Views[curCam];
        var target = view.Target switch
        {
            1 => cam1pivot,
            2 => cam2pivot,
            3 => cam3pivot,
            _ => camSalonPivot,
        };
        setCamera(target, view.Height, view.HeightDamping, view.Distance, ViewRotationDamping);
        myCam.NearClip = view.NearClip;
        playerMeshBody?.SetActive(view.ShowsBody);
        playerMeshRuki?.SetActive(view.ShowsHands);
    }

    /// <summary>Takes each value unless the target is missing and the value is negative.</summary>
    public void setCamera(Node? target, float height, float heightDamping, float distance, float rotationDamping)
    {
        var takes = (float value) => target is not null || value >= 0;
        Target = target ?? Target;
        if (takes(height))
            Height = height;
        if (takes(heightDamping))
            HeightDamping = heightDamping;
        if (takes(distance))
            Distance = distance;
        if (takes(rotationDamping))
            RotationDamping = rotationDamping;
    }
}
