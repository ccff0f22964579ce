/*
 * Builds the overlay that both toilet panels start from, with the panel type as a type parameter.
 * Build lays out the window, ribbon, counters and action buttons, creates the panel, binds the
 * clicks to methods of ToiletHudBase and lets Wire fill the base's fields. It returns the panel
 * together with a Parts record, through which a caller adds its own pieces to the body or to the
 * action corner. Fields that belong to a derived panel are still unset at that point and are the
 * caller's to fill.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Screens.Pause;
using Tenfold.Content.Screens.Results;
using Tenfold.Game.MiniGames.HideSeek.Toilet;

namespace Tenfold.Content.Screens.ToiletHideSeek;

/// <summary>What the two toilet panels share: the level ribbon, two counters, jump, attack, run flash, pause and settings.</summary>
public static class ToiletHudKit
{
    public const int Order = 100;

    private static readonly Vector2 CounterSize = new(200f, 96f);
    private static readonly Vector2 RibbonSize = new(260f, 70f);
    private const float BigButton = 128f;
    private const float SmallButton = 100f;

    /// <summary>
    /// What a caller needs for extending the overlay after Build: the window for new pins, and the
    /// corner whose coordinates the action buttons use.
    /// </summary>
    public sealed record Parts(
        Window Window,
        Text Level,
        Text Enemies,
        Text Allies,
        SceneObject RunFlash,
        SceneObject RunFlashVideo,
        SceneObject Corner
    );

    public static (T Hud, Parts Parts) Build<T>(SceneObject ui, string name)
        where T : ToiletHudBase, new()
    {
        var window = Window.Overlay(ui, name, Order);
        var body = window.Body;
        // The pause button is bound once the panel exists, so that it goes through the panel's own step.
        T? built = null;
        PauseScreen.AddButton(body, () => built?.OnPause());
        var gear = Ui.Pin(body, "Settings corner", Anchor.TopLeft, new Vector2(130f, -30f), new Vector2(84f));
        var settings = Ui.IconButton(gear, "Settings", Icons.Gear, Vector2.Zero, 84f, Style.Royal);

        var top = Ui.Pin(body, "Top", Anchor.Top, new Vector2(0f, -26f), new Vector2(720f, 110f));
        var ribbon = Ui.Card(top, "Level", new Vector2(0f, 0f), RibbonSize, Style.Royal).SceneObject;
        var level = Ui.Label(ribbon, "Level: 1", Style.BodySize, new Vector2(0f, 2f), RibbonSize.X - 20f);
        var enemies = Counter(top, "Enemies", new Vector2(-250f, -10f), Style.Stop);
        var allies = Counter(top, "Allies", new Vector2(250f, -10f), Style.Go);

        // Positions count from the corner's centre. Attack spans x 56 to 184, jump -80 to 20 and
        // run flash -200 to -100, so they stay clear of each other. The space below run flash is
        // free for one more button.
        var corner = Ui.Pin(body, "Actions", Anchor.BottomRight, new Vector2(-40f, 60f), new Vector2(420f, 300f));
        var attack = Ui.Button(
            corner,
            "Attack",
            "Hit!",
            new Vector2(120f, 40f),
            new Vector2(BigButton),
            Style.Stop,
            Key.Control,
            PadKeys.Attack
        );
        var jump = Ui.Button(
            corner,
            "Jump",
            "Jump",
            new Vector2(-30f, 0f),
            new Vector2(SmallButton),
            Style.Calm,
            Key.Space,
            PadKeys.Jump
        );
        var run = Ui.IconButton(
            corner,
            "RunFlash",
            ResultPictures.Speed,
            new Vector2(-150f, 40f),
            SmallButton,
            Style.Gold,
            Key.Digit1,
            PadKeys.Dash
        );
        var video = VideoMark(run.SceneObject);

        var hud = window.Root.Add(new T());
        // The pause callback captured the variable, not its value, so from here on it reaches the
        // panel. A press before this line does nothing.
        built = hud;
        settings.Clicked += hud.Setting;
        attack.Clicked += hud.OnAttack;
        jump.Clicked += hud.OnJump;
        run.Clicked += hud.RunFlash;
        var parts = new Parts(window, level, enemies, allies, run.SceneObject, video, corner);
        // Runs before returning, so callers can already rely on the base fields, such as the
        // counter texts.
        Wire(hud, parts);
        return (hud, parts);
    }

    /// <summary>A small play mark on a booster whose free use is spent.</summary>
    public static SceneObject VideoMark(SceneObject button)
    {
        // Centred at (38, 38) with a size of 44, the mark reaches 60 from the centre and so
        // overhangs the corner of a button 100 wide by 10. It is active when returned; hiding it
        // is up to whoever holds it.
        var mark = Ui.Card(button, "Video", new Vector2(38f, 38f), new Vector2(44f), Style.Video).SceneObject;
        Ui.Label(mark, "▶", Style.SmallSize, Vector2.Zero, 40f);
        return mark;
    }

    /// <summary>
    /// Touches only fields declared on the base, which is why it works for either panel type.
    /// </summary>
    private static void Wire(ToiletHudBase hud, Parts parts)
    {
        hud.levelTxt = parts.Level;
        hud.totalToiletTxt = parts.Enemies;
        hud.totalPlayerTxt = parts.Allies;
        hud.btRunFlash = parts.RunFlash;
        hud.videoIcon = parts.RunFlashVideo;
    }

    /// <summary>
    /// Returns the text, not the card. The card remains reachable as the text's parent, and
    /// ToiletSeek2Hud depends on that to add its captions.
    /// </summary>
    private static Text Counter(SceneObject parent, string name, Vector2 at, Color color)
    {
        var card = Ui.Card(parent, name, at, CounterSize, color).SceneObject;
        return Ui.Label(card, "", Style.BodySize, new Vector2(0f, 2f), CounterSize.X - 16f);
    }
}
