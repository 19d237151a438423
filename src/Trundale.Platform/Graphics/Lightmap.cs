namespace Trundale.Platform.Graphics;

/// <summary>
/// Baked light, seen from above and sampled by world x and z. RGB is lamp light to add; alpha is how open the ground
/// is to the sky (1 open, 0 in full contact shade). Its top left corner lies at the least x and the least z.
/// </summary>
public sealed record Lightmap(Texture Texture, Vector2 WorldMin, Vector2 WorldMax);
