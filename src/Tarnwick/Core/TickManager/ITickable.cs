namespace Tarnwick.Core.Runtime.TickManager;

public interface ITickable
{
    /// <summary>The key of the group that this is ticked with.</summary>
    int GetId();

    void OnTickableEnabled();

    void OnTickableDisabled();

    void OnTickableUpdated(float dt);

    void OnTickableFixedUpdated(float dt);

    void SetListIndex(int index);

    int GetListIndex();
}
