namespace Tenfold.Game.Actors.Player;

/// <summary>Whether its character stands marked safe: seeker bots pass over it. The mark lasts until another zone.</summary>
public sealed class CharacterZone : Component
{
    public bool isSafezone;
}
