using System.Runtime.InteropServices;
using Tenfold.Desktop.Rendering.OpenGl;

namespace Tenfold.Desktop.Rendering;

/// <summary>Draws a list's meshes: shadows, the sky, solid things over it, then what is see-through.</summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const int KeepMeshFrames = 120;
    private const int SoftwareShadowSize = 1536;
    private const int HardwareShadowSize = 2048;
    private const float FocusWindowRadius = 2.5f;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(
        KeepMeshFrames,
        mesh => new GpuMesh(mesh),
        mesh => mesh.Dispose()
    );
    private readonly SurfaceTextures textures = new();
    private readonly uint uniformBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint emptyLayout = Gl.Create(Gl.GenVertexArrays);
    private readonly ShaderLibrary shaders;
    private readonly ShadowMap shadowMap;
    private readonly DrawQueue casters;
    private readonly DrawQueue solids;
    private readonly DrawQueue blended;

    public SceneRenderer(ShaderLibrary shaders)
    {
        this.shaders = shaders;
        shadowMap = new ShadowMap(shaders.IsSoftware ? SoftwareShadowSize : HardwareShadowSize);
        (casters, solids, blended) = (new(shaders), new(shaders), new(shaders));
    }

    public int MeshCount => meshes.Count;
    public int MeshesInUse => meshes.InUse;

    /// <summary>Returns the number of draw calls. The target stays bound.</summary>
    public int Draw(DrawList list, in CameraView view, RenderTarget target, bool withSky)
    {
        var frame = new FrameUniforms(list, view, target.Width / (float)target.Height, shadowMap);
        Gl.Upload(Gl.UniformBuffer, uniformBuffer, new ReadOnlySpan<FrameUniforms>(in frame), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, uniformBuffer);
        Enqueue(list, view, frame);

        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        var calls = list.Shadows ? DrawShadows(list) : 0;
        target.Bind();
        calls += withSky ? DrawSky(list.Sky) : ClearToNothing();
        calls += solids.Flush(list);
        Gl.DepthMask(0);
        calls += DrawBlended(list);
        Gl.DepthMask(1);
        return calls;
    }

    public void EndFrame() => meshes.EndFrame();

    /// <summary>One triangle over the whole target, for a program that makes its own corners.</summary>
    public void DrawFullScreen()
    {
        Gl.BindVertexArray(emptyLayout);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[meshes, textures, shadowMap, casters, solids, blended])
            owned.Dispose();
        Gl.Delete(Gl.DeleteBuffers, uniformBuffer);
        Gl.Delete(Gl.DeleteVertexArrays, emptyLayout);
    }

    private void Enqueue(DrawList list, in CameraView view, in FrameUniforms frame)
    {
        var seen = new Frustum(frame.ViewProjection);
        var sunlit = new Frustum(frame.SunProjection);
        var sightLine = Bounds
            .Around(view.Focus ?? default, new Vector3(2f * FocusWindowRadius))
            .Including(Bounds.Around(view.Position, new Vector3(FocusWindowRadius)));
        var items = CollectionsMarshal.AsSpan(list.Items);
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Mesh.TriangleCount == 0)
                continue;

            // Asked for even when out of view, so that turning round uploads nothing again.
            var mesh = meshes.Get(item.Mesh);
            var bounds = list.BoundsOf(item);
            var rig = item.JointCount > 0 ? ShaderFeatures.Skinned : ShaderFeatures.None;
            var placement = item.JointCount > 0 ? list.Joints[item.FirstJoint] : item.World;
            var state = new DrawState(mesh, rig | ShaderFeatures.Depth_Only, false, placement.GetDeterminant() < 0f);
            if (list.Shadows && item.Material.CastsShadow && sunlit.Touches(bounds))
                casters.Add(i, state, 0f);
            if (!seen.Touches(bounds))
                continue;

            var features = rig | FeaturesOf(item.Material.Shading, list.Shadows);
            if (item.Material.YieldsToFocus && view.Focus is not null && bounds.Intersects(sightLine))
                features |= ShaderFeatures.Yields;
            state = state with { Features = features, IsAdditive = item.Material.Shading == Shading.Additive };
            var queue = state.Has(ShaderFeatures.Blended) ? blended : solids;
            queue.Add(i, state, Vector3.Distance(bounds.Center, view.Position));
        }
    }

    private static ShaderFeatures FeaturesOf(Shading shading, bool shadows)
    {
        var shadowed = shadows ? ShaderFeatures.Shadowed : ShaderFeatures.None;
        return shading switch
        {
            Shading.Glass => ShaderFeatures.Blended,
            Shading.Overlay or Shading.Additive => ShaderFeatures.Blended | ShaderFeatures.Unlit,
            Shading.Lava => ShaderFeatures.Lava,
            Shading.Water => ShaderFeatures.Water | shadowed,
            _ => shadowed,
        };
    }

    private int DrawShadows(DrawList list)
    {
        shadowMap.Begin();
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1f, 2f);
        var calls = casters.Flush(list);
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthClamp);
        return calls;
    }

    /// <summary>
    /// Paints every pixel in place of clearing the colour. Drawn behind the solids instead, it would cost a depth test
    /// at every sample, which a software renderer pays more for than the sky's few pixels under the ground.
    /// </summary>
    private int DrawSky(Sky sky)
    {
        Gl.Clear(Gl.DepthBit);
        Gl.Disable(Gl.DepthTest);
        // A software renderer runs both sides of a branch, so a clear night or a bare sky is a program of its own.
        var features = ShaderFeatures.Sky;
        if (sky.Stars > 0f)
            features |= ShaderFeatures.Stars;
        if (sky.Clouds > 0f)
            features |= ShaderFeatures.Clouds;
        shaders.Use(features);
        Gl.Disable(Gl.CullFace);
        DrawFullScreen();
        Gl.Enable(Gl.DepthTest);
        return 1;
    }

    private static int ClearToNothing()
    {
        Gl.ClearColor(0f, 0f, 0f, 0f);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
        return 0;
    }

    private int DrawBlended(DrawList list)
    {
        Gl.Enable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
        // Markers lie flat on floors, and must win against them.
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(-1f, -2f);
        var calls = blended.Flush(list);
        Gl.Disable(Gl.PolygonOffsetFill);
        return calls;
    }
}
