/*
 * Builds GL programs from embedded GLSL sources and keeps one per feature combination. Use looks
 * the combination up, compiles it on a miss, binds it and returns the location of its joints
 * uniform; Dispose deletes what was built. Compile also ties the samplers to the fixed texture
 * units, which ShadowMap and SurfaceTextures fill.
 */
using Raylib_cs;
using Tenfold.Desktop.Rendering.OpenGl;

namespace Tenfold.Desktop.Rendering;

/// <summary>Compiles each shader variant when it is first needed.</summary>
internal sealed unsafe class ShaderLibrary : IDisposable
{
    public const int MaxJoints = 48;

    // Unit 0 takes the canvas's pictures.
    public const int FieldUnit = 4;
    public const int NoiseUnit = 5;
    public const int PatternUnit = 6;
    public const int ShadowUnit = 7;

    private readonly Dictionary<ShaderFeatures, (uint Id, int Joints)> programs = [];

    /// <summary>Whether the processor does the drawing, which calls for cheaper shadows.</summary>
    public bool IsSoftware { get; } =
        new string(Gl.GetString(Gl.RendererName)) is var device
        && (device.Contains("llvmpipe") || device.Contains("Software"));

    /// <summary>Returns where the program takes its joints.</summary>
    public int Use(ShaderFeatures features)
    {
        // A failed compile throws before anything is stored, so the next call tries again.
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = Compile(features);
        Gl.UseProgram(program.Id);
        return program.Joints;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            Rlgl.UnloadShaderProgram(program.Id);
    }

    private (uint, int) Compile(ShaderFeatures features)
    {
        // Sky wins whatever flags accompany it, while Canvas and Smooth must stand alone: Canvas |
        // Blended would get the mesh sources.
        var name =
            features.HasFlag(ShaderFeatures.Sky) ? "sky"
            : features == ShaderFeatures.Canvas ? "canvas"
            : features == ShaderFeatures.Smooth ? "smooth"
            : "mesh";
        // Member names become macros: Skinned | Depth_Only defines SKINNED and DEPTH_ONLY, and
        // None defines NONE. Renaming a member therefore changes what the GLSL must test.
        var symbols = features.ToString().ToUpperInvariant().Split(", ").Append(IsSoftware ? "SOFTWARE" : "HARDWARE");
        var defines = string.Concat(symbols.Select(symbol => $"#define {symbol}\n"));
        var shared = name == "mesh" ? Source("frame.glsl") + Source("light.glsl") : Source("frame.glsl");
        var header = $"#version 330\n#define MAX_JOINTS {MaxJoints}\n{defines}{shared}";
        var shader = Raylib.LoadShaderFromMemory(header + Source($"{name}.vert"), header + Source($"{name}.frag"));
        // Raylib answers a failed build with its default shader, so that id counts as failure too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {name} shader ({features}) did not compile.");

        // Uniform1i writes to the program in use, so this must come first.
        Gl.UseProgram(shader.Id);
        Gl.Uniform1i(Raylib.GetShaderLocation(shader, "noiseMap"), NoiseUnit);
        Gl.Uniform1i(Raylib.GetShaderLocation(shader, "patternMap"), PatternUnit);
        Gl.Uniform1i(Raylib.GetShaderLocation(shader, "shadowMap"), ShadowUnit);
        Gl.Uniform1i(Raylib.GetShaderLocation(shader, "fieldMap"), FieldUnit);
        fixed (byte* block = "Frame\0"u8)
            Gl.UniformBlockBinding(shader.Id, Gl.GetUniformBlockIndex(shader.Id, block), 0);
        // Dispose unloads only the program, so the location array is freed here. The lookup below
        // needs just the id, and gives -1 without an active joints uniform.
        Raylib.MemFree(shader.Locs);
        return (shader.Id, Raylib.GetShaderLocation(shader, "joints"));
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
