namespace Tenfold.Game.Actors.Effects;

/// <summary>What an effect's look must do: start afresh, and stop emitting, either fading out or at once.</summary>
public interface IParticles
{
    void Play();

    void Stop(bool clear);
}
