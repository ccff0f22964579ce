namespace Tenfold.Game.MiniGames.Survival.ColorBlocks;

/// <summary>Turns the events of a block monster's attack clip into its bite and its readiness for the next one.</summary>
public sealed class MonsterColorBlockAnimation : Component, IAnimationListener
{
    public MonsterColorBlock monsterColorBlock = null!;

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case "Atk":
                monsterColorBlock.Bite();
                break;
            case "AtkComplete":
                monsterColorBlock.EndAttack();
                break;
        }
    }
}
