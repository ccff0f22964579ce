using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Screens.Results;
using Tenfold.Content.Screens.ToiletHideSeek;
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

namespace Tenfold.Content.Screens.ToiletHideSeek2;

/// <summary>The toilet brawl's panel: the kit's parts and the giant booster.</summary>
public static class ToiletSeek2Hud
{
    private const float BoosterSize = 100f;

    public static InGameToiletSeek2Panel Build(UIMainManager ui)
    {
        var (hud, parts) = ToiletHudKit.Build<InGameToiletSeek2Panel>(ui.SceneObject, "InGameToiletSeek2Panel");
        var giant = Ui.IconButton(
            parts.Corner,
            "Giant",
            ResultPictures.Shield,
            new Vector2(-150f, -90f),
            BoosterSize,
            Style.Royal,
            Key.Digit2
        );
        giant.Clicked += hud.Shield;
        hud.btShield = giant.SceneObject;
        hud.videoIconShield = ToiletHudKit.VideoMark(giant.SceneObject);
        ui.inGameToiletSeek2Panel = hud;
        return hud;
    }
}
