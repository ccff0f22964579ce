/*
 * Keeps one mesh on the GPU as a vertex buffer, an index buffer and a vertex array that records
 * how to read them. The constructor uploads once and describes the per-vertex attributes. Draw
 * adds the per-instance ones from the array buffer that is bound when it is called, so the caller
 * must bind its instances first.
 */
using Tenfold.Desktop.Rendering.OpenGl;

namespace Tenfold.Desktop.Rendering;

internal sealed unsafe class GpuMesh : IDisposable
{
    private const int FirstInstanceAttribute = 4;

    private readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint indices = Gl.Create(Gl.GenBuffers);
    private readonly int indexCount;

    public GpuMesh(Mesh mesh)
    {
        indexCount = mesh.Indices.Length;
        // The vertex array records the element buffer binding and the attribute pointers, so it
        // must be bound before both.
        Gl.BindVertexArray(layout);
        Gl.Upload(Gl.ArrayBuffer, vertices, mesh.Vertices, Gl.StaticDraw);
        Gl.Upload(Gl.ElementBuffer, indices, mesh.Indices, Gl.StaticDraw);
        // The offsets 0, 12, 24 and 28 must follow the layout of Vertex. Attribute 2 is scaled to
        // 0..1; attribute 3 keeps its byte values, 0..255.
        Gl.VertexAttribPointer(0, 3, Gl.Float, 0, sizeof(Vertex), 0);
        Gl.VertexAttribPointer(1, 3, Gl.Float, 0, sizeof(Vertex), sizeof(Vector3));
        Gl.VertexAttribPointer(2, 4, Gl.UnsignedByte, 1, sizeof(Vertex), 2 * sizeof(Vector3));
        Gl.VertexAttribPointer(3, 4, Gl.UnsignedByte, 0, sizeof(Vertex), 2 * sizeof(Vector3) + sizeof(uint));
        for (var attribute = 0; attribute < FirstInstanceAttribute; attribute++)
            Gl.EnableVertexAttribArray(attribute);
        Gl.BindVertexArray(0);
    }

    /// <summary>Distinct among live meshes.</summary>
    public uint Id => layout;

    /// <summary>Draws a run of the instances in the bound array buffer.</summary>
    public void Draw(int firstInstance, int count)
    {
        Gl.BindVertexArray(layout);
        Gl.PointAtInstances<Instance>(FirstInstanceAttribute, firstInstance);
        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, 0, count);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, layout);
        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
    }
}
