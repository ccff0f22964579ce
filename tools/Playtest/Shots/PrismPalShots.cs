/*
 * Photographs the rainbow game's monsters in a gallery and its screens in real play. The play
 * shots open a level through Autopilot, which either plays it or stands idle, and that choice
 * decides how the level ends. Unlock, Boxed and Revive then call a panel's own method directly to
 * reach a state that a player would get to by a button or a reward. Boxed and Unlock throw if the
 * level does not offer what the picture needs.
 */
using Playtest.Modes;
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Models.Monsters;
using Tenfold.Content.Models.Monsters.Hunt;
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Playtest.Shots;

/// <summary>
/// The rainbow game's monsters from both sides, its ride-unlock card over play, its win and lose screens over the
/// level they end, a revived player in the moment that the monsters spare him, and a dressed player under his box.
/// </summary>
internal sealed class PrismPalShots : IShotSet
{
    private const float PopSeconds = 0.8f;
    /// <summary>
    /// Front and Behind lie 180 degrees apart, so the two galleries show exactly opposite sides.
    /// </summary>
    private const float Front = 200f;
    private const float Behind = 20f;

    public IEnumerable<Shot> Shots =>
        [
            new("rainbow-monsters", studio => Monsters(studio, Front)),
            new("rainbow-monsters-behind", studio => Monsters(studio, Behind)),
            new("rainbow-unlock", Unlock, GameType.PrismPal),
            new("rainbow-win", studio => End(studio, idle: false), GameType.PrismPal),
            new("rainbow-lose", studio => End(studio, idle: true), GameType.PrismPal),
            new("rainbow-revive", Revive, GameType.PrismPal),
            new("rainbow-boxed", Boxed, GameType.PrismPal),
        ];

    private static void Monsters(Studio studio, float yaw)
    {
        Look[] looks =
        [
            MonsterModels.Grinner,
            MonsterModels.Gulper,
            MonsterModels.CapCat,
            MonsterModels.Bruiser,
            MonsterModels.Puffwing,
            .. HuntMonsterLooks.All,
        ];
        // Each look is posed at the start of its idle clip, so the models stand the same in both
        // galleries; 6 is the number of columns.
        studio.Gallery(looks.Select(look => CharacterModel.Posed(Cast.MeshOf(look), Clips.Idle, 0f)), 6, yaw);
        studio.Capture();
    }

    private static void Unlock(Studio studio)
    {
        var pilot = Autopilot.Open(studio.Driver.Launch(), GameType.PrismPal, 2);
        pilot.Run(3f);
        // Levels count from zero, so index 2 above is the third map. Without a ride there is
        // nothing to offer on the card, and the shot stops here.
        var ride =
            studio.Driver.Find<Xediendung>() ?? throw new InvalidOperationException("The third map has no ride.");
        // The callback is empty because only the card is wanted, not what follows it.
        studio.Driver.Ui.unlockPartPanel.SetInfor(ride, () => { });
        studio.Driver.Wait(PopSeconds);
        studio.Capture();
    }

    /// <summary>A dressed player under his box, with the button that turns him back.</summary>
    private static void Boxed(Studio studio)
    {
        var profile = studio.Driver.Launch().Profile;
        (profile.SkinType, profile.HairType, profile.BaloType) = (SkinType.Skin4, HairType.Hair3, BaloType.Balo2);
        // Opened after the clothes are written to the profile, so that the player enters the level
        // wearing them.
        var pilot = Autopilot.Open(studio.Driver, GameType.PrismPal, 0);
        pilot.IsIdle = true;
        pilot.Run(10f);
        studio.Driver.Ui.inGameRaibowPanel.OnTransform();
        // Catches a refused transformation, which would otherwise give a picture of the wrong
        // state. A missing player fails here as well, as null is not Box.
        if (GameController.Instance._playerController?.GetCurrentState() != PlayerState.Box)
            throw new InvalidOperationException("The player did not take his box.");
        studio.Driver.Wait(PopSeconds);
        studio.Capture();
    }

    private static void End(Studio studio, bool idle)
    {
        var pilot = Autopilot.Open(studio.Driver.Launch(), GameType.PrismPal, 0);
        pilot.IsIdle = idle;
        // Without a time the pilot runs to the end of the level: steering wins it, and standing
        // idle loses it.
        pilot.Run();
        studio.Driver.Wait(PopSeconds * 2f);
        studio.Capture();
    }

    private static void Revive(Studio studio)
    {
        var pilot = Autopilot.Open(studio.Driver.Launch(), GameType.PrismPal, 0);
        pilot.IsIdle = true;
        pilot.Run();
        studio.Driver.Wait(PopSeconds);
        // Called without a click or a video. The wait after it is short so that the picture falls
        // within the time in which the monsters spare the player.
        studio.Driver.Ui.losePanel.OnRewardComplete();
        studio.Driver.Wait(PopSeconds);
        studio.Capture();
    }
}
