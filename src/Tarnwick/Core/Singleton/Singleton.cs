using System.Reflection;

namespace Tarnwick.Core.Runtime.Singleton;

/// <summary>A component of which one copy exists. The first to wake registers; a later copy destroys its object.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>
    /// The registered copy. It is null before one has woken and destroyed once its scene has gone, so a caller that
    /// may run at such a time tests it with <c>Exists()</c>.
    /// </summary>
    public static T Instance => Slot.Registered!;

    private static Registration Slot => Simulation.Current.Service<Registration>();

    /// <summary>The one-time set-up of the copy that registers.</summary>
    public abstract void Init();

    protected sealed override void OnWake()
    {
        if (Slot.Registered is { IsDestroyed: false, SceneObject.IsDoomed: false })
        {
            Withdraw();
            return;
        }

        Slot.Registered = (T)this;
        if (typeof(T).GetCustomAttribute<SingletonAttribute>() is { IsDontDestroy: true })
            SceneObject.KeepAcrossScenes();
        Init();
    }

    private void Withdraw()
    {
        Log.Warning(
            $"There is more than one instance of Singleton of type \"{typeof(T).FullName}\". Keeping the first. Destroying the others."
        );
        // Without its set-up, this copy must not run any step in the frame that it has left.
        Enabled = false;
        SceneObject.Destroy();
    }

    private sealed class Registration
    {
        public T? Registered { get; set; }
    }
}
