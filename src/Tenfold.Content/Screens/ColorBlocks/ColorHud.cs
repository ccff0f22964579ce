using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Screens.Lava;
using Tenfold.Content.Screens.Pause;
using Tenfold.Game.MiniGames.Survival.ColorBlocks;

namespace Tenfold.Content.Screens.ColorBlocks;

/// <summary>
/// The in-play screen of both colour games: the announced colour on a bar with its name, the round clock, the round
/// count, the level, the names of fallen bots, and the jump, run-flash, settings and pause buttons.
/// </summary>
public static class ColorHud
{
    public const int Order = 120;

    private static readonly Vector2 BarSize = new(430f, 86f);
    private static readonly Vector2 ClockSize = new(104f, 104f);
    private static readonly Vector2 ClockAt = new(0f, -70f);
    private static readonly Vector2 TurnSize = new(190f, 104f);
    private static readonly Vector2 JumpSize = new(170f, 100f);
    private static readonly Vector2 FlashSize = new(190f, 90f);
    private const float GearSize = 74f;

    /// <summary>Below the gold bar's band.</summary>
    private const float TurnTop = 108f;

    /// <summary>
    /// The ready-and-go words hang just under the round clock, above the heads of the players, whom the camera keeps
    /// near the middle of the screen.
    /// </summary>
    private const float WordsSize = Style.TitleSize;

    private const float WordsGap = 4f;

    /// <summary>Builds the screen round <paramref name="panel"/>, which the caller then keeps on the UI root.</summary>
    public static T Build<T>(UIMainManager ui, string name, T panel)
        where T : ColorRoundPanel
    {
        var window = Window.Overlay(ui.SceneObject, name, Order);
        var root = window.Root;
        root.Add(panel);

        var top = Ui.Pin(root, "Top", Anchor.Top, new Vector2(0f, -26f), new Vector2(BarSize.X, 200f));
        Ui.Label(top, "Stand on", Style.SmallSize, new Vector2(0f, 84f), 300f, Style.Paper);
        panel.imgColorBar = Ui.Card(top, "Colour bar", new Vector2(0f, 30f), BarSize, Color.White);
        panel.colorTxt = Ui.Label(
            panel.imgColorBar.SceneObject,
            "",
            Style.HeadingSize,
            new Vector2(0f, 4f),
            BarSize.X - 30f
        );
        var clock = Ui.Card(top, "Clock", ClockAt, ClockSize, Style.Paper);
        clock.Radius = ClockSize.X / 2f;
        panel.countDownTxt = Ui.Label(
            clock.SceneObject,
            "",
            Style.HeadingSize,
            new Vector2(0f, 4f),
            ClockSize.X,
            Style.Stop
        );

        // The round stands under the top right, whose band the gold bar takes on the lose screen, which the run keeps
        // its screen up behind; the gear stands beside the pause, as in the other modes.
        var corner = Ui.Pin(root, "Turn corner", Anchor.TopRight, new Vector2(-26f, -TurnTop), TurnSize);
        var turnCard = Ui.Card(corner, "Turn", Vector2.Zero, TurnSize, Style.Royal);
        panel.turnTxt = Ui.Label(turnCard.SceneObject, "", Style.BodySize, new Vector2(0f, 4f), TurnSize.X - 20f);
        panel.turnTxt.Wraps = true;
        UiRect.Of(panel.turnTxt.SceneObject).Size = TurnSize - new Vector2(20f, 12f);
        var gearCorner = Ui.Pin(root, "Settings corner", Anchor.TopLeft, new Vector2(130f, -30f), new Vector2(84f));
        var gear = Ui.IconButton(gearCorner, "Settings", Icons.Gear, Vector2.Zero, GearSize, Style.Calm);
        gear.Clicked += panel.Setting;

        var left = Ui.Pin(root, "Level corner", Anchor.TopLeft, new Vector2(224f, -40f), new Vector2(200f, 60f));
        panel.levelTxt = Ui.Label(left, "", Style.BodySize, Vector2.Zero, 200f);
        panel.botParent = LavaHudScreen.FoundColumn(root, "Fallen", Anchor.Left, new Vector2(30f, 120f), 420f);
        PauseScreen.AddButton(root, panel.OnPause);

        panel.readyGo = StartWords(top, "Ready?", Style.Gold);
        panel.goGo = StartWords(top, "GO!", Style.Go);
        panel.readyGo.SetActive(false);
        panel.goGo.SetActive(false);

        var buttons = Ui.Pin(root, "Buttons", Anchor.BottomRight, new Vector2(-40f, 50f), new Vector2(380f, 120f));
        Ui.Button(buttons, "Jump", "Jump", new Vector2(95f, 0f), JumpSize, Style.Go, Key.Space, PadKeys.Jump).Clicked +=
            panel.Jump;
        var flash = Ui.Button(
            buttons,
            "Run flash",
            "Dash",
            new Vector2(-110f, 0f),
            FlashSize,
            Style.Video,
            Key.Digit1,
            PadKeys.Dash
        );
        flash.Clicked += panel.RunFlash;
        panel.btRunFlash = flash.SceneObject;
        var video = Ui.Card(
            flash.SceneObject,
            "Video",
            new Vector2(FlashSize.X / 2f - 10f, FlashSize.Y / 2f - 6f),
            new Vector2(56f, 34f),
            Style.Stop
        );
        video.Radius = 12f;
        Ui.Label(video.SceneObject, "AD", Style.SmallSize, new Vector2(0f, 2f), 50f);
        panel.videoIcon = video.SceneObject;
        ui.debugOptionsPanel.AddHideable(panel);
        return panel;
    }

    private static SceneObject StartWords(SceneObject top, string words, Color color)
    {
        var clockBottom = ClockAt.Y - ClockSize.Y / 2f;
        var height = WordsSize * Ui.LabelLineHeight;
        var at = new Vector2(0f, clockBottom - WordsGap - height / 2f);
        return Ui.Label(top, words, WordsSize, at, BarSize.X, color).SceneObject;
    }
}
