using Tenfold.Game.Actors.Effects;
using Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

namespace Tenfold.Game.Actors.Player;

/// <summary>The monster's blow in rainbow hunt: it lands on the nearest living bot within reach.</summary>
public partial class PlayerController
{
    private const float HuntReach = 4f;
    private const float BodySlamScale = 2.8f;

    /// <summary>The slam's burst is turned to rise from the ground.</summary>
    private static readonly Vector3 BodySlamAngles = new(270f, 0f, 0f);

    /// <summary>Only the hunt's monsters carry these.</summary>
    public RainbowCheckAttack? rainbowCheckAttack;
    public Transform? posAnimAtk;

    public void HuntHit()
    {
        if (rainbowCheckAttack?.FindNearestTarget(HuntReach) is { } target)
        {
            target.GetDamageable().TakeDamage(Manager.rawPlayerData.rawPlayers[0].Damage, null, false);
            Log.Info("Take damage!!");
        }
        else
        {
            Log.Info("Target atk is null!!");
        }

        if (playerMonsterType != PlayerMonsterType.BlueMonster)
        {
            var slam = EffectPool.Play(EffectType.CartoonyBodySlam, (posAnimAtk ?? Transform).Position, BodySlamScale);
            slam.Transform.Angles = BodySlamAngles;
        }
        Play(MusicSoundType.punch);
    }
}
