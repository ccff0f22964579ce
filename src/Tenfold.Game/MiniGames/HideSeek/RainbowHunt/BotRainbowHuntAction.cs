using Tenfold.Game.Actors.AI;

namespace Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

/// <summary>The hunt bot's legs and animation, over its path finder.</summary>
public sealed class BotRainbowHuntAction : ActorMover
{
    public BotRainbowHunt bot = null!;

    private Vector3? lastDestination;

    public void Init() => bot = Get<BotRainbowHunt>();

    public void SetMove(bool isMove)
    {
        animator.SetFloat(AnimatorParameters.STATE, bot.HasBox ? 1f : 0f);
        animator.SetBool(AnimatorParameters.IS_MOVE, isMove);
    }

    public void SetAnim(int trigger) => animator.SetTrigger(trigger);

    /// <summary>Asks for a path only when the destination changes, so a bot that is told the same place each frame walks on.</summary>
    public override void MoveTo(Vector3 destination)
    {
        if (lastDestination == destination && !isOnDestination)
            return;

        lastDestination = destination;
        base.MoveTo(destination);
    }

    /// <summary>Forgets the last destination, so that the next order searches afresh.</summary>
    public void Forget() => lastDestination = null;
}
