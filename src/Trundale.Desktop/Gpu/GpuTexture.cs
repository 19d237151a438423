namespace Trundale.Desktop.Gpu;

/// <summary>A picture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly int width;
    private readonly int height;
    private int uploadedVersion = -1;
    private bool hasMipmaps;

    public GpuTexture(int width, int height, bool repeats = false)
        : this(Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1), repeats) =>
        (this.width, this.height) = (width, height);

    private GpuTexture(uint id, bool repeats)
    {
        Id = id;
        Bind(TextureSlot.Texture);
        Gl.SetTextureParameter(Gl.MinFilter, Gl.Linear);
        Gl.SetTextureParameter(Gl.MagFilter, Gl.Linear);
        Gl.SetTextureParameter(Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.SetTextureParameter(Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
    }

    public uint Id { get; }

    /// <summary>Its pixels, with the smaller copies of a mipmapped picture (a third more).</summary>
    public long Bytes => (long)width * height * 4 * (hasMipmaps ? 4 : 3) / 3;

    /// <summary>A depth picture that a shadow sampler compares against.</summary>
    public static GpuTexture ForDepth(int width, int height)
    {
        var texture = new GpuTexture(Rlgl.LoadTextureDepth(width, height, false), repeats: false);
        Gl.SetTextureParameter(Gl.CompareMode, Gl.CompareToReference);
        return texture;
    }

    /// <summary>Leaves the first slot active, so that uploads never disturb the others.</summary>
    public void Bind(TextureSlot slot)
    {
        Rlgl.ActiveTextureSlot((int)slot);
        Rlgl.EnableTexture(Id);
        if (slot != TextureSlot.Texture)
            Rlgl.ActiveTextureSlot((int)TextureSlot.Texture);
    }

    /// <param name="isData">Its channels are separate measures, not a colour with its coverage.</param>
    public void Refresh(Texture source, bool isData)
    {
        if (uploadedVersion == source.Version)
            return;
        uploadedVersion = source.Version;
        var pixels = System.Buffers.ArrayPool<byte>.Shared.Rent(source.Pixels.Length);
        source.Pixels.CopyTo(pixels, 0);
        if (!isData)
            Premultiply(pixels.AsSpan(0, source.Pixels.Length));
        fixed (byte* first = pixels)
            Rlgl.UpdateTexture(Id, 0, 0, width, height, PixelFormat.UncompressedR8G8B8A8, first);
        System.Buffers.ArrayPool<byte>.Shared.Return(pixels);
        if (isData)
            return;
        Bind(TextureSlot.Texture);
        Gl.GenerateMipmaps();
        hasMipmaps = true;
        Gl.SetTextureParameter(Gl.MinFilter, Gl.LinearNearestMipmap);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    // Filtering straight alpha would draw the black of empty pixels into every edge.
    private static void Premultiply(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            for (var channel = i; alpha < 255 && channel < i + 3; channel++)
                pixels[channel] = (byte)((pixels[channel] * alpha + 127) / 255);
        }
    }
}
