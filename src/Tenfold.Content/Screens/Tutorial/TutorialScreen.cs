/*
 * Builds the how-to-play window for three mini-games as one modal card with three overlays.
 * AddOverlay makes an overlay with a heading and numbered steps and returns it hidden; the
 * TutorialManager receives all three and is stored on the UI manager. The overlays lie on top of
 * one another in the same place, so only one should be shown at a time. The button that closes the
 * tutorial belongs to the body, not to an overlay, and so serves whichever is open.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Tutorial;

namespace Tenfold.Content.Screens.Tutorial;

/// <summary>How to play the three mini-games that explain themselves over their first level.</summary>
public static class TutorialScreen
{
    public const int Order = 380;

    /// <summary>
    /// Distance between step rows. Badges 56 high leave 22 between one and the next.
    /// </summary>
    private const float StepGap = 78f;
    private const float BadgeSize = 56f;

    private static readonly Vector2 CardSize = new(780f, 520f);

    public static void Build(UIMainManager ui)
    {
        var window = Window.Modal(ui.SceneObject, "TutorialManager", Order, CardSize, "How to Play", Style.Go);
        var body = window.Body;
        var panel = window.Root.Add(
            new TutorialManager
            {
                tutorialLava = AddOverlay(
                    body,
                    "Lava",
                    "The floor is lava!",
                    [
                        ("Move with the stick or W A S D.", Style.Calm),
                        ("Jump from block to block with Space.", Style.Gold),
                        ("Stay out of the lava until the time is up.", Style.Stop),
                    ]
                ),
                tutorialRainbow = AddOverlay(
                    body,
                    "Rainbow",
                    "Sneak and fetch!",
                    [
                        ("Find the toys hidden around the map.", Style.Calm),
                        ("Carry them back to the drop zone.", Style.Gold),
                        ("Keep away from the monsters!", Style.Stop),
                    ]
                ),
                tutorialAvalanche = AddOverlay(
                    body,
                    "Avalanche",
                    "Race down the slope!",
                    [
                        ("Run to the finish line before the time runs out.", Style.Calm),
                        ("Dodge the rolling boulders and the rockets.", Style.Gold),
                        ("Jump with Space to clear the bumps.", Style.Go),
                    ]
                ),
            }
        );
        // Its top edge is at -190 + 44 = -146, and the third step's badge ends at -86 - 28 = -114,
        // so three steps leave 32 free above it.
        var gotIt = Ui.Button(
            body,
            "Got it",
            "Got it!",
            new Vector2(0f, -190f),
            new Vector2(300f, 88f),
            Style.Go,
            Key.Enter
        );
        gotIt.PadKey = PadKeys.Confirm;
        // There is nothing to refuse here, so the decline key is accepted as well and leads to the
        // same Gotit.
        gotIt.MorePadKeys = [PadKeys.Decline];
        gotIt.Clicked += panel.Gotit;
        ui.tutorialManager = panel;
    }

    /// <summary>
    /// The array's order gives the numbering, and its length decides the number of rows. Steps have
    /// to stay at three or fewer: a fourth would be centred at y -164, on top of the button.
    /// </summary>
    private static SceneObject AddOverlay(
        SceneObject body,
        string name,
        string heading,
        (string Text, Color Badge)[] steps
    )
    {
        var overlay = Ui.Place(body, name, Vector2.Zero, CardSize);
        Ui.Label(overlay, heading, Style.HeadingSize, new Vector2(0f, 150f), 680f, Style.Gold);
        for (var i = 0; i < steps.Length; i++)
        {
            // Rows go down from 70: the second is at -8 and the third at -86.
            var y = 70f - i * StepGap;
            var badge = Ui.Card(
                overlay,
                $"Step {i + 1}",
                new Vector2(-300f, y),
                new Vector2(BadgeSize),
                steps[i].Badge
            );
            // Half the badge's size as radius turns the square card into a circle.
            badge.Radius = BadgeSize / 2f;
            badge.Lip = 5f;
            badge.Shadow = 3f;
            Ui.Label(badge.SceneObject, $"{i + 1}", Style.BodySize, new Vector2(0f, 3f), BadgeSize);
            // Centred at x 40 and 600 wide, the text starts at -260, which is 12 to the right of
            // the badge's edge at -272. Left alignment keeps the lines starting there whatever
            // their length.
            Ui.Print(overlay, steps[i].Text, Style.BodySize - 2f, new Vector2(40f, y), 600f).Alignment = Anchor.Left;
        }
        // Hidden until the manager switches it on; otherwise the three overlays would show through
        // each other.
        overlay.SetActive(false);
        return overlay;
    }
}
