/*
 * Turns hits into lost hit points on the PlayerController, which Init must fetch before the first
 * hit. TakeDamage lowers Hp, shows the bar and a burst, and calls SetDie once nothing is left.
 * ChangeColor stands apart: no hit here starts it.
 */
using Tenfold.Game.Actors.Effects;

namespace Tenfold.Game.Actors.Player;

/// <summary>The player's side of a hit: hit points, the shield and the flash of a hurt body.</summary>
public sealed class DamageablePlayer : Component, IDamageable
{
    private const float HitScale = 4.5f;
    private const float FlashSeconds = 0.3f;

    [Wired]
    public MeshRenderer meshRender = null!;

    private PlayerController player = null!;
    private Tween? tweenColor;

    public void Init() => player = Get<PlayerController>();

    public void TakeDamage(float damage, IDamageDealer? damageDealer, bool takeForce)
    {
        if (player.Hp <= 0)
            return;

        // A hit above the remaining Hp kills before the shield is asked, and skips the bar and the
        // burst.
        if (damage > player.Hp)
        {
            player.Hp = 0;
        }
        else
        {
            // The cast drops fractions: Hp 3 hit for 0.5 becomes 2. A shielded hit costs nothing
            // but still shows.
            if (!player.GetShield())
                player.Hp = (int)MathF.Max(player.Hp - damage, 0f);
            ShowHit();
        }

        if (player.Hp <= 0)
            player.SetDie();
    }

    /// <summary>Dies outright.</summary>
    public void TakeDamage() => player.SetDie();

    /// <summary>Flashes the body to the hiding colour and back, <paramref name="loopCount"/> times; one flash at a time.</summary>
    public void ChangeColor(int loopCount)
    {
        // The field stays set until the fade back to white ends, so a call during either tween is
        // ignored.
        if (tweenColor is not null)
            return;

        meshRender.Tint = Color.White;
        tweenColor = meshRender
            .TweenTint(GameManager.Instance.gameConfig.colorHide, FlashSeconds)
            .Looped(loopCount)
            .OnComplete(() => meshRender.TweenTint(Color.White, FlashSeconds).OnComplete(() => tweenColor = null));
    }

    private void ShowHit()
    {
        if (player.healthBar is { } bar)
        {
            bar.SetHealth(player.Hp);
            if (player.GetGameType == GameType.ToiletHideSeek2)
            {
                bar.SetObjectActive(true);
                player.nameTxt?.SetActive(false);
            }
        }
        EffectPool.PlayHit(player.playerOutfit._centerTrans.Position, HitScale);
    }
}
