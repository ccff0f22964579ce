/*
 * Lays out the hunt's in-play screen and wires it to an InGameRaibowHuntPanel. Unlike the pause
 * button, which comes first, the panel is created only after the texts it displays, since they are
 * passed in its initialiser; the other buttons then bind to its methods. Build ends by storing the
 * panel on the UI manager, registering it with the debug options as hideable, and returning it.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Screens.Pause;
using Tenfold.Content.Screens.Results;
using Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

namespace Tenfold.Content.Screens.RainbowHunt;

/// <summary>The hunt's in-play screen: level and clock on top, the two counters beside them, and the action buttons.</summary>
public static class HuntHudScreen
{
    private const int Order = 120;
    private static readonly Vector2 CounterSize = new(150f, 96f);
    private static readonly Vector2 ClockSize = new(150f, 80f);
    private static readonly Vector2 AttackSize = new(170f, 120f);
    private static readonly Vector2 JumpSize = new(150f, 90f);
    private static readonly Vector2 FlashSize = new(150f, 80f);

    public static InGameRaibowHuntPanel Build(UIMainManager ui)
    {
        var window = Window.Overlay(ui.SceneObject, "InGameRaibowHuntPanel", Order);
        var hud = window.Root;
        // The pause button is bound once the panel exists, so that it goes through the panel's own step.
        InGameRaibowHuntPanel? built = null;
        // The lambda captures the variable, not its present null, so the assignment further down
        // takes effect here. A press before that does nothing. Passing built.OnPause directly
        // would fail, as there is no panel yet.
        PauseScreen.AddButton(hud, () => built?.OnPause());

        var top = Ui.Pin(hud, "Top", Anchor.Top, new Vector2(0f, -20f), new Vector2(600f, 150f));
        var level = Ui.Label(top, "Level: 1", Style.BodySize, new Vector2(0f, 50f), 300f);
        var clock = Ui.Card(top, "Clock", new Vector2(0f, -20f), ClockSize, Style.Paper);
        var time = Ui.Print(clock.SceneObject, "0", Style.HeadingSize, new Vector2(0f, 4f), ClockSize.X - 20f);
        var you = Counter(top, "You", new Vector2(-190f, -10f), Style.Calm);
        var kill = Counter(top, "Kill", new Vector2(190f, -10f), Style.Stop);

        // Beside the pause, as in the other modes: the gold bar of the results takes the top right.
        var settingsCorner = Ui.Pin(hud, "Settings corner", Anchor.TopLeft, new Vector2(130f, -30f), new Vector2(84f));
        // The field names differ from the titles on screen: totalPlayerTxt is the "You" counter
        // and totalToiletTxt the "Kill" counter.
        var panel = hud.Add(
            new InGameRaibowHuntPanel
            {
                totalPlayerTxt = you,
                totalToiletTxt = kill,
                timeTxt = time,
                levelTxt = level,
            }
        );
        built = panel;
        Ui.IconButton(settingsCorner, "Settings", Icons.Gear, Vector2.Zero, 84f, Style.Royal).Clicked += panel.Setting;

        var actions = Ui.Pin(hud, "Actions", Anchor.BottomRight, new Vector2(-40f, 50f), new Vector2(420f, 300f));
        Ui.Button(
            actions,
            "Attack",
            "Catch",
            new Vector2(110f, -60f),
            AttackSize,
            Style.Stop,
            Key.Control,
            PadKeys.Attack
        ).Clicked += panel.OnAttack;
        Ui.Button(
            actions,
            "Jump",
            "Jump",
            new Vector2(-80f, -80f),
            JumpSize,
            Style.Go,
            Key.Space,
            PadKeys.Jump
        ).Clicked += panel.OnJump;
        var flash = Ui.Button(
            actions,
            "RunFlash",
            "Dash",
            new Vector2(20f, 90f),
            FlashSize,
            Style.Gold,
            Key.Digit1,
            PadKeys.Dash
        );
        flash.Clicked += panel.RunFlash;
        // The panel gets the whole button and the video badge on it as separate references, so the
        // badge can be switched without hiding Dash.
        panel.btRunFlash = flash.SceneObject;
        panel.videoIcon = ResultParts.VideoBadge(flash, FlashSize);
        ui.inGameRaibowHuntPanel = panel;
        ui.debugOptionsPanel.AddHideable(panel);
        return panel;
    }

    /// <summary>
    /// Returns the text, not the card, so the panel can update it directly. Title and number are
    /// one value, "You\n0" at first, so whoever writes a new count has to write the title line
    /// again or it disappears.
    /// </summary>
    private static Text Counter(SceneObject parent, string title, Vector2 position, Color color)
    {
        var card = Ui.Card(parent, title, position, CounterSize, color);
        var count = Ui.Label(card.SceneObject, title + "\n0", Style.BodySize, new Vector2(0f, 4f), CounterSize.X - 16f);
        // Two lines: the rectangle takes the card's height, or the type would shrink to fit one.
        count.Get<UiRect>().Size = CounterSize - new Vector2(16f, 12f);
        return count;
    }
}
