/*
 * Counts down the hiding player's health and ends the round when it runs out. ResetData and
 * OnStart fill it, TakeDamage lowers it, and both ways redraw the slider.
 */
using Tenfold.Game.Actors.Player;
using RoundState = Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak.GameType;

namespace Tenfold.Game.MiniGames.HideSeek.HideSneak;

/// <summary>The hiding player's hit points; at none the seekers have won.</summary>
public sealed class PlayerHealth : Component
{
    private const int FullHealth = 100;

    public PlayerMorph playerMorph = null!;
    public int currentHealth;
    public int maxHealth = FullHealth;
    public bool immortal;

    private static UIMainManager Ui => UIMainManager.Instance;

    public void ResetData()
    {
        immortal = false;
        // Both values return to 100, so another maxHealth lasts only until this call.
        currentHealth = maxHealth = FullHealth;
        Ui.inGameModeHidePanel.UpdateSliderHealth();
    }

    public void TakeDamage(int damage)
    {
        if (immortal)
            return;

        currentHealth -= damage;
        Ui.inGameModeHidePanel.UpdateSliderHealth();
        if (currentHealth > 0)
            return;

        Ui.JoyStick(false);
        currentHealth = 0;
        playerMorph.HideAll();
        // This state is what PlayerMorph reads each frame to switch the joystick off and to start
        // a seeker's win pose.
        HideSneakMapController.Instance.gameState.gameType = RoundState.seekerWin;
        Ui.joystickMove.ResetStick();
        Ui.JoyStick(false);
        SetObjectActive(false);
        Ui.seekerWinPanel.SetInfo();
    }

    protected override void OnWake() => playerMorph = Get<PlayerMorph>();

    protected override void OnStart()
    {
        immortal = false;
        currentHealth = maxHealth;
        Ui.inGameModeHidePanel.UpdateSliderHealth();
    }
}
