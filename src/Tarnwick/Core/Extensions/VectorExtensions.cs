/*
 * Offers WithY under a second name; callers must use the returned vector.
 */
namespace Tarnwick.Core.Runtime.Extensions;

public static class VectorExtensions
{
    public static Vector3 SetY(this Vector3 vector, float y) => vector.WithY(y);
}
