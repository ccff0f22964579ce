namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>Turns the flying monster's attack clip into its blow and its return to cruising.</summary>
public sealed class MonsterAnimation : Component, IAnimationListener
{
    public MonsterYellow monster = null!;

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case "Atk":
                monster.Strike();
                break;
            case "AtkComplete" or "AttackComplete":
                monster.EndAttack();
                break;
        }
    }
}
