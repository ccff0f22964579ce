/*
 * Offers the zero vector as a read-only field.
 */
namespace Tarnwick.Core.Runtime.Utils;

public static class Vector2Utils
{
    public static readonly Vector2 Zero = Vector2.Zero;
}
