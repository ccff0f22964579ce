namespace Tarnwick.Engine.Physics;

/// <summary>Hears an overlap end, also when the other collider was switched off or destroyed.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
