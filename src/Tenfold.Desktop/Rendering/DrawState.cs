namespace Tenfold.Desktop.Rendering;

/// <summary>What items must have in common to share a draw call.</summary>
internal readonly record struct DrawState(GpuMesh Mesh, ShaderFeatures Features, bool IsAdditive, bool IsMirrored)
{
    public bool Has(ShaderFeatures feature) => (Features & feature) != 0;
}
