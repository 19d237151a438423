namespace Trundale.Desktop.Gpu;

/// <summary>What all passes share: uploaded meshes and pictures, and the count of what was drawn.</summary>
internal sealed class GpuDevice
{
    private const int FramesBetweenSweeps = 900;

    // After a new scene, what only the old one drew goes about this soon, not a whole sweep or two later.
    private const int FramesToSweepAfterScene = 300;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new GpuMesh());
    private readonly GpuCache<Texture, GpuTexture> textures = new(source => new GpuTexture(
        source.Width,
        source.Height,
        source.Repeats
    ));
    private readonly GpuCache<RenderTexture, RenderTarget> targets = new(source => new RenderTarget(
        (source.Width, source.Height),
        RenderTargetKind.ColorAndDepth
    ));
    private readonly uint emptyLayout = Rlgl.LoadVertexArray();
    private int frames;
    private int sceneArrivals;

    public DrawFigures Figures { get; private set; }

    /// <summary>What the graphics card holds for the game: meshes, pictures and targets.</summary>
    public GraphicsMemory Held =>
        new(meshes.Twins.Sum(mesh => mesh.Bytes), textures.Twins.Sum(texture => texture.Bytes), RenderTarget.HeldBytes);

    public void BeginFrame()
    {
        Figures = default;
        if (Scene.Arrivals != sceneArrivals)
        {
            // Everything counts as unused from here; the next sweep frees what the new scene has not drawn by then.
            sceneArrivals = Scene.Arrivals;
            Sweep();
            frames = FramesBetweenSweeps - FramesToSweepAfterScene;
        }
        if (++frames % FramesBetweenSweeps != 0)
            return;
        Sweep();
    }

    private void Sweep()
    {
        meshes.Sweep();
        textures.Sweep();
        targets.Sweep();
        NativeHeap.GiveBack();
    }

    public GpuMesh Bind(Mesh mesh)
    {
        var twin = meshes[mesh];
        twin.Bind(mesh);
        return twin;
    }

    public void Bind(Texture texture, TextureSlot slot, bool isData = false)
    {
        if (texture is RenderTexture drawn)
        {
            // Making a target, for a camera that has not drawn yet, leaves the one being drawn into.
            var active = Rlgl.GetActiveFramebuffer();
            targets[drawn].Picture.Bind(slot);
            Rlgl.EnableFramebuffer(active);
            return;
        }
        var twin = textures[texture];
        twin.Refresh(texture, isData);
        twin.Bind(slot);
    }

    public RenderTarget TargetOf(RenderTexture texture) => targets[texture];

    public void Count(int triangles) => Figures = new DrawFigures(Figures.DrawCalls + 1, Figures.Triangles + triangles);

    /// <summary>Runs the current shader, which must use screen.vert, over the whole target.</summary>
    public void CoverTarget()
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Rlgl.EnableVertexArray(emptyLayout);
        Rlgl.DrawVertexArray(0, 3);
        Count(1);
    }
}
