namespace Tarnwick.Engine.Physics;

/// <summary>Hears of an overlap in every physics step after the one in which it began.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}
