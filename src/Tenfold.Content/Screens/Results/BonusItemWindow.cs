/*
 * Builds an overlay with one pill for each timed booster and gives the pills and their time texts
 * to a BonusItemPanel. Both pills come from Bar, which returns the object to show or hide together
 * with the text to write the seconds in.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Content.Screens.Results;

/// <summary>The bars of the running speed and shield boosters, down the left side.</summary>
internal static class BonusItemWindow
{
    /// <summary>
    /// Lowest of the result windows, so the count-down at 300 and the cards from 600 up are drawn
    /// over the bars.
    /// </summary>
    public const int Order = 200;

    private static readonly Vector2 BarSize = new(190f, 70f);

    public static BonusItemPanel Build(SceneObject ui)
    {
        var window = Window.Overlay(ui, "BonusItemPanel", Order);
        // The overlay itself must not start hidden, because the panel shows and hides the single
        // bars inside it.
        window.Root.Get<UIPanel>().startHidden = false;
        // At 60 and -30 the centres are 90 apart, so bars 70 tall keep a gap of 20.
        var (speed, speedTime) = Bar(window.Body, "Speed bar", ResultPictures.Speed, 60f, Style.Stop);
        var (shield, shieldTime) = Bar(window.Body, "Shield bar", ResultPictures.Shield, -30f, Style.Calm);
        return window.Root.Add(
            new BonusItemPanel
            {
                speedUpBar = speed,
                shieldBar = shield,
                speedUpCooldownTxt = speedTime,
                shieldCooldownTxt = shieldTime,
            }
        );
    }

    private static (SceneObject Bar, Text Time) Bar(SceneObject body, string name, Sprite icon, float y, Color color)
    {
        var bar = Ui.Pin(body, name, Anchor.Left, new Vector2(24f, y), BarSize);
        bar.Add(
            new Card
            {
                Color = color,
                Radius = BarSize.Y / 2f,
                Outline = 4f,
                OutlineColor = Style.Ink,
                Lip = 6f,
                Shadow = 5f,
                Gradient = 0.3f,
            }
        );
        // The icon's centre is 38 in from the left end, at -57; being 64 wide, it stops 6 short of
        // the edge.
        Ui.Picture(bar, "Icon", icon, new Vector2(-BarSize.X / 2f + 38f, 2f), new Vector2(64f));
        var time = Ui.Label(bar, "0s", Style.BodySize, new Vector2(28f, 2f), 110f);
        return (bar, time);
    }
}
