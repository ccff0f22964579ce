/*
 * MemoryPool calls Reset on a returned object before storing it.
 */
namespace Tarnwick.Core.Runtime.Pool;

public interface IPoolable
{
    void Reset();
}
