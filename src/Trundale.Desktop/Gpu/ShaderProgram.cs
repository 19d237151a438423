/*
 * Builds a shader program from two text files and sets its uniforms by name. The constructor
 * expands includes, puts the version and switches on top, compiles, and ties each sampler to its
 * texture slot. Uniforms go to the program in use, so callers call Use before Set. Locations are
 * asked of the driver once and then remembered.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Trundale.Desktop.Gpu;

/// <summary>A pair of shaders from assets/shaders. Setting a uniform that they do not use does nothing.</summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    /// <summary>
    /// Compares names by reference, which is quick and suits literals, as equal ones are the same
    /// object. A name built at run time gets an entry of its own.
    /// </summary>
    private readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);
    private readonly uint id;

    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> switches)
    {
        // GLSL wants the version before anything else, so the files themselves must not state one.
        var header = "#version 330\n" + string.Concat(switches.Select(name => $"#define {name}\n"));
        fixed (
            byte* vertex = Terminated(header + Read(vertexFile)),
                fragment = Terminated(header + Read(fragmentFile))
        )
            id = Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)fragment);
        // Raylib may answer a failed build with its default shader, so that id counts as a refusal
        // too.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new WindowUnavailableException(
                $"The graphics driver refused the shaders {vertexFile} and {fragmentFile}."
            );

        Use();
        // For example, uShadowMap is set to 2, the unit that GpuTexture.Bind uses for that slot.
        foreach (var slot in Enum.GetValues<TextureSlot>())
            Set($"u{slot}", (int)slot);
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(string name, int value) => Upload(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Upload(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Upload(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Upload(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Upload(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Upload(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    public void Set(string name, params ReadOnlySpan<Matrix4x4> values) => Gl.SetMatrices(Locate(name), values);

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    /// <summary>
    /// Included files may include others, each named from the shaders folder; a circle of includes
    /// would never end.
    /// </summary>
    private static string Read(string file) =>
        Include().Replace(Assets.ReadText($"shaders/{file}"), line => Read(line.Groups[1].Value));

    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');

    /// <summary>
    /// Matches only at the very start of a line, so an indented or commented include stays as it
    /// is.
    /// </summary>
    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include();

    private void Upload(string name, void* values, ShaderUniformDataType type, int count = 1)
    {
        // The location is -1 for a uniform that the linked program lacks.
        if (Locate(name) is >= 0 and var location)
            Rlgl.SetUniform(location, values, (int)type, count);
    }

    private int Locate(string name)
    {
        if (locations.TryGetValue(name, out var location))
            return location;
        // A -1 is remembered as well, so a missing name costs only one question to the driver.
        fixed (byte* text = Terminated(name))
            return locations[name] = Rlgl.GetLocationUniform(id, (sbyte*)text);
    }
}
