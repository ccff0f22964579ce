using Tenfold.Content.Models.Characters;
using Tenfold.Content.Templates.Soldiers;
using Tenfold.Game.Actors.Soldiers;

namespace Playtest.Shots;

/// <summary>The toilet monsters side by side, one of them in play at the height of its red flash, and both hunts' lose panels.</summary>
internal sealed class ToiletShots : IShotSet
{
    private const float PopSeconds = 0.8f;
    private const float Behind = 160f;
    private const float FlashPeak = 0.15f;
    private const float StartCount = 7f;
    private static readonly Vector3 CloseUp = new(0f, 2.4f, 4.5f);

    private static IEnumerable<Mesh> Toilets =>
        Enum.GetValues<MonsterType>()
            .Where(SoldierTemplates.IsToilet)
            .Select(type => CharacterModel.Posed(Cast.MeshOf(SoldierTemplates.LookOf(type)), Clips.Idle, 0f));

    public IEnumerable<Shot> Shots =>
        [
            new("toilet-monsters", studio => Lineup(studio, 20f)),
            new("toilet-monsters-behind", studio => Lineup(studio, Behind)),
            new("toilet-monster-hit", Hit, GameType.ToiletHideSeek),
            new("toilet-seek-lose", studio => Lose(studio, GameType.ToiletHideSeek), GameType.ToiletHideSeek),
            new("toilet-seek2-lose", studio => Lose(studio, GameType.ToiletHideSeek2), GameType.ToiletHideSeek2),
        ];

    private static void Lineup(Studio studio, float yaw)
    {
        studio.Gallery(Toilets, 5, yaw);
        studio.Capture();
    }

    /// <summary>A monster in play takes a hit that names its source, seen from in front as it flashes.</summary>
    private static void Hit(Studio studio)
    {
        var driver = studio.Driver.Launch();
        driver.OpenMode(GameType.ToiletHideSeek);
        driver.WaitUntil(() => driver.Hub._playerController is { SceneObject.IsActiveInHierarchy: true });
        driver.Wait(StartCount);
        var monster = studio.Simulation.Scenes.FindAll<Soldier>().First(soldier => !soldier.IsDie());
        monster.ActionControl.SetCanMove(false);
        monster.Damageable.TakeDamage(1f, null, false);
        monster.Outfit.TakeDamageEffect();
        driver.Wait(FlashPeak);
        var at = monster.Transform;
        studio.Look(at.Position + at.Rotation.Rotate(CloseUp), at.Position + Vector3.UnitY);
        studio.Capture();
        driver.Wait(FlashPeak);
        studio.Capture("after");
    }

    /// <summary>The player falls in play, and the lose panel offers its revive.</summary>
    private static void Lose(Studio studio, GameType mode)
    {
        var driver = studio.Driver.Launch();
        driver.OpenMode(mode);
        driver.WaitUntil(() => driver.Hub._playerController is { SceneObject.IsActiveInHierarchy: true });
        driver.Wait(7f);
        driver.Hub._playerController!.SetDie();
        driver.WaitUntil(() => driver.Ui.losePanel.IsVisible());
        driver.Wait(PopSeconds);
        studio.Capture();
    }
}
