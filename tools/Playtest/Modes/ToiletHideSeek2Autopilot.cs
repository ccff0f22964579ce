using Tenfold.Game.Actors;
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

namespace Playtest.Modes;

public sealed class ToiletHideSeek2Autopilot : ToiletAutopilot
{
    public override GameType Mode => GameType.ToiletHideSeek2;

    /// <summary>No clock: a player who does nothing may stand until the monsters come, which they do after 40 s.</summary>
    public override float TimeLimit => 400f;

    protected override IEnumerable<IAttackTarget> Enemies =>
        ToiletSeek2MapController.Instance.Exists()
            ? [.. ToiletSeek2MapController.Instance.playingSoldiers, .. ToiletSeek2MapController.Instance.playingBosses]
            : [];
}
