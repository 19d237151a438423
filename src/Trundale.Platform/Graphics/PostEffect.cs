namespace Trundale.Platform.Graphics;

/// <summary>Bloom, colour grading and a vignette over the picture of the camera on the same node.</summary>
public sealed class PostEffect : Component
{
    /// <summary>The brightness, 0..1, above which things glow by day; the night lowers it.</summary>
    public float BloomThreshold { get; set; } = 0.9f;

    public float BloomStrength { get; set; } = 0.6f;

    public float Saturation { get; set; } = 1.08f;

    /// <summary>0 leaves the tones alone; 1 is a full S-curve.</summary>
    public float Contrast { get; set; } = 0.18f;

    /// <summary>How much darker the corners are, 0..1.</summary>
    public float Vignette { get; set; } = 0.22f;
}
