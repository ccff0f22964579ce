namespace Tarnwick.Core.Runtime.Pool;

/// <summary>Returns its object to the pool of <see cref="targetPoolID"/> a set time after it is taken.</summary>
public sealed class QPUniversalDespawner : Component, IQuickPoolItem
{
    public bool despawnDelayed = true;

    /// <summary>Seconds of scaled time.</summary>
    public float delay;

    private Sequence? waiting;

    public int targetPoolID { get; set; }

    /// <summary>Restarts the wait: a copy taken again owes its full time.</summary>
    public void OnQuickInstantiate()
    {
        waiting?.Stop();
        if (despawnDelayed)
            waiting = StartSequence(DespawnLater());
    }

    public void OnQuickDestroy() => waiting?.Stop();

    protected override void OnStart() => OnQuickInstantiate();

    private IEnumerator<Wait> DespawnLater()
    {
        yield return Wait.Seconds(delay);
        if (QuickPoolManager.Instance is { IsDestroyed: false, Enabled: true })
            QuickPoolManager.GetPool(targetPoolID, null)?.QuickDestroy(SceneObject);
        else
            Log.Error(
                "QuickPoolManager is not present in the scene or being disabled! AutoDespawn will not working on GameObject "
                    + SceneObject.Name
            );
    }
}
