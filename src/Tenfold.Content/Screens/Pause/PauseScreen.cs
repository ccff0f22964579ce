using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Pause;

namespace Tenfold.Content.Screens.Pause;

/// <summary>The pause card, and the in-play button that opens it.</summary>
public static class PauseScreen
{
    public const int Order = 400;

    private static readonly Vector2 CardSize = new(560f, 430f);
    private static readonly Vector2 ButtonSize = new(340f, 92f);
    private const float PauseButtonSize = 84f;

    public static void Build(UIMainManager ui)
    {
        var window = Window.Modal(ui.SceneObject, "PausePanel", Order, CardSize, "Paused", Style.Calm);
        var panel = window.Root.Add(new PausePanel());
        Ui.Label(window.Body, "Take a breather!", Style.BodySize, new Vector2(0f, 95f), 480f, Style.Gold);

        var resume = Ui.Button(window.Body, "Resume", "Resume", new Vector2(0f, 0f), ButtonSize, Style.Go, Key.Escape);
        resume.PadKey = PadKeys.Pause;
        // The card's one way on is also its confirm and its close.
        resume.MorePadKeys = [PadKeys.Confirm, PadKeys.Decline];
        resume.Clicked += panel.OnResume;
        var home = Ui.Button(window.Body, "Home", "Home", new Vector2(0f, -125f), ButtonSize, Style.Video);
        home.Clicked += panel.OnHome;
        ui.pausePanel = panel;
    }

    /// <summary>
    /// The round pause button of an in-play screen, in its top left corner. Escape presses it. It opens the pause
    /// panel, or does what <paramref name="onPress"/> says, for a mode that opens it with steps of its own.
    /// </summary>
    public static Button AddButton(SceneObject hud, Action? onPress = null)
    {
        var corner = Ui.Pin(hud, "Pause corner", Anchor.TopLeft, new Vector2(30f, -30f), new Vector2(PauseButtonSize));
        var button = Ui.IconButton(
            corner,
            "Pause",
            Glyphs.Pause(Color.White),
            Vector2.Zero,
            PauseButtonSize,
            Style.Calm,
            Key.Escape
        );
        button.PadKey = PadKeys.Pause;
        button.Clicked += onPress ?? (static () => UIMainManager.Instance.pausePanel.SetInfo());
        return button;
    }
}
