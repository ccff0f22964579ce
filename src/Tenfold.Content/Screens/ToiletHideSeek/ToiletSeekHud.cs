/*
 * Extends the shared toilet overlay for the timed hunt. Build gets the panel and its parts from
 * ToiletHudKit, adds a clock and an instruction bar to the same body, and fills the two fields the
 * kit doesn't know. It then registers the panel with the UI manager.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek;

namespace Tenfold.Content.Screens.ToiletHideSeek;

/// <summary>The toilet hunt's panel: the kit's parts, the game time and the target bar.</summary>
public static class ToiletSeekHud
{
    private static readonly Vector2 ClockSize = new(150f, 70f);
    private static readonly Vector2 TargetSize = new(520f, 64f);

    public static InGameToiletSeekPanel Build(UIMainManager ui)
    {
        var (hud, parts) = ToiletHudKit.Build<InGameToiletSeekPanel>(ui.SceneObject, "InGameToiletSeekPanel");
        var body = parts.Window.Body;
        var pin = Ui.Pin(body, "Clock", Anchor.Top, new Vector2(0f, -150f), ClockSize);
        var clock = Ui.Card(pin, "Card", Vector2.Zero, ClockSize, Style.Gold).SceneObject;
        hud.timeTxt = Ui.Label(clock, "0", Style.HeadingSize, new Vector2(0f, 2f), ClockSize.X - 16f);
        var target = Ui.Pin(body, "Target", Anchor.Bottom, new Vector2(0f, 40f), TargetSize);
        Ui.Card(target, "Card", Vector2.Zero, TargetSize, Style.Shade);
        Ui.Label(
            target,
            "Bash every toilet before time runs out!",
            Style.SmallSize,
            Vector2.Zero,
            TargetSize.X - 20f,
            Color.White
        );
        // The panel gets the pin, not the card, so switching it off hides the background and the
        // text together.
        hud.targetBar = target;
        ui.inGameToiletSeekPanel = hud;
        // The debug options panel must already be set on the UI manager when this runs, as it is
        // used here directly.
        ui.debugOptionsPanel.AddHideable(hud);
        return hud;
    }
}
