namespace Trundale.Desktop.Gpu;

/// <summary>Something to draw into instead of the window.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint id = Rlgl.LoadFramebuffer();
    private readonly long bytes;

    public RenderTarget((int Width, int Height) size, RenderTargetKind kind)
    {
        Size = size;
        // Four bytes a pixel for the colour or the depth picture, four more for a depth buffer beside the colour.
        bytes = (long)size.Width * size.Height * (kind == RenderTargetKind.ColorAndDepth ? 8 : 4);
        Interlocked.Add(ref heldBytes, bytes);
        var isDepth = kind == RenderTargetKind.Depth;
        Picture = isDepth ? GpuTexture.ForDepth(size.Width, size.Height) : new GpuTexture(size.Width, size.Height);
        var place = isDepth ? FramebufferAttachType.Depth : FramebufferAttachType.ColorChannel0;
        Rlgl.FramebufferAttach(id, Picture.Id, place, FramebufferAttachTextureType.Texture2D, 0);
        if (kind != RenderTargetKind.ColorAndDepth)
            return;
        var depth = Rlgl.LoadTextureDepth(size.Width, size.Height, true);
        Rlgl.FramebufferAttach(id, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
    }

    private static long heldBytes;

    /// <summary>What every target not yet freed holds, wherever it is kept.</summary>
    public static long HeldBytes => Interlocked.Read(ref heldBytes);

    public (int Width, int Height) Size { get; }

    public GpuTexture Picture { get; }

    /// <summary>The kept target, made anew if it has not this size.</summary>
    public static RenderTarget Fit(ref RenderTarget? kept, (int Width, int Height) size, RenderTargetKind kind)
    {
        size = (Math.Max(size.Width, 1), Math.Max(size.Height, 1));
        if (kept is not null && kept.Size == size)
            return kept;
        kept?.Dispose();
        return kept = new RenderTarget(size, kind);
    }

    public static void BeginWindow((int Width, int Height) size)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, size.Width, size.Height);
    }

    public static void Clear(Color color)
    {
        var packed = color.Packed;
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
    }

    public void Begin()
    {
        Rlgl.EnableFramebuffer(id);
        Rlgl.Viewport(0, 0, Size.Width, Size.Height);
    }

    // Raylib frees a depth attachment together with its framebuffer; freeing a picture twice in a row is harmless.
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(id);
        Picture.Dispose();
        Interlocked.Add(ref heldBytes, -bytes);
    }
}
