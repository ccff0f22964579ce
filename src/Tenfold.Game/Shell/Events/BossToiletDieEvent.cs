using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

namespace Tenfold.Game.Shell.Events;

/// <summary>A toilet boss died. A fresh record is raised for each death.</summary>
public sealed class BossToiletDieEvent : GameEvent
{
    public BotToiletController? Controller { get; init; }
}
