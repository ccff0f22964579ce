using Tenfold.Game.Actors;

namespace Tenfold.Game.MiniGames.Survival.Lava;

/// <summary>Holds a lava bot's mind, a fresh one for each level.</summary>
public sealed class BotLavaBehaviour : AiHolder
{
    public BotLava bot = null!;

    public void Init() => bot = Get<BotLava>();

    public void SetInfo() => InitAiBehaviour();

    public void Die() => StopCalculate();

    protected override AIBehaviour CreateAi() => new BotLavaAiBehaviour(bot);
}
