namespace Tenfold.Game.Actors;

/// <summary>The source of a hit. A monster flashes red only for hits that name one.</summary>
public interface IDamageDealer
{
    Transform GetTransform();
}
