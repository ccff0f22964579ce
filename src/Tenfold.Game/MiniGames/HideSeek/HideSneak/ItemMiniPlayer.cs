/*
 * Lets a disguise act on its trigger contacts for the whole player. OnWake finds the zone mark and
 * the health on the parents, so both must sit above this object; OnTriggerEnter then writes to
 * them.
 */
using Tenfold.Game.Actors.Player;
using Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak;

namespace Tenfold.Game.MiniGames.HideSeek.HideSneak;

/// <summary>One of the player's disguises: it marks the safe zone that it enters and takes the seekers' blows.</summary>
public sealed class ItemMiniPlayer : Component, ITriggerEnter
{
    public SafeZone safeZone;
    public CharacterZone characterZone = null!;
    public PlayerHealth _playerHealth = null!;

    public void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case BuildConstants.Tags.TargetZone when other.SceneObject.Find<Zone>() is { } zone:
                // Entering a zone meant for another disguise clears the mark, since the
                // comparison's result is stored either way.
                characterZone.isSafezone = zone.safeZone == safeZone;
                break;
            case BuildConstants.Tags.Obstacle
                when other.SceneObject.Find<StickWeaponBot>() is { } weapon && weapon.Lands(_playerHealth):
                _playerHealth.TakeDamage(weapon.damage);
                break;
        }
    }

    protected override void OnWake()
    {
        characterZone = SceneObject.FindInParents<CharacterZone>()!;
        _playerHealth = SceneObject.FindInParents<PlayerHealth>()!;
    }
}
