/*
 * Draws one renderer at a time with a shader program built for its exact mix of features. Begin
 * stores the pass and must precede the draws; Draw then works out the features, gets the program
 * from Use, sets lamps, material and pose, and issues the call. Programs are compiled on first
 * need and kept, while uniforms shared by a whole pass are set once per program in each pass.
 */
using System.Text.Json;

namespace Trundale.Desktop.Drawing;

/// <summary>Draws renderers one by one, each with the cheapest shader that does it justice.</summary>
internal sealed class SurfacePainter(GpuDevice device, Lighting lighting, ShadowMap shadows)
{
    private static readonly Vector2 CasterBias = new(1.5f, 4);
    private static readonly Vector2 DecalBias = new(-1, -4);

    private readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];
    private readonly HashSet<ShaderProgram> preparedForPass = [];
    private readonly List<MeshCopy> copies = [];
    private ShaderProgram? current;
    private SurfacePass pass;

    public void Begin(in SurfacePass next)
    {
        pass = next;
        // Other painters may have bound their own programs since, so the first Use of a pass must
        // bind again.
        current = null;
        preparedForPass.Clear();
        Rlgl.EnableDepthTest();
    }

    public void Draw(Renderer renderer)
    {
        if (renderer.MeshFor(pass.View) is not { TriangleCount: > 0 } mesh)
            return;
        var repeated = renderer as InstancedMeshRenderer;
        // The list of copies is reused by each instanced renderer, so it only holds good until the
        // next one is drawn.
        repeated?.Cull(pass.View, copies);
        if (repeated is not null && copies.Count == 0)
            return;

        var material = renderer.Material;
        var twin = device.Bind(mesh);
        // Depth and unlit drawing take no lamps; a mask of 0 also keeps Lamplit out of the
        // features and skips ApplyLamps.
        var lamps = pass.IsDepthOnly || material.IsUnlit ? 0 : lighting.LampsReaching(renderer.CachedBounds);
        var features = FeaturesOf(renderer, twin, lamps);
        var program = Use(features);
        if (lamps != 0)
            lighting.ApplyLamps(program, lamps);
        ApplyMaterial(program, material, features);
        ApplyPose(program, renderer);

        if (repeated is null)
        {
            Gl.Draw(3 * mesh.TriangleCount);
            device.Count(mesh.TriangleCount);
            return;
        }
        twin.SetCopies(copies);
        Gl.DrawCopies(3 * mesh.TriangleCount, copies.Count);
        device.Count(mesh.TriangleCount * copies.Count);
    }

    /// <summary>
    /// The flags' own names become the shader's switches: Textured | SoftShadows prints as
    /// "Textured, SoftShadows" and gives TEXTURED and SOFT_SHADOWS. Renaming a flag therefore
    /// changes what the shader sees.
    /// </summary>
    private static ShaderProgram Compile(SurfaceFeatures features) =>
        new(
            "surface.vert",
            "surface.frag",
            features.ToString().Split(", ").Select(JsonNamingPolicy.SnakeCaseUpper.ConvertName)
        );

    private SurfaceFeatures FeaturesOf(Renderer renderer, GpuMesh mesh, int lamps)
    {
        var material = renderer.Material;
        var features = renderer switch
        {
            JointedMeshRenderer => SurfaceFeatures.Jointed,
            InstancedMeshRenderer => SurfaceFeatures.Instanced,
            _ => SurfaceFeatures.None,
        };
        features |= material.Blend switch
        {
            BlendMode.Cutout => SurfaceFeatures.Cutout,
            BlendMode.Transparent => SurfaceFeatures.Transparent,
            BlendMode.Additive => SurfaceFeatures.Additive,
            _ => SurfaceFeatures.None,
        };
        // A depth pass needs the picture only where it cuts holes.
        if (material.Texture is not null && (!pass.IsDepthOnly || material.Blend == BlendMode.Cutout))
            features |= SurfaceFeatures.Textured;
        // Leaving here keeps the depth programs few, as none of the lighting switches below can
        // change depth.
        if (pass.IsDepthOnly)
            return features | SurfaceFeatures.DepthOnly;
        if (material.IsUnlit)
            return features | SurfaceFeatures.Unlit;

        if (mesh.HasGloss)
            features |= SurfaceFeatures.Glossy;
        if (lamps != 0)
            features |= SurfaceFeatures.Lamplit;
        if (lighting.Lightmap is not null)
            features |= SurfaceFeatures.Lightmapped;
        // A surface outside the map's frustum has nothing to look up in it, so it gets the cheaper
        // program.
        if (pass.HasShadows && shadows.Frustum.Touches(renderer.CachedBounds))
            features |=
                SurfaceFeatures.Shadowed | (QualityTier.Current.HasSoftShadows ? SurfaceFeatures.SoftShadows : 0);
        return features;
    }

    private ShaderProgram Use(SurfaceFeatures features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = Compile(features);
        if (program == current)
            return program;
        current = program;
        program.Use();
        // Uniforms stay with their program, so one already prepared in this pass only needs
        // binding.
        if (!preparedForPass.Add(program))
            return program;
        program.Set("uWorldToClip", pass.WorldToClip);
        lighting.ApplyAir(program, pass.View);
        if (pass.HasShadows)
            shadows.Apply(program);
        return program;
    }

    private void ApplyMaterial(ShaderProgram program, Material material, SurfaceFeatures features)
    {
        program.Set("uColor", new Vector4(material.Color.Rgb, material.Color.A));
        program.Set("uEmission", material.Emission.Rgb);
        program.Set("uUvOffset", material.TextureOffset);
        if ((features & SurfaceFeatures.Textured) != 0 && material.Texture is { } texture)
            device.Bind(texture, TextureSlot.Texture);

        // Casters are pushed away from the sun so that lit faces don't shadow themselves; decals
        // are pulled towards the camera so that they win over the surface they lie on.
        var bias =
            pass.IsDepthOnly ? CasterBias
            : material.IsDecal ? DecalBias
            : Vector2.Zero;
        Gl.SetDepthBias(bias.X, bias.Y);
        if (material.IsDoubleSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        // See-through surfaces write no depth, or they would hide others that are drawn after them
        // but lie behind.
        if (material.IsSeeThrough)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
    }

    private void ApplyPose(ShaderProgram program, Renderer renderer)
    {
        var model = renderer.MeshToWorld;
        // Mirroring a model reverses the winding of its faces, and so does an upside-down pass.
        // The two cancel out: clockwise is the front when both or neither apply.
        Gl.SetFrontFace(isClockwise: model.GetDeterminant() < 0 == pass.IsUpsideDown);
        program.Set("uModel", model);
        if (renderer is not JointedMeshRenderer { Joints: var joints })
            return;

        // A matrix of zeros folds the faces of a hidden joint into a point.
        Span<Matrix4x4> poses = stackalloc Matrix4x4[Math.Min(joints.Count, JointedMeshRenderer.MaxJoints)];
        for (var i = 0; i < poses.Length; i++)
            poses[i] = joints[i].IsActiveInHierarchy ? joints[i].LocalToWorld : default;
        program.Set("uJoints", poses);
    }
}
