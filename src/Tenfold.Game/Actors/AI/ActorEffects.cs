namespace Tenfold.Game.Actors.AI;

/// <summary>Plays the pooled effects of bots and monsters. The effect pool hooks its spawner in when it is set up.</summary>
public sealed class ActorEffects
{
    /// <summary>Takes an effect of a kind from its pool at a place and sets its scale.</summary>
    public Action<EffectType, Vector3, float>? Spawner { get; set; }

    public static ActorEffects Current => Simulation.Current.Service<ActorEffects>();

    public static void Play(EffectType type, Vector3 position, float scale) =>
        Current.Spawner?.Invoke(type, position, scale);
}
