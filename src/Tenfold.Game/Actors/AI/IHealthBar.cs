namespace Tenfold.Game.Actors.AI;

/// <summary>The bar of hit points over an actor; hidden with its object.</summary>
public interface IHealthBar
{
    SceneObject SceneObject { get; }

    /// <summary>Sets the full bar without redrawing it.</summary>
    void SetMaxHealth(float hp);

    void SetHealth(float hp);
}
