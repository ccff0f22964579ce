/*
 * Builds the offline popup as a modal window with a signal picture, two lines of text and an OK
 * button, then stores its panel on the UI manager, through which other code can reach it.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.NetworkError;

namespace Tenfold.Content.Screens.NetworkError;

/// <summary>The popup that says the device is offline.</summary>
public static class NetworkErrorScreen
{
    public const int Order = 850;

    private static readonly Vector2 CardSize = new(580f, 440f);

    public static void Build(UIMainManager ui)
    {
        var window = Window.Modal(ui.SceneObject, "NetworkErrorPanel", Order, CardSize, "No Internet", Style.Stop);
        var panel = window.Root.Add(new NetworkErrorPanel());
        Ui.Picture(window.Body, "Signal", Glyphs.Signal(Style.Calm), new Vector2(0f, 90f), new Vector2(130f));
        // Each line is printed separately, 40 apart, so a longer message needs its own split. The
        // width of 500 leaves 40 free on both sides of the card.
        Ui.Print(window.Body, "Please check your connection", Style.BodySize, new Vector2(0f, -5f), 500f);
        Ui.Print(window.Body, "and try again.", Style.BodySize, new Vector2(0f, -45f), 500f);
        var ok = Ui.Button(
            window.Body,
            "OK",
            "OK",
            new Vector2(0f, -135f),
            new Vector2(240f, 86f),
            Style.Go,
            Key.Enter
        );
        ok.Clicked += panel.OnTap;
        ui.networkErrorPanel = panel;
    }
}
