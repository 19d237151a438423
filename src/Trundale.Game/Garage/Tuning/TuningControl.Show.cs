/*
 * Puts the car's tuning numbers onto its materials, rims, wheel colliders and spoiler mount.
 * ApplyTuningToCar sends the stored fields through the setters, which write the same fields back,
 * so applying twice gives the same look. The setters that take a catalogue index ignore one
 * outside the catalogue, leaving both field and car unchanged. Sizes are scaled from stock
 * measures, which TakeStockWheels has to record before the first resize.
 */
namespace Trundale.Game.Garage;

// How the record looks on the car.
public sealed partial class TuningControl
{
    /// <summary>
    /// Matches wheels_mesh by index. While it is empty, no rim is scaled.
    /// </summary>
    private Vector3[] stockRimScales = [];
    private readonly Dictionary<CarWheelCollider, float> stockRadii = [];

    public void ApplyTuningToCar()
    {
        SetTuningArray();
        SetCarBodyColor(numColorBody);
        SetCarGlassColor(numColorGlass);
        SetCarDiscs(numDisk);
        SetCarSpoiler(numSpoiler);
        // A pooled traffic car keeps the springs that its driver was tuned with.
        if (Node.Get<PoolObject>() is null)
            SetSuspensionAndCamberValues(suspensionValue, camberFrontValue, camberRearValue);
        SetRadiusAndWidthDisk(radiusDisk, widthDisk);
    }

    public void SetCarBodyColor(int n)
    {
        if (!mayChangeColor || Tuning is not { } catalogue || !IsIndexOf(catalogue.bodyColors, n))
            return;
        // The number is kept even if there is no body material to paint.
        numColorBody = n;
        if (body_Material is not { } paint)
            return;
        paint.Color = catalogue.bodyColors[n].color;
        foreach (var door in meshesDoors)
            door.Material.Color = paint.Color;
    }

    /// <summary>The windows take the glass colour, its alpha as their darkness.</summary>
    public void SetCarGlassColor(int n)
    {
        if (!mayChangeColor || Tuning is not { } catalogue || !IsIndexOf(catalogue.glassColors, n))
            return;
        numColorGlass = n;
        glass_Material?.Color = catalogue.glassColors[n].color;
        foreach (var glass in meshesGlass)
            glass.Material.Color = catalogue.glassColors[n].color;
    }

    public void SetCarDiscs(int n)
    {
        if (!mayChangeWheels || Tuning is not { } catalogue || !IsIndexOf(catalogue.wheelDisks, n))
            return;
        numDisk = n;
        var disk = catalogue.wheelDisks[n];
        foreach (var wheel in wheels_mesh)
        {
            // An entry without a mesh or a material leaves the wheel the one it has now.
            if (disk.mesh is { } mesh)
                wheel.Mesh = mesh;
            if (disk.material is { } material)
                wheel.Material = material;
        }
    }

    public void SetCarSpoiler(int n)
    {
        if (pivotSpoiler is not { } mount || Tuning is not { } catalogue || !IsIndexOf(catalogue.spoilers, n))
            return;
        numSpoiler = n;
        // The old wing goes before the template is checked, so an entry without one leaves the
        // mount bare.
        currentSpoiler?.Destroy();
        currentSpoiler = null;
        if (catalogue.spoilers[n].spoiler is not { } template)
            return;
        var copy = template.Instantiate(mount);
        copy.LocalPosition = Vector3.Zero;
        copy.LocalRotation = Quaternion.Identity;
        copy.LocalScale = Vector3.One;
        foreach (var node in copy.SelfAndDescendants())
            node.Layer = mount.Layer;
        currentSpoiler = copy;
        // The stock wing keeps its own finish; a bought one is painted like the body.
        if (n != 0 && body_Material is { } paint && copy.GetInChildren<Renderer>() is { } renderer)
            renderer.Material = paint;
    }

