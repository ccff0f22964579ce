/*
 * Collects a pass's items through Add, each with a sort key that packs its order into one number,
 * and draws them all in Flush. Flush sorts the entries by key, writes one instance for each in
 * that order, then merges neighbours of equal state into instanced calls. Keys and entries are
 * parallel lists, so they must grow and be cleared together.
 */
using System.Runtime.InteropServices;
using Tenfold.Desktop.Rendering.OpenGl;

namespace Tenfold.Desktop.Rendering;

/// <summary>The items of one pass. It orders them, and draws each run of like items in one call.</summary>
internal sealed unsafe class DrawQueue(ShaderLibrary shaders) : IDisposable
{
    private const float DepthStepsPerMetre = 64f;

    /// <summary>See-through items within one band of depth are grouped by mesh, or particles would take a call each.</summary>
    private const int DepthBandBits = 7;

    private readonly List<ulong> keys = [];
    private readonly List<(int Item, DrawState State)> entries = [];
    private readonly List<Instance> instances = [];
    private readonly AffineRows[] joints = new AffineRows[ShaderLibrary.MaxJoints];
    private readonly uint instanceBuffer = Gl.Create(Gl.GenBuffers);

    public void Add(int item, in DrawState state, float distance)
    {
        // In steps of 1/64 metre, so distances beyond about 1024 metres all tie.
        var depth = (ulong)Math.Clamp(distance * DepthStepsPerMetre, 0f, ushort.MaxValue);
        var group = (ulong)state.Features << 21 | (ulong)(state.Mesh.Id & 0xFFFFF) << 1 | (state.IsMirrored ? 1u : 0u);
        var nearness = ushort.MaxValue - depth;
        // Smaller keys draw first. Opaque items go by state, then near to far; blended ones by
        // band, far to near, then by state; additive ones have the top bit and come last. A band
        // is 128 steps, or 2 metres: at 10 metres nearness is 64895, band 506, which precedes 2
        // metres with 65407, band 510.
        keys.Add(
            state.IsAdditive ? 1UL << 63 | group << 16
            : state.Has(ShaderFeatures.Blended) ? nearness >> DepthBandBits << 48 | group << 16 | nearness
            : group << 16 | depth
        );
        entries.Add((item, state));
    }

    /// <summary>Draws and empties the queue, and returns how many calls that took.</summary>
    public int Flush(DrawList list)
    {
        var sorted = CollectionsMarshal.AsSpan(entries);
        var items = CollectionsMarshal.AsSpan(list.Items);
        // Reorders the entries along with the keys; from here an entry's position is also its
        // instance's index in the buffer.
        CollectionsMarshal.AsSpan(keys).Sort(sorted);
        foreach (var (index, _) in sorted)
        {
            ref readonly var item = ref items[index];
            instances.Add(new Instance(AffineRows.Of(item.World), item.Tint * item.Material.Tint, item.Flash));
        }
        Gl.Upload<Instance>(Gl.ArrayBuffer, instanceBuffer, CollectionsMarshal.AsSpan(instances), Gl.StreamDraw);

        var calls = 0;
        for (int first = 0, count; first < sorted.Length; first += count, calls++)
        {
            var state = sorted[first].State;
            count = 1;
            // Skinned items go one to a call, since the joint uniforms hold a single item's pose.
            // The whole state is compared because the key keeps only 20 bits of the mesh's id.
            while (
                !state.Has(ShaderFeatures.Skinned)
                && first + count < sorted.Length
                && sorted[first + count].State == state
            )
                count++;
            Apply(state, items[sorted[first].Item], list);
            state.Mesh.Draw(first, count);
        }

        keys.Clear();
        entries.Clear();
        instances.Clear();
        return calls;
    }

    public void Dispose() => Gl.Delete(Gl.DeleteBuffers, instanceBuffer);

    private void Apply(in DrawState state, in DrawItem item, DrawList list)
    {
        var jointsLocation = shaders.Use(state.Features);
        Gl.FrontFace(state.IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
        Gl.Switch(Gl.CullFace, !state.Has(ShaderFeatures.Unlit));
        // Additive items sort last, so no ordinary blended item follows in this flush with the
        // wrong function. The target's alpha is left as it was.
        if (state.IsAdditive)
            Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.One, Gl.Zero, Gl.One);
        if (!state.Has(ShaderFeatures.Skinned))
            return;

        var count = Math.Min(item.JointCount, joints.Length);
        for (var i = 0; i < count; i++)
            joints[i] = AffineRows.Of(list.Joints[item.FirstJoint + i]);
        // Each joint is three vectors, so 20 joints send 60; joints beyond the array's length are
        // dropped.
        fixed (AffineRows* rows = joints)
            Gl.Uniform4fv(jointsLocation, count * 3, rows);
    }
}
