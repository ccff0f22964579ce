/*
 * Lays out the in-play screen of the rainbow game and wires it to an InGameRaibowPanel. Build adds
 * the panel to the window's root first, because the buttons bind to its methods, and then fills
 * the panel's fields with each label, picture and button it creates. Texts such as "Level: 1" and
 * "0/0" are only starting values. At the end the finished panel is stored on the UI manager,
 * registered with the debug options as hideable, and returned.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Screens.Pause;
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Tenfold.Content.Screens.PrismPal;

/// <summary>The rainbow game's in-play screen: level and delivery counter at the top, the bot bar, and the action buttons.</summary>
public static class RainbowHud
{
    public const int Order = 120;

    private const float BigButton = 132f;
    private const float SmallButton = 104f;
    private const float IconSize = 64f;
    private const int BarItems = 8;
    private const float BarSpacing = 58f;
    private static readonly Vector2 CounterSize = new(250f, 96f);

    /// <summary>The line that names a bot that was found.</summary>
    public static Template FoundName { get; } =
        new(
            "PlayerName",
            root =>
            {
                root.Add(new UiRect { Size = new(420f, 40f) });
                var text = Ui.Label(root, "", Style.SmallSize + 4f, Vector2.Zero, 420f);
                root.Add(new Tenfold.Game.Frontend.Widgets.PlayerName { name = text });
            }
        );

    public static InGameRaibowPanel Build(UIMainManager ui)
    {
        // Fills the pool's slot only when it is empty, so a template set earlier is kept, and
        // building the screen again changes nothing.
        GameManager.Instance.objectPool.playerName ??= FoundName;
        var window = Window.Overlay(ui.SceneObject, "InGameRaibowPanel", Order);
        var hud = window.Root;
        var panel = hud.Add(new InGameRaibowPanel());
        // Passing OnPause replaces the button's default action of opening the pause panel
        // directly, so opening it is left to this panel. The panel must exist before this line.
        panel.pause = PauseScreen.AddButton(hud, panel.OnPause).SceneObject;
        var gearCorner = Ui.Pin(hud, "Settings corner", Anchor.TopLeft, new(130f, -30f), new(84f));
        var gear = Ui.IconButton(gearCorner, "Settings", Icons.Gear, Vector2.Zero, 84f, Style.Royal);
        gear.Clicked += panel.Setting;

        var top = Ui.Pin(hud, "Target bar", Anchor.Top, new(0f, -24f), new(520f, 150f));
        panel.targetBar = top;
        panel.txLevel = Ui.Label(top, "Level: 1", Style.BodySize + 4f, new(0f, 44f), 400f, Style.Gold);
        var counter = Ui.Card(top, "Counter", new(0f, -24f), CounterSize, Style.Paper).SceneObject;
        panel.objectTargetIconImg = Ui.Picture(counter, "Item icon", null, new(-70f, 4f), new(IconSize));
        panel.objectTargetNumberTxt = Ui.Label(counter, "0/0", Style.HeadingSize, new(36f, 2f), 160f);

        // The width follows from the slot count, 8 * 58 = 464, and BotItem spaces its slots by the
        // same constants, so both stay in step when either constant changes.
        var bar = Ui.Pin(hud, "Bot bar", Anchor.TopRight, new(-24f, -30f), new(BarItems * BarSpacing, 70f));
        panel.botBar = bar;
        panel.rtbots = bar.Get<UiRect>();
        // Eight slots share five player types, so the types run 0, 1, 2, 3, 4, 0, 1, 2 and the
        // first three appear twice.
        for (var i = 0; i < BarItems; i++)
            panel.botItems.Add(BotItem(bar, i, (PlayerType)(i % 5)));
        panel.botParent = Ui.Pin(hud, "Found names", Anchor.TopRight, new(-40f, -120f), new(360f, 40f)).Transform;

        var warning = Ui.Pin(hud, "Warning", Anchor.Top, new(0f, -190f), new(360f, 60f));
        Ui.Label(warning, "Watch out!", Style.HeadingSize, Vector2.Zero, 360f, Style.Stop);
        panel.warning = warning;

        var run = Ui.Pin(hud, "Run line", Anchor.Centre, new(0f, 150f), new(640f, 70f));
        // The seconds are written into the text now, rounded to a whole number. A change to
        // ReviveSeconds after the build would not show here.
        var seconds = Tenfold.Game.Actors.Player.PlayerController.ReviveSeconds;
        Ui.Label(run, $"Run! You're safe for {seconds:0} seconds", Style.HeadingSize, Vector2.Zero, 640f, Style.Gold);
        // Starts hidden; the panel keeps the reference through which the line can be shown.
        run.SetActive(false);
        panel.runLine = run;

        var actions = Ui.Pin(hud, "Actions", Anchor.BottomRight, new(-40f, 60f), new(420f, 300f));
        var jump = Ui.Button(
            actions,
            "Jump",
            "Jump",
            new(120f, 40f),
            new(BigButton),
            Style.Go,
            Key.Space,
            PadKeys.Jump
        );
        jump.Clicked += panel.OnJump;
        panel.btJump = jump.SceneObject;
        // Falls back to the star icon when the sprite collection has no carton box picture, so the
        // button is never built without an icon.
        var box = Ui.IconButton(
            actions,
            "Box",
            GameManager.Instance.spriteCollection.cartonBoxSp ?? Icons.Star,
            new(-50f, 120f),
            SmallButton,
            Style.Calm,
            Key.Digit1,
            PadKeys.Power
        );
        // The button's own card is an image too; the picture to swap is its icon.
        panel.transformImg = box
            .SceneObject.FindAllInChildren<Image>()
            .Find(image => image.SceneObject != box.SceneObject)!;
        box.Clicked += panel.OnTransform;
        panel.btBox = box.SceneObject;
        var flash = Ui.Button(
            actions,
            "Run flash",
            "Dash",
            new(-50f, -10f),
            new(SmallButton),
            Style.Video,
            Key.Digit2,
            PadKeys.Dash
        );
        flash.Clicked += panel.RunFlash;
        panel.btRunFlash = flash.SceneObject;
        // Ride and Unlock sit at the same place as Jump and are 30 wider, and the two also share
        // Control and the Ride pad key. Shown together they would overlap and compete for the same
        // press, so the panel keeps each one's scene object to switch it separately.
        var ride = Ui.Button(
            actions,
            "Ride",
            "Go Up",
            new(120f, 40f),
            new(BigButton + 30f, BigButton),
            Style.Gold,
            Key.Control,
            PadKeys.Ride
        );
        // Takes the first text found under the button, its "Go Up" caption, so that the wording
        // can be changed later. A text added ahead of it would be picked instead.
        panel.namebtPart = ride.SceneObject.FindInChildren<Text>()!;
        ride.Clicked += panel.OnPart;
        panel.btPart = ride.SceneObject;
        var unlock = Ui.Button(
            actions,
            "Unlock ride",
            "Unlock",
            new(120f, 40f),
            new(BigButton + 30f, BigButton),
            Style.Video,
            Key.Control,
            PadKeys.Ride
        );
        unlock.Clicked += panel.ShowUnlockPart;
        panel.btUnlock = unlock.SceneObject;
        ui.inGameRaibowPanel = panel;
        ui.debugOptionsPanel.AddHideable(panel);
        return panel;
    }

    private static BotItem BotItem(SceneObject bar, int index, PlayerType type)
    {
        // Centres the row on the bar: slot 0 is at -3.5 * 58 = -203 and slot 7 at 203. With half a
        // slot of 26 added, the ends reach 229 of the 232 available.
        var x = (index - (BarItems - 1) / 2f) * BarSpacing;
        var slot = Ui.Card(bar, $"Bot {index}", new(x, 0f), new(52f), Color.White).SceneObject;
        // The type's number is the index into botIcons. When the list is too short,
        // ElementAtOrDefault gives null instead of throwing, and the slot is built without a
        // picture.
        var icon = Ui.Picture(
            slot,
            "Icon",
            GameManager.Instance.spriteCollection.botIcons.ElementAtOrDefault((int)type),
            Vector2.Zero,
            new(46f)
        );
        var cross = Ui.Label(slot, "X", 46f, Vector2.Zero, 52f, Style.Stop);
        return slot.Add(
            new BotItem
            {
                type = type,
                iconImg = icon,
                xImg = cross.SceneObject,
            }
        );
    }
}
