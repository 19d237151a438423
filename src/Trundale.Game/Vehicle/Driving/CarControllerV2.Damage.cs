namespace Trundale.Game.Vehicle;

// Dents in the body's meshes and knocks to the wheels' alignment, the sparks of a blow, and the repair of both.
public sealed partial class CarControllerV2 : IContactListener
{
    // Props that give way take a fifth of the blow.
    private const float YieldingPropShare = 5;
    private const float DentScale = 50;
    private const float JitterScale = 500;
    private const float RepairPerSecond = 2;
    private const float RepairedWheelDamage = 0.05f;
    private const int SparkBurst = 12;

    public bool useDamage;
    public bool IsInitDamage;

    /// <summary>The meshes that dent; when empty, every mesh of the car but the wheels'.</summary>
    public MeshRenderer[] deformableMeshFilters = [];

    /// <summary>Each deformable mesh's vertices as they were undamaged.</summary>
    public originalMeshVerts[] originalMeshData = [];
    private Mesh[] ownMeshes = [];

    public float randomizeVertices = 1;

    /// <summary>In the meshes' units.</summary>
    public float damageRadius = 0.5f;

    /// <summary>The farthest a vertex may move from its undamaged place; 0 or less for no limit.</summary>
    public float maximumDamage = 0.5f;

    /// <summary>The least impact, in m/s, that counts.</summary>
    public float minimumCollisionForce = 5;

    public float damageMultiplier = 1;

    /// <summary>A vertex farther than this from its undamaged place keeps the car unrepaired.</summary>
    public float minimumVertDistanceForDamagedMesh = 0.002f;

    public bool repairNow;
    public bool repaired = true;
    public WheelDamage wheelDamage;

    /// <summary>Metres from a wheel within which a blow knocks it.</summary>
    public float wheelDamageRadius = 1;

    public float wheelDamageMultiplier = 0.1f;

    /// <summary>Kept for the designers; nothing reads it.</summary>
    public LayerMask damageFilter = LayerMask.All;

    /// <summary>The dent of the last blow, in the car's space.</summary>
    public Vector3 localVector;

    public Quaternion rot = Quaternion.Identity;

    /// <summary>The sparks of a blow; a few are made and reused.</summary>
    public ParticleStyle? contactSparkle;

    public int maximumContactSparkle = 5;
    public List<ParticleEmitter> contactSparkeList = [];
    public Node? allContactParticles;

    public enum WheelDamage
    {
        Off,

        /// <summary>Camber and caster show.</summary>
        Visual,

        /// <summary>Toe steers as well.</summary>
        Mechanical,
    }

    public void InitDamage()
    {
        IsInitDamage = true;
        if (deformableMeshFilters.Length == 0)
            deformableMeshFilters = [.. Node.AllInChildren<MeshRenderer>(includeHidden: true).Where(IsBodywork)];

        // The builder shares meshes between vehicles of a kind; each car dents its own.
        foreach (var renderer in deformableMeshFilters)
            renderer.Mesh = renderer.Mesh.Clone();
        ownMeshes = [.. deformableMeshFilters.Select(renderer => renderer.Mesh)];
        LoadOriginalMeshData();
        if (contactSparkle is null || allContactParticles is null)
            return;
        for (var i = 0; i < maximumContactSparkle; i++)
            contactSparkeList.Add(
                allContactParticles
                    .AddChild("Contact Sparkle")
                    .Add(new ParticleEmitter(contactSparkle) { IsEmitting = false })
            );
    }

    // A detail level may have put a shared low or far mesh in place of the car's own: that one is neither dented nor
    // mended, or every car of the kind would share the dent.
    private bool IsOwnMesh(int m) => m >= ownMeshes.Length || deformableMeshFilters[m].Mesh == ownMeshes[m];

    public void LoadOriginalMeshData() =>
        originalMeshData = [
            .. deformableMeshFilters.Select(renderer => new originalMeshVerts([.. renderer.Mesh.Positions])),
        ];

    void IContactListener.OnContactEnter(in Contact contact)
    {
        var relative = contact.RelativeVelocity;
        if (relative.Length() < minimumCollisionForce)
            return;
        if (useDamage)
            Dent(contact);
        PlayCrash(contact, relative.Length());
    }

    public void DeformMesh(
        Mesh mesh,
        Vector3[] originalMesh,
        Vector3 contactPoint,
        float cos,
        Node meshTransform,
        Quaternion rotation
    )
    {
        var vertices = mesh.Positions;
        var centre = meshTransform.InverseTransformPoint(contactPoint);
        for (var i = 0; i < vertices.Length; i++)
        {
            var distance = Vector3.Distance(vertices[i], centre);
            if (distance >= damageRadius)
                continue;
            var vertex = vertices[i];
            var jitter = new Vector3(MathF.Sin(1000 * vertex.Y), MathF.Sin(1000 * vertex.Z), MathF.Sin(100 * vertex.X));
            jitter = jitter.Length() > 1e-5f ? jitter / jitter.Length() : Vector3.Zero;
            var offset =
                localVector * ((damageRadius - distance) / damageRadius) * cos
                + jitter * (randomizeVertices / JitterScale);
            vertex += rotation * offset;
            var undamaged = originalMesh[i];
            if (maximumDamage > 0 && Vector3.Distance(vertex, undamaged) > maximumDamage)
                vertex = undamaged + Vector3.Normalize(vertex - undamaged) * maximumDamage;
            vertices[i] = vertex;
        }
        mesh.RecalculateNormals();
        mesh.MarkChanged();
    }

