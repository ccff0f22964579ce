/*
 * Binds OpenGL by looking up each function's address once, when the class is first used, and
 * keeping it in a typed function pointer. Find does the lookup in the platform's OpenGL library.
 * The helpers below wrap sequences that meshes, targets and the scene renderer share: creating and
 * deleting names, uploading buffers, setting up textures and feeding instances. OpenGL works on
 * whatever is currently bound, so most calls depend on an earlier bind, and several helpers leave
 * their object bound for the caller to go on with.
 */
using System.Runtime.InteropServices;

namespace Tenfold.Desktop.Rendering.OpenGl;

/// <summary>
/// The OpenGL 3.3 calls that the scene renderer needs and Raylib does not offer: 32-bit indices, multisampled targets,
/// texture arrays and depth comparison. First use must come after the window has opened.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Must stay above the pointers: static fields are initialised in textual order, and Find reads
    /// this one. Load throws if the library cannot be found.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glViewport");
    /// <summary>
    /// Takes a mask of buffers. The depth part does nothing while DepthMask is 0.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find("glClearColor");
    /// <summary>
    /// Takes 0 or 1. SceneRenderer.Draw sets it to 0 for see-through things and must set it back,
    /// or the next depth clear would have no effect.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DepthMask = (delegate* unmanaged<int, void>)Find(
        "glDepthMask"
    );
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find(
        "glFrontFace"
    );
    /// <summary>
    /// The first argument scales with the polygon's slope, the second is a constant step. Positive
    /// values push depth away, as for shadow casters; negative ones pull it nearer, as for markers
    /// on floors.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<
        float,
        float,
        void>)Find("glPolygonOffset");
    /// <summary>
    /// Two factors for colour, then two for alpha. DrawBlended weights source alpha by One, so
    /// alpha 0.5 over an empty target leaves 0.5; weighted by itself it would leave 0.25.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glBlendFuncSeparate");
    /// <summary>
    /// The text is zero-terminated and belongs to OpenGL, so it must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<int, sbyte*> GetString = (delegate* unmanaged<int, sbyte*>)Find(
        "glGetString"
    );
    /// <summary>
    /// Blocks until the GPU has carried out all earlier commands.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    /// <summary>
    /// The Gen and Delete pointers share this signature of a count and an array of names, which is
    /// what lets Create and Delete accept any of them.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteBuffers");
    /// <summary>
    /// An element buffer binding is stored in the bound vertex array, whereas the array buffer
    /// binding is global.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find(
        "glBindBuffer"
    );
    /// <summary>
    /// Replaces the buffer's whole storage. The size is in bytes, and a null pointer allocates
    /// without filling.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<
        int,
        nint,
        void*,
        int,
        void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find(
        "glBindVertexArray"
    );
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray = (delegate* unmanaged<
        int,
        void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// The last argument is a byte offset into the array buffer bound at the time of the call. The
    /// vertex array remembers that buffer, so binding another later changes nothing here.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, int, int, nint, void>)Find("glVertexAttribPointer");
    /// <summary>
    /// With 1 the attribute moves on once per instance; with 0, the default, once per vertex.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> VertexAttribDivisor = (delegate* unmanaged<
        int,
        int,
        void>)Find("glVertexAttribDivisor");
    /// <summary>
    /// The core profile wants a vertex array bound even if the program reads no attributes, hence
    /// the empty one in DrawFullScreen.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glDrawArrays");
    /// <summary>
    /// The nint is a byte offset into the bound element buffer, not an address.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find(
        "glActiveTexture"
    );
    public static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<
        int,
        uint,
        void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glTexParameteri");
    /// <summary>
    /// Null data reserves storage and leaves its content undefined, as RenderTarget does.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, void*, void> TexImage3D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage3D");
    /// <summary>
    /// Builds the smaller levels from the base level of the bound texture, so it has to follow the
    /// upload.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find(
        "glGenerateMipmap"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteFramebuffers");
    /// <summary>
    /// Gl.Framebuffer sets both the read and the draw binding; CopyToWindow sets them one by one.
    /// Name 0 is the window.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer = (delegate* unmanaged<
        int,
        uint,
        void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    /// <summary>
    /// Resolves a multisampled source on the way, provided both rectangles have the same size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find(
        "glDrawBuffer"
    );
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find(
        "glReadBuffer"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<
        int,
        uint,
        void>)Find("glBindRenderbuffer");
    /// <summary>
    /// With 0 samples this makes ordinary storage, so RenderTarget needs no second function for
    /// plain buffers.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find(
        "glUseProgram"
    );
    /// <summary>
    /// Writes to the program in use, so UseProgram comes first. A location of -1 is silently
    /// ignored.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find(
        "glUniform1i"
    );
    /// <summary>
    /// The count is in vectors of four floats, not in floats.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv = (delegate* unmanaged<
        int,
        int,
        void*,
        void>)Find("glUniform4fv");
    /// <summary>
    /// Ties a program's block to a numbered binding point. BindBufferBase ties a buffer to the same
    /// number, so changing programs needs no new upload.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> UniformBlockBinding = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find("glUniformBlockBinding");
    /// <summary>
    /// The name must be zero-terminated. An unknown block gives uint.MaxValue.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, uint> GetUniformBlockIndex = (delegate* unmanaged<
        uint,
        byte*,
        uint>)Find("glGetUniformBlockIndex");
    public static readonly delegate* unmanaged<int, uint, uint, void> BindBufferBase = (delegate* unmanaged<
        int,
        uint,
        uint,
        void>)Find("glBindBufferBase");

    public static readonly delegate* unmanaged<int, int, int, int, void> DrawArraysInstanced = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glDrawArraysInstanced");
    /// <summary>
    /// Overwrites part of a level whose storage already exists, without reallocating it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");

    /// <summary>Feeds attributes, one vector each, from the instances in the bound array buffer.</summary>
    public static void PointAtInstances<T>(int firstAttribute, int firstInstance)
        where T : unmanaged
    {
        // T is read as whole 16-byte vectors, so its size should be a multiple of 16. A 64-byte T
        // fills four attributes; from instance 10, the third starts at byte 10 * 64 + 2 * 16 =
        // 672. OpenGL 3.3 has no draw call with a base instance, so the start goes into these
        // offsets.
        for (var i = 0; i < sizeof(T) / sizeof(Vector4); i++)
        {
            EnableVertexAttribArray(firstAttribute + i);
            VertexAttribDivisor(firstAttribute + i, 1);
            VertexAttribPointer(
                firstAttribute + i,
                4,
                Float,
                0,
                sizeof(T),
                firstInstance * sizeof(T) + i * sizeof(Vector4)
            );
        }
    }

    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The parameter is a local copy, so its address can be taken without pinning. OpenGL ignores
    /// the name 0 here.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Leaves the buffer bound, which GpuMesh relies on for its attribute pointers. An empty span
    /// pins to null and uploads zero bytes.
    /// </summary>
    public static void Upload<T>(int target, uint buffer, ReadOnlySpan<T> data, int usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>Makes a texture and leaves it bound to <paramref name="unit"/>, which becomes the active one.</summary>
    public static uint CreateTexture(int unit, int target, int minFilter, int wrap)
    {
        // The parameters apply to the texture bound on the active unit, so both calls must come
        // before them. A minFilter that uses mipmaps needs the caller to supply the smaller
        // levels.
        var texture = Create(GenTextures);
        ActiveTexture(Texture0 + unit);
        BindTexture(target, texture);
        TexParameteri(target, TextureMinFilter, minFilter);
        TexParameteri(target, TextureMagFilter, Linear);
        TexParameteri(target, TextureWrapS, wrap);
        TexParameteri(target, TextureWrapT, wrap);
        return texture;
    }

    /// <summary>
    /// Tries the library's own exports first, then asks the driver. On Windows opengl32.dll exports
    /// just the oldest functions and wglGetProcAddress finds just the newer ones, and it needs a
    /// context current on this thread; that is why the window must be open.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        var lookUp = (delegate* unmanaged<byte*, nint>)
            NativeLibrary.GetExport(
                Library,
                OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
            );
        // The appended zero ends the C string, which has to stay pinned only during the lookup.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return lookUp(text);
    }
}
