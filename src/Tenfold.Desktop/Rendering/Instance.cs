using System.Runtime.InteropServices;

namespace Tenfold.Desktop.Rendering;

/// <summary>One copy of a mesh, as the vertex shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Instance(AffineRows Rows, Color Tint, Color Flash);
