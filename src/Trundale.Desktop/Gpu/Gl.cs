/*
 * Calls OpenGL functions through raw addresses, which are looked up by name once and kept in
 * static fields. Each wrapper casts its address to the matching C signature and acts on whatever
 * the context has bound, so callers first bind the vertex array, buffer, texture or shader, mostly
 * through Rlgl. The constants are OpenGL's own numbers: the public ones are arguments for these
 * wrappers and for GpuMesh.Describe.
 */
using System.Runtime.InteropServices;

namespace Trundale.Desktop.Gpu;

/// <summary>
/// The OpenGL calls that Raylib's own layer lacks: 32-bit indices, growing buffers, depth bias and shadow samplers.
/// Usable once a window is open.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// Component types of vertex attributes; UnsignedByte also serves ReadPixels as its pixel type.
    /// </summary>
    public const int UnsignedByte = 0x1401,
        Int = 0x1404,
        Float = 0x1406;
    public const int VertexBuffer = 0x8892,
        IndexBuffer = 0x8893;
    public const int MagFilter = 0x2800,
        MinFilter = 0x2801,
        WrapS = 0x2802,
        WrapT = 0x2803;
    /// <summary>
    /// LinearNearestMipmap needs the smaller copies to exist, so GpuTexture sets it only after
    /// GenerateMipmaps.
    /// </summary>
    public const int Linear = 0x2601,
        LinearNearestMipmap = 0x2701,
        Repeat = 0x2901,
        ClampToEdge = 0x812F;
    /// <summary>
    /// With these a depth texture returns the outcome of a comparison instead of the stored depth.
    /// </summary>
    public const int CompareMode = 0x884C,
        CompareToReference = 0x884E;

    private const int Triangles = 4,
        UnsignedInt = 0x1405,
        Texture2D = 0x0DE1,
        Rgba = 0x1908;
    private const int StaticDraw = 0x88E4,
        StreamDraw = 0x88E0;
    private const int Clockwise = 0x900,
        CounterClockwise = 0x901,
        PolygonOffsetFill = 0x8037;
    private const int One = 1,
        OneMinusSourceAlpha = 0x303;

    /// <summary>
    /// Must stay above the addresses: static fields are set in the order of the text, and Find
    /// reads this one.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(LibraryName);

    private static readonly nint BufferDataCall = Find("glBufferData");
    private static readonly nint DrawCall = Find("glDrawElements");
    private static readonly nint DrawCopiesCall = Find("glDrawElementsInstanced");
    private static readonly nint MatricesCall = Find("glUniformMatrix4fv");
    private static readonly nint ParameterCall = Find("glTexParameteri");
    private static readonly nint MipmapsCall = Find("glGenerateMipmap");
    private static readonly nint FrontFaceCall = Find("glFrontFace");
    private static readonly nint EnableCall = Find("glEnable");
    private static readonly nint OffsetCall = Find("glPolygonOffset");
    private static readonly nint BlendCall = Find("glBlendFunc");
    private static readonly nint ReadCall = Find("glReadPixels");

    /// <summary>
    /// Reads no static field, so DisplayCheck can ask for it before a window exists. An explicit
    /// static constructor would make that call look up every address too early.
    /// </summary>
    public static string LibraryName =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>Replaces the contents of the bound buffer.</summary>
    public static void Fill<T>(int buffer, ReadOnlySpan<T> items, bool changesOften)
        where T : unmanaged
    {
        // Allocates the buffer's storage anew, so the item count may differ from call to call. An
        // empty span pins as null with a size of 0, which leaves an empty buffer.
        fixed (T* first = items)
            ((delegate* unmanaged<int, nint, void*, int, void>)BufferDataCall)(
                buffer,
                items.Length * sizeof(T),
                first,
                changesOften ? StreamDraw : StaticDraw
            );
    }

    /// <summary>
    /// OpenGL wants the start as a byte offset into the bound index buffer: firstIndex 6 becomes
    /// 24.
    /// </summary>
    public static void Draw(int indexCount, int firstIndex = 0) =>
        ((delegate* unmanaged<int, int, int, nint, void>)DrawCall)(
            Triangles,
            indexCount,
            UnsignedInt,
            firstIndex * sizeof(int)
        );

    /// <summary>
    /// Draws the same indices once for each copy; GpuMesh.SetCopies supplies what differs between
    /// them.
    /// </summary>
    public static void DrawCopies(int indexCount, int copies) =>
        ((delegate* unmanaged<int, int, int, nint, int, void>)DrawCopiesCall)(
            Triangles,
            indexCount,
            UnsignedInt,
            0,
            copies
        );

    // Row vectors in rows are, byte for byte, column vectors in columns: nothing needs transposing.
    public static void SetMatrices(int location, ReadOnlySpan<Matrix4x4> matrices)
    {
        // OpenGL ignores location -1, so a matrix that the shader does not use needs no check
        // here.
        fixed (Matrix4x4* first = matrices)
            ((delegate* unmanaged<int, int, byte, void*, void>)MatricesCall)(location, matrices.Length, 0, first);
    }

    /// <summary>
    /// Changes the texture bound to the active unit, which GpuTexture.Bind leaves as the first.
    /// </summary>
    public static void SetTextureParameter(int name, int value) =>
        ((delegate* unmanaged<int, int, int, void>)ParameterCall)(Texture2D, name, value);

    /// <summary>
    /// Derives the smaller copies from the full-size level, so the pixels must be uploaded before.
    /// </summary>
    public static void GenerateMipmaps() => ((delegate* unmanaged<int, void>)MipmapsCall)(Texture2D);

    public static void SetFrontFace(bool isClockwise) =>
        ((delegate* unmanaged<int, void>)FrontFaceCall)(isClockwise ? Clockwise : CounterClockwise);

    /// <summary>Negative values draw nearer than the triangles are.</summary>
    public static void SetDepthBias(float bySlope, float steps)
    {
        ((delegate* unmanaged<int, void>)EnableCall)(PolygonOffsetFill);
        ((delegate* unmanaged<float, float, void>)OffsetCall)(bySlope, steps);
    }

    /// <summary>
    /// The source is added whole, as its colour already contains its alpha: 0.5 at alpha 0.5 over
    /// 0.2 gives 0.5 + 0.5 * 0.2 = 0.6.
    /// </summary>
    public static void UsePremultipliedBlending() =>
        ((delegate* unmanaged<int, int, void>)BlendCall)(One, OneMinusSourceAlpha);

    /// <summary>RGBA bytes, bottom row first.</summary>
    public static void ReadPixels(int width, int height, nint destination) =>
        ((delegate* unmanaged<int, int, int, int, int, int, nint, void>)ReadCall)(
            0,
            0,
            width,
            height,
            Rgba,
            UnsignedByte,
            destination
        );

    /// <summary>
    /// Tries the library's plain exports first, then asks the platform's own look-up function.
    /// </summary>
    private static nint Find(string name)
    {
        // On Windows opengl32.dll exports only the oldest calls, such as glEnable; newer ones,
        // such as glBufferData, come from wglGetProcAddress, which needs a current context.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;
        var lookUp = NativeLibrary.GetExport(
            Library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        // The look-up takes a C string, hence the closing zero; the bytes need pinning only during
        // the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
