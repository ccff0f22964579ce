/*
 * Extends the shared toilet overlay for the brawl. Build takes the panel from ToiletHudKit, puts a
 * second booster into the kit's action corner with its own video mark, and captions the two
 * counters.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Screens.Results;
using Tenfold.Content.Screens.ToiletHideSeek;
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

namespace Tenfold.Content.Screens.ToiletHideSeek2;

/// <summary>The toilet brawl's panel: the kit's parts and the giant booster.</summary>
public static class ToiletSeek2Hud
{
    private const float BoosterSize = 100f;
    private const float CaptionWidth = 180f;

    private static readonly Vector2 CaptionAt = new(0f, 22f);
    private static readonly Vector2 CountAt = new(0f, -14f);

    public static InGameToiletSeek2Panel Build(UIMainManager ui)
    {
        var (hud, parts) = ToiletHudKit.Build<InGameToiletSeek2Panel>(ui.SceneObject, "InGameToiletSeek2Panel");
        // Sits 130 below the kit's run flash button in the same column. Both are 100 high, which
        // leaves 30 between them.
        var giant = Ui.IconButton(
            parts.Corner,
            "Giant",
            ResultPictures.Shield,
            new Vector2(-150f, -90f),
            BoosterSize,
            Style.Royal,
            Key.Digit2,
            PadKeys.Power
        );
        giant.Clicked += hud.Shield;
        hud.btShield = giant.SceneObject;
        hud.videoIconShield = ToiletHudKit.VideoMark(giant.SceneObject);
        // The brawl's counters print bare numbers, so each card says what it counts.
        Caption(hud.totalToiletTxt, "Toilets");
        Caption(hud.totalPlayerTxt, "Team");
        ui.inGameToiletSeek2Panel = hud;
        return hud;
    }

    private static void Caption(Text count, string line)
    {
        // The kit places a counter's text directly on its card, so the parent is the card. A text
        // without a parent is left as it was, with no caption.
        if (count.Transform.Parent?.SceneObject is not { } card)
            return;
        Ui.Label(card, line, Style.SmallSize, CaptionAt, CaptionWidth);
        // Moves the number down from the kit's y of 2 to -14, making room for the caption at y 22
        // on the same card.
        count.Transform.LocalPosition = new Vector3(CountAt, 0f);
    }
}
