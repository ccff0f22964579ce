/*
 * Hooks that PoolNotifier calls on a pooled copy's components, through the interface or by method
 * name.
 */
namespace Tarnwick.Core.Runtime.Pool;

public interface IQuickPoolItem
{
    void OnQuickInstantiate();

    void OnQuickDestroy();
}
