/*
 * Keeps a component registered with the TickManager while it is enabled. OnEnable and OnDisable
 * only forward to the virtual hooks, which add and remove it; the update hooks are empty for
 * subclasses to fill. An override of OnTickableEnabled or OnTickableDisabled must call the base
 * method, or the registration and isAdded are not updated.
 */
namespace Tarnwick.Core.Runtime.TickManager;

/// <summary>A component that the <see cref="TickManager"/> advances while it is enabled.</summary>
public class TickableBehaviour : Component, ITickable
{
    private bool isAdded;
    private int listIndex = -1;

    public virtual int GetId() => typeof(TickableBehaviour).GetHashCode();

    public virtual void OnTickableEnabled()
    {
        TickManager.Instance.AddTickable(this);
        isAdded = true;
    }

    public virtual void OnTickableDisabled()
    {
        // Disabling without an earlier add must not reach the manager.
        if (!isAdded)
            return;

        TickManager.Instance.RemoveTickable(this);
        isAdded = false;
    }

    public virtual void OnTickableUpdated(float dt) { }

    public virtual void OnTickableFixedUpdated(float dt) { }

    public void SetListIndex(int index) => listIndex = index;

    public int GetListIndex() => listIndex;

    protected override void OnEnable() => OnTickableEnabled();

    protected override void OnDisable() => OnTickableDisabled();
}