    /// <summary>Suspension in metres of travel (0 keeps the wheels' own), cambers as shares of their range.</summary>
    public void SetSuspensionAndCamberValues(float suspension, float camberFront, float camberRear)
    {
        var car = carController;
        // At 0 both suspensionValue and the wheels are left alone, while the cambers below are set
        // even at 0.
        if (suspension != 0)
        {
            suspensionValue = suspension;
            foreach (var wheel in AllWheels())
                wheel.wheelCollider.SuspensionDistance = suspension;
        }
        camberFrontValue = camberFront;
        // A share of 0.5 gives half of FrontCamberDegrees, the same on both sides.
        Camber(car?.FrontLeftWheelCollider, camberFront * FrontCamberDegrees);
        Camber(car?.FrontRightWheelCollider, camberFront * FrontCamberDegrees);
        camberRearValue = camberRear;
        Camber(car?.RearLeftWheelCollider, camberRear * RearCamberDegrees);
        Camber(car?.RearRightWheelCollider, camberRear * RearCamberDegrees);
    }

    public void ChangeSupensionAndCamberValues(float suspension, float camberFront, float camberRear) =>
        SetSuspensionAndCamberValues(suspension, camberFront, camberRear);

    /// <summary>Scales of the stock rim: radius across it, width along its axle. Either at 0 or below is kept but not shown.</summary>
    public void SetRadiusAndWidthDisk(float radius, float width)
    {
        if (!mayChangeWheels)
            return;
        (radiusDisk, widthDisk) = (radius, width);
        // The new numbers are already stored here; the wheels keep the size last shown.
        if (radius <= 0 || width <= 0)
            return;
        // X is the axle: a stock scale of (1, 1, 1) with radius 1.1 and width 0.9 becomes (0.9,
        // 1.1, 1.1).
        for (var i = 0; i < wheels_mesh.Length && i < stockRimScales.Length; i++)
            wheels_mesh[i].Node.LocalScale = stockRimScales[i] * new Vector3(width, radius, radius);
        // Scaling from the stock radius keeps repeated calls from adding up: 0.35 at 1.2 gives
        // 0.42 each time, not 0.504 on the second call.
        foreach (var wheel in AllWheels())
            wheel.wheelCollider.Radius = StockRadiusOf(wheel) * radius;
    }

    public void ChangeRadiusAndWidthDisk(float radius, float width) => SetRadiusAndWidthDisk(radius, width);

    /// <summary>
    /// Must run while the wheels still have their stock size, since whatever it measures becomes
    /// the base of later scaling.
    /// </summary>
    private void TakeStockWheels()
    {
        stockRimScales = [.. wheels_mesh.Select(rim => rim.Node.LocalScale)];
        // Called only to store each radius; the result is not needed.
        foreach (var wheel in AllWheels())
            StockRadiusOf(wheel);
    }

    /// <summary>
    /// The first call for a wheel measures its collider and remembers it; later calls return that
    /// figure, whatever the collider's radius is by then.
    /// </summary>
    private float StockRadiusOf(CarWheelCollider wheel)
    {
        if (!stockRadii.TryGetValue(wheel, out var radius))
            stockRadii[wheel] = radius = wheel.wheelCollider.Radius;
        return radius;
    }

    /// <summary>
    /// Falls back to searching the car's children, hidden ones included, when there is no
    /// controller or its wheel list is empty.
    /// </summary>
    private IEnumerable<CarWheelCollider> AllWheels() =>
        carController is { allWheelColliders.Length: > 0 } car
            ? car.allWheelColliders
            : Node.AllInChildren<CarWheelCollider>(includeHidden: true);

    private static void Camber(CarWheelCollider? wheel, float degrees)
    {
        if (wheel is null)
            return;
        // The angle is set before WheelAlign is called, so the alignment runs with the new value
        // in place.
        wheel.camber = degrees;
        wheel.WheelAlign();
    }

    private static bool IsIndexOf<T>(IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count;
}
