/*
 * Builds the modal card that offers a ride, with a picture, a name, an unlock button and a close
 * button, all bound to one UnlockPartPanel that is stored on the UI manager and returned.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Tenfold.Content.Screens.PrismPal;

/// <summary>The card that offers a closed ride for a video.</summary>
public static class UnlockRideWindow
{
    public const int Order = 380;

    private static readonly Vector2 CardSize = new(560f, 470f);
    private static readonly Vector2 ButtonSize = new(320f, 92f);

    public static UnlockPartPanel Build(UIMainManager ui)
    {
        var window = Window.Modal(ui.SceneObject, "UnlockPartPanel", Order, CardSize, "New Ride!", Style.Video);
        var panel = window.Root.Add(new UnlockPartPanel());
        // Picture and name start empty, since the ride is not known at build time. The panel holds
        // both, so they can be filled before the card is shown.
        panel.sprite = Ui.Picture(window.Body, "Ride picture", null, new(0f, 70f), new(180f));
        panel.txName = Ui.Label(window.Body, "", Style.HeadingSize, new(0f, -50f), 480f, Style.Gold);
        var unlock = Ui.Button(
            window.Body,
            "Unlock",
            "Watch & Ride",
            new(0f, -150f),
            ButtonSize,
            Style.Go,
            Key.Enter,
            PadKeys.Confirm
        );
        unlock.Clicked += panel.Unlock;
        window.AddClose(pad: PadKeys.Decline).Clicked += panel.Close;
        ui.unlockPartPanel = panel;
        return panel;
    }
}