    public void CollisionParticles(Vector3 point)
    {
        foreach (var spark in contactSparkeList)
        {
            if (spark.ParticleCount > 0)
                continue;
            spark.Node.Position = point;
            spark.Emit(SparkBurst);
            return;
        }
    }

    /// <summary>Brings the body and the wheels back a little each frame while a repair is asked for.</summary>
    public void Repair()
    {
        if (!repairNow || repaired)
            return;
        var isDone = true;
        for (var m = 0; m < deformableMeshFilters.Length && m < originalMeshData.Length; m++)
        {
            if (!IsOwnMesh(m))
                continue;
            var mesh = deformableMeshFilters[m].Mesh;
            var (vertices, undamaged) = (mesh.Positions, originalMeshData[m].meshVerts);
            for (var i = 0; i < vertices.Length && i < undamaged.Length; i++)
            {
                vertices[i] += (undamaged[i] - vertices[i]) * (RepairPerSecond * Time.Delta);
                if (Vector3.Distance(vertices[i], undamaged[i]) >= minimumVertDistanceForDamagedMesh)
                    isDone = false;
            }
            mesh.RecalculateNormals();
            mesh.MarkChanged();
        }
        var share = Scalar.Clamp01(RepairPerSecond * Time.Delta);
        foreach (var wheel in allWheelColliders)
        {
            wheel.damagedCamber -= wheel.damagedCamber * share;
            wheel.damagedCaster -= wheel.damagedCaster * share;
            wheel.damagedToe -= wheel.damagedToe * share;
            if (
                MathF.Abs(wheel.damagedCamber) > RepairedWheelDamage
                || MathF.Abs(wheel.damagedCaster) > RepairedWheelDamage
                || MathF.Abs(wheel.damagedToe) > RepairedWheelDamage
            )
                isDone = false;
            else
                (wheel.damagedCamber, wheel.damagedCaster, wheel.damagedToe) = (0, 0, 0);
        }
        if (isDone)
            (repaired, repairNow) = (true, false);
    }

    private bool IsBodywork(MeshRenderer renderer)
    {
        foreach (
            var wheelModel in (ReadOnlySpan<Node?>)
                [FrontLeftWheelTransform, FrontRightWheelTransform, RearLeftWheelTransform, RearRightWheelTransform]
        )
        {
            if (wheelModel is not null && renderer.Node.IsWithin(wheelModel))
                return false;
        }
        return true;
    }

    private void Dent(in Contact contact)
    {
        CollisionParticles(contact.Point);
        var blow = contact.RelativeVelocity;
        if (contact.Other.Node.Layer == Layers.LightProps)
            blow /= YieldingPropShare;
        blow *= 1 - MathF.Abs(Vector3.Dot(Node.Up, contact.Normal));
        var strength = blow.Length();
        var cos = strength > 1e-5f ? MathF.Abs(Vector3.Dot(contact.Normal, blow / strength)) : 0;
        var impact = strength * cos;
        if (impact < minimumCollisionForce)
            return;

        repaired = false;
        localVector = Node.InverseTransformDirection(blow) * (damageMultiplier / DentScale);
        if (originalMeshData.Length != deformableMeshFilters.Length)
            LoadOriginalMeshData();
        for (var m = 0; m < deformableMeshFilters.Length; m++)
        {
            var renderer = deformableMeshFilters[m];
            if (renderer.IsAlive() && IsOwnMesh(m))
                DeformMesh(renderer.Mesh, originalMeshData[m].meshVerts, contact.Point, cos, renderer.Node, rot);
        }
        if (wheelDamage == WheelDamage.Off)
            return;
        var knock = impact * wheelDamageMultiplier;
        foreach (var wheel in allWheelColliders)
        {
            if (Vector3.Distance(wheel.Node.Position, contact.Point) > wheelDamageRadius)
                continue;
            wheel.damagedToe += Rng.Range(-knock, knock);
            wheel.damagedCamber += Rng.Range(-knock, knock);
            wheel.damagedCaster += Rng.Range(-knock, knock);
        }
    }

    private void PlayCrash(in Contact contact, float relativeSpeed)
    {
        if (!Enabled || crashClips.Count == 0 || crashSound is null || contact.Own.Node == Node.Parent)
            return;
        if (relativeSpeed <= (_settings?.crashMinimalForce ?? 0))
            return;
        crashSound.Clip = Rng.Pick(crashClips);
        crashSound.Volume = 1;
        if (UserSettings.SoundEnabled && !crashSound.IsPlaying && crashSound.IsActiveAndEnabled)
            crashSound.Play();
    }

    /// <summary>One mesh's vertices as they were undamaged.</summary>
    public sealed record originalMeshVerts(Vector3[] meshVerts);
}
