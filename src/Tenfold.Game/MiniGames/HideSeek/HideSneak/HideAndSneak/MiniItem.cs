/*
 * Handles what touches a hider bot's prop. Entering a zone updates the bot's safe flag, and a
 * weapon's touch passes its damage to the bot's shared BotHealth. The bot and its zone record are
 * looked up among the parents on waking, so the prop must sit beneath both.
 */
using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

/// <summary>One prop of a hider bot: it marks the safe zone it enters, and takes the blows of seekers and the player.</summary>
public sealed class MiniItem : Component, ITriggerEnter
{
    public SafeZone safeZone;
    public Bot bot = null!;
    public CharacterZone charZone = null!;

    public void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case BuildConstants.Tags.TargetZone when other.SceneObject.Find<Zone>() is { } zone:
                charZone.isSafezone = zone.safeZone == safeZone;
                break;
            // Lands also records the hit, so call it once per touch. Its key is the bot's health,
            // so two props of one bot take one blow per swing.
            case BuildConstants.Tags.Obstacle
                when other.SceneObject.Find<StickWeaponBot>() is { } weapon && weapon.Lands(bot.botHealth):
                bot.botHealth.TakeDamage(weapon.damage);
                break;
            case BuildConstants.Tags.ObstaclePlayer
                when other.SceneObject.Find<PlayerAttack>() is { isAttack: true } weapon:
                bot.botHealth.TakeDamage(weapon.damage);
                break;
        }
    }

    protected override void OnWake()
    {
        bot = SceneObject.FindInParents<Bot>()!;
        charZone = SceneObject.FindInParents<CharacterZone>()!;
    }
}
