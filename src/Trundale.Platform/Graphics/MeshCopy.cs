namespace Trundale.Platform.Graphics;

/// <summary>One of the things that an <see cref="InstancedMeshRenderer"/> draws.</summary>
public readonly record struct MeshCopy(Matrix4x4 Placement, Color Tint);
