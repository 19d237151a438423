namespace Trundale.Desktop;

/// <summary>
/// Bytes the graphics card holds for the game. With a software renderer they are the process's own memory too.
/// </summary>
public readonly record struct GraphicsMemory(long MeshBytes, long PictureBytes, long TargetBytes)
{
    public long TotalBytes => MeshBytes + PictureBytes + TargetBytes;
}
