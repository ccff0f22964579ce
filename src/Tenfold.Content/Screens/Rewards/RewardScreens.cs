/*
 * Prepares two reward displays on the main UI: a high layer that icons fly across, and a modal
 * popup that presents one obtained item. Build first registers the coin as the picture for gold
 * rewards, then stores both displays on the UIMainManager. GameManager.Instance and its sprite
 * collection must exist before it runs, since it reads them straight away.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Rewards;

namespace Tenfold.Content.Screens.Rewards;

/// <summary>The layer that reward icons fly on, and the popup of a look just obtained.</summary>
internal static class RewardScreens
{
    /// <summary>
    /// Higher than the popup's 800, so flying icons pass in front of an open popup.
    /// </summary>
    private const int FlightOrder = 950;
    private const int CongratulationOrder = 800;

    private static readonly Vector2 CongratulationSize = new(560f, 480f);

    public static void Build(UIMainManager ui)
    {
        var sprites = GameManager.Instance.spriteCollection;
        // Assigning by key replaces whatever pictures were registered for gold, so running Build
        // again does not pile up entries.
        sprites.rewards[RewardType.Gold] = [Results.ResultPictures.Coin];

        ui.ParticleAttractorManager = BuildFlights(ui.SceneObject);
        ui.conglatulationPanel = BuildCongratulation(ui.SceneObject);
    }

    private static ParticleAttractorManager BuildFlights(SceneObject ui)
    {
        var layer = ui.AddChild("Reward flights");
        UiRect.Of(layer);
        layer.Add(new CanvasLayer { SortingOrder = FlightOrder });
        // The flights end at the gold bar's coin, which the scene wires once the bar is built.
        return layer.Add(new ParticleAttractorManager { attractor = layer.Add(new IconAttractor()) });
    }

    private static ConglatulationPanel BuildCongratulation(SceneObject ui)
    {
        var window = Window.Modal(
            ui,
            "ConglatulationPanel",
            CongratulationOrder,
            CongratulationSize,
            "Congratulations!",
            Style.Gold
        );
        Ui.Place(window.Body, "Shine", new Vector2(0f, 40f), new Vector2(300f))
            .Add(
                new Card
                {
                    Color = Style.Gold.WithAlpha(0.45f),
                    Radius = 150f,
                    Blur = 120f,
                }
            );
        // The picture starts without a sprite; the panel holds it as item so that the obtained
        // look can be put in later.
        var panel = window.Root.Add(
            new ConglatulationPanel
            {
                item = Ui.Picture(window.Body, "Item", null, new Vector2(0f, 40f), new Vector2(250f)),
            }
        );
        Ui.Print(window.Body, "It's yours!", Style.BodySize, new Vector2(0f, -116f), 480f);
        // Created after the panel, because its click handler is a method of that instance.
        Ui.Button(
            window.Body,
            "Claim",
            "Claim",
            new Vector2(0f, -180f),
            new Vector2(240f, 78f),
            Style.Go,
            Key.Enter
        ).Clicked += panel.OnClaim;
        return panel;
    }
}
