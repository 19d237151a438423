namespace Trundale.Desktop;

/// <summary>What one frame drew, shadows and widgets included.</summary>
public readonly record struct DrawFigures(int DrawCalls, int Triangles);
