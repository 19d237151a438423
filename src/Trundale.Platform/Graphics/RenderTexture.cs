namespace Trundale.Platform.Graphics;

/// <summary>A picture that a camera draws. It exists only on the graphics card, so its pixels cannot be read.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height);
