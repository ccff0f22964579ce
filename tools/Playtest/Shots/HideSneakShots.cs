/*
 * Photographs a hide-and-sneak round at its successive stages, each shot from a fresh launch. Open
 * brings the game to the roulette panel, and ToHunt goes on from there to the hunt with the side
 * wanted. Banner and Result do not play the round out: they write the winning state into the map's
 * game state and let the game show what follows. Most waits watch for a visible panel or state
 * first and then add a short fixed time for its animation.
 */
using Playtest.Driving;
using Tenfold.Game.MiniGames.HideSeek.HideSneak;
using CharacterType = Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak.CharacterType;
using RoundState = Tenfold.Game.MiniGames.HideSeek.HideSneak.HideAndSneak.GameType;

namespace Playtest.Shots;

/// <summary>Hide and sneak's own screens: the side roulette and its change, the reveal, both in-play screens, the two banners and the two results.</summary>
internal sealed class HideSneakShots : IShotSet
{
    private const float SpinSeconds = 1.1f;
    private const float PopSeconds = 0.6f;
    private const float BannerSeconds = 2.3f;
    /// <summary>
    /// The limit handed to each WaitUntil here, far above the fixed waits because the round moves
    /// at its own pace.
    /// </summary>
    private const float RoundPatience = 20f;

    public IEnumerable<Shot> Shots =>
        [
            new("sneak-roulette", Roulette, GameType.HideSneak),
            new("sneak-change-side", ChangeSide, GameType.HideSneak),
            new("sneak-reveal", Reveal, GameType.HideSneak),
            new("sneak-hider-play", studio => InPlay(studio, CharacterType.hiders), GameType.HideSneak),
            new("sneak-seeker-play", studio => InPlay(studio, CharacterType.seekers), GameType.HideSneak),
            new("sneak-hiders-win", studio => Banner(studio, RoundState.hiderWin), GameType.HideSneak),
            new("sneak-seekers-win", studio => Banner(studio, RoundState.seekerWin), GameType.HideSneak),
            new("sneak-you-win", studio => Result(studio, win: true), GameType.HideSneak),
            new("sneak-you-lose", studio => Result(studio, win: false), GameType.HideSneak),
        ];

    private static GameDriver Open(Studio studio)
    {
        var driver = studio.Driver.Launch();
        driver.OpenMode(GameType.HideSneak);
        driver.WaitUntil(() => driver.Ui.selectedModeHideSneakPanel.IsVisible(), RoundPatience);
        return driver;
    }

    private static void Roulette(Studio studio)
    {
        // Open returns as soon as the panel is visible, so this short wait lands in the spin and
        // not after it.
        Open(studio).Wait(SpinSeconds);
        studio.Capture();
    }

    private static void ChangeSide(Studio studio)
    {
        var driver = Open(studio);
        // The button is the sign that a side can be changed; the wait after it gives the button
        // time to finish appearing.
        driver.WaitUntil(() => driver.Ui.selectedModeHideSneakPanel.btnChangeSide.IsActive, RoundPatience);
        driver.Wait(PopSeconds);
        studio.Capture();
    }

    private static void Reveal(Studio studio)
    {
        var driver = Open(studio);
        driver.WaitUntil(() => driver.Ui.inGameHideAndSeekrCharacterType.IsVisible(), RoundPatience);
        driver.Wait(PopSeconds);
        studio.Capture();
    }

    /// <summary>Takes the side wanted, as the change-side video would, and waits into the hunt.</summary>
    private static GameDriver ToHunt(Studio studio, CharacterType side)
    {
        var driver = Open(studio);
        var roulette = driver.Ui.selectedModeHideSneakPanel;
        // The side is compared only once the change is on offer, because the roulette decides it.
        driver.WaitUntil(() => roulette.btnChangeSide.IsActive, RoundPatience);
        // A player that does not exist yet yields null, which differs from either side, so the
        // change is then made too.
        if (driver.Hub._playerController?.playerMorph?.characterType != side)
            roulette.ChangeSideRewardComplete();
        driver.WaitUntil(() => HideSneakMapController.Instance.gameState.gameType == RoundState.phase1, RoundPatience);
        return driver;
    }

    private static void InPlay(Studio studio, CharacterType side)
    {
        var driver = ToHunt(studio, side);
        // Damage taken before the picture lets the HUD show a health that is not full.
        driver.Hub._playerController!.playerHealth!.TakeDamage(30);
        driver.Wait(PopSeconds);
        studio.Capture();
    }

    private static void Banner(Studio studio, RoundState won)
    {
        var driver = ToHunt(studio, CharacterType.hiders);
        // Set before the state is forced, so that the player cannot die while the banner is
        // awaited.
        driver.Hub._playerController!.playerHealth!.immortal = true;
        HideSneakMapController.Instance.gameState.gameType = won;
        driver.Wait(BannerSeconds);
        studio.Capture();
    }

    private static void Result(Studio studio, bool win)
    {
        var driver = ToHunt(studio, CharacterType.hiders);
        driver.Hub._playerController!.playerHealth!.immortal = true;
        // ToHunt made the player a hider, so a hider win is his win and a seeker win his loss.
        HideSneakMapController.Instance.gameState.gameType = win ? RoundState.hiderWin : RoundState.seekerWin;
        var panel = win ? (RoundResultPanel)driver.Ui.hanYouWinPanel : driver.Ui.hanYouLosePanel;
        driver.WaitUntil(panel.IsVisible, RoundPatience);
        driver.Wait(PopSeconds);
        studio.Capture();
    }
}
