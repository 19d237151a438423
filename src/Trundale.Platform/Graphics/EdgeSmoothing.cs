namespace Trundale.Platform.Graphics;

/// <summary>While enabled, the window smooths jagged edges in the picture of the camera on the same node.</summary>
public class EdgeSmoothing : Component;
