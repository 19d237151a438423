namespace Trundale.Desktop.Gpu;

/// <summary>A texture unit; a shader reads it through the sampler of the same name with a "u" before it.</summary>
internal enum TextureSlot
{
    Texture,
    Lightmap,
    ShadowMap,
    Bloom,
}
