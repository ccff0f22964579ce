using Tenfold.Content.Models.Characters;
using Tenfold.Content.Templates.Soldiers;

namespace Playtest.Shots;

/// <summary>The toilet monsters side by side, and both hunts' lose panels.</summary>
internal sealed class ToiletShots : IShotSet
{
    private const float PopSeconds = 0.8f;
    private const float Behind = 160f;

    private static IEnumerable<Mesh> Toilets =>
        Enum.GetValues<MonsterType>()
            .Where(SoldierTemplates.IsToilet)
            .Select(type => CharacterModel.Posed(Cast.MeshOf(SoldierTemplates.LookOf(type)), Clips.Idle, 0f));

    public IEnumerable<Shot> Shots =>
        [
            new("toilet-monsters", studio => Lineup(studio, 20f)),
            new("toilet-monsters-behind", studio => Lineup(studio, Behind)),
            new("toilet-seek-lose", studio => Lose(studio, GameType.ToiletHideSeek), GameType.ToiletHideSeek),
            new("toilet-seek2-lose", studio => Lose(studio, GameType.ToiletHideSeek2), GameType.ToiletHideSeek2),
        ];

    private static void Lineup(Studio studio, float yaw)
    {
        studio.Gallery(Toilets, 5, yaw);
        studio.Capture();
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
