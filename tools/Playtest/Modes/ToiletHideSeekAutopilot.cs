/*
 * Supplies the current map's soldiers as foes for the inherited Play, or an empty list while no
 * map exists.
 */
using Tenfold.Game.Actors;
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek;

namespace Playtest.Modes;

public sealed class ToiletHideSeekAutopilot : ToiletAutopilot
{
    public override GameType Mode => GameType.ToiletHideSeek;

    protected override IEnumerable<IAttackTarget> Enemies =>
        ToiletSeekMapController.Instance.Exists() ? ToiletSeekMapController.Instance.playingSoldiers : [];
}
