using Tenfold.Game.Actors;
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

namespace Playtest.Modes;

/// <summary>
/// Waits with the bots for the start, takes the giant form and the run flash while they are free, fights the
/// monsters before the bosses, and runs to a heal box when hurt.
/// </summary>
public sealed class ToiletHideSeek2Autopilot : ToiletAutopilot
{
    private const float BoosterRetrySeconds = 0.5f;
    private const float HurtShare = 0.4f;

    private float boostedAt = float.MinValue;

    public override GameType Mode => GameType.ToiletHideSeek2;

    /// <summary>No clock: a player who does nothing may stand until the monsters come, which they do after 40 s.</summary>
    public override float TimeLimit => 400f;

    protected override IEnumerable<IAttackTarget> Enemies =>
        !ToiletSeek2MapController.Instance.Exists() ? []
        : ToiletSeek2MapController.Instance.playingSoldiers.Exists(soldier => !soldier.IsDie())
            ? ToiletSeek2MapController.Instance.playingSoldiers
        : ToiletSeek2MapController.Instance.playingBosses;

    protected override void Play()
    {
        if (UIMainManager.Instance.countDownStartPanel.IsVisible())
        {
            Steer(Vector3.Zero, 0f);
            return;
        }
        TakeBoosters();
        if (!SeekHeal())
            base.Play();
    }

    /// <summary>Presses each free booster's key until its button has gone.</summary>
    private void TakeBoosters()
    {
        if (Seconds - boostedAt < BoosterRetrySeconds || UIMainManager.Instance.inGameToiletSeek2Panel is not { } hud)
            return;
        boostedAt = Seconds;
        if (hud.btShield.IsActive && !hud.videoIconShield.IsActive)
            Tap(Key.Digit2);
        else if (hud.btRunFlash.IsActive && !hud.videoIcon.IsActive)
            Tap(Key.Digit1);
    }

    /// <summary>Heads for the nearest free heal box while badly hurt; false when there is none to go to.</summary>
    private bool SeekHeal()
    {
        if (GameController.Instance._playerController is not { } player || player.IsDie())
            return false;
        if (player.Hp > player.HpMax * HurtShare || GameManager.Instance.PlayerProfile.IsFreeHpJuice)
            return false;
        var from = player.Transform.Position;
        HpJuiceBox? nearest = null;
        var best = float.MaxValue;
        foreach (
            var box in ToiletSeek2MapController.Instance.SceneObject.Scene.Roots[0].FindAllInChildren<HpJuiceBox>()
        )
        {
            var distance = Vector3.Distance(from, box.Transform.Position);
            if (box.SceneObject.IsActiveInHierarchy && distance < best)
                (nearest, best) = (box, distance);
        }
        if (nearest is null)
            return false;
        FollowPath(from, nearest.Transform.Position, 0.5f);
        return true;
    }
}
