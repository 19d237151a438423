namespace Trundale.Game.Shell;

/// <summary>The anti-aliasing pass of a camera, which the player's display settings switch on and off.</summary>
public sealed class FXAA : EdgeSmoothing;
