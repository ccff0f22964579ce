namespace Tarnwick.Engine.Physics;

/// <summary>Hears another collider begin to overlap this object's, where either is a trigger.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}
