/*
 * Builds the in-play screens of the hider and the seeker. Each method creates its panel, lets
 * Common fill the fields that both sides share, adds the side's own controls, and attaches the
 * panel to the window last, so that it joins the scene with its fields set. Buttons hang from one
 * "Buttons" object in the bottom right corner, which Corner makes on first use and finds again
 * later. Clicks go straight to the panel's methods, and the panel keeps references to the texts
 * and objects it has to change during play.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Screens.Pause;
using Tenfold.Content.Screens.Results;
using Tenfold.Game.MiniGames.HideSeek.HideSneak;

namespace Tenfold.Content.Screens.HideSneak;

/// <summary>The hider's and the seeker's in-play screens: clock, counts, found message, run flash, jump and the side's own buttons.</summary>
internal static class SneakHud
{
    /// <summary>
    /// Beneath the debug opener at 150 and the side screens at 350 and 351, so those are drawn over
    /// the play screens.
    /// </summary>
    public const int Order = 100;

    private const float HealthInset = 4f;

    /// <summary>Dark enough that the copy button's word does not show through the seconds of its wait.</summary>
    private const float CopyWaitShade = 0.93f;

    /// <summary>
    /// With the count cards centred 200 to either side and 170 wide, the clock's half width of 110
    /// leaves a gap of 5 at each side.
    /// </summary>
    private static readonly Vector2 ClockSize = new(220f, 86f);
    private static readonly Vector2 CountSize = new(170f, 64f);
    private static readonly Vector2 ButtonSize = new(150f, 84f);
    private static readonly Vector2 BigButton = new(190f, 100f);
    private static readonly Color HiderInk = Color.Hex(0x06C83E);
    private static readonly Color SeekerInk = Color.Hex(0xF72A0D);

    public static InGameModeHidePanel BuildHider(SceneObject ui)
    {
        var window = Window.Overlay(ui, "InGameModeHidePanel", Order);
        var panel = new InGameModeHidePanel();
        var hud = window.Body;
        // Called before the side's own buttons. The buttons form a grid with columns at -330 and
        // -130 and rows at 110 and 240; Common takes the jump and dash places, and the other two
        // are left to the side.
        Common(hud, panel, new Vector2(-330f, 240f));

        var health = Ui.Pin(hud, "Health", Anchor.Top, new Vector2(0f, -124f), new Vector2(320f, 30f));
        health.Add(
            new Card
            {
                Color = Style.Ink.WithAlpha(0.6f),
                Radius = 15f,
                Outline = 3f,
                OutlineColor = Style.Ink,
            }
        );
        // A card, not a bare image: an image without a sprite draws nothing.
        var fill = Ui.Fill(health, "Fill", -HealthInset)
            .Add(
                new Card
                {
                    Color = Style.Go,
                    Radius = 11f,
                    Gradient = 0.3f,
                    FillMode = FillMode.Horizontal,
                }
            );
        // A display and not a control, hence not interactable. It starts full, at 100 of 100, and
        // the fill's radius of 11 is the frame's 15 less the inset of 4, so the rounded corners
        // run parallel.
        panel.sliderHealth = health.Add(
            new Slider
            {
                Fill = fill,
                Interactable = false,
                MaxValue = 100f,
                Value = 100f,
            }
        );

        var copy = Ui.Button(
            Corner(hud),
            "Copy",
            "Disguise",
            new Vector2(-330f, 110f),
            BigButton,
            Style.Royal,
            Key.Digit1,
            PadKeys.Power
        );
        // The disguise button is bound to OnAttack, the same method name that the seeker's swing
        // uses on its own panel.
        copy.Clicked += panel.OnAttack;
        panel.btn_ChangeItem = copy.SceneObject;
        // A child of the copy button at the button's full size, so it covers the button while
        // shown and disappears with it when the button is hidden.
        var copyWait = Ui.Card(
            copy.SceneObject,
            "Copy wait",
            Vector2.Zero,
            BigButton,
            Style.Ink.WithAlpha(CopyWaitShade)
        );
        panel.coolDownTimeChangeText = Ui.Label(copyWait.SceneObject, "", Style.HeadingSize, Vector2.Zero, 160f);
        panel.btn_TimeChange = copyWait.SceneObject;

        var turn = Ui.Place(Corner(hud), "Turn holder", new Vector2(-130f, 240f), ButtonSize);
        var turnButton = HoldButton(turn, "Turn", "Turn", ButtonSize, Style.Calm, (Key.Digit3, PadKeys.Extra));
        // Turning lasts as long as the button is held, so both events are needed: without
        // Released, OnRotate(false) would not be called from here.
        turnButton.Pressed += () => panel.OnRotate(true);
        turnButton.Released += () => panel.OnRotate(false);
        return window.Root.Add(panel);
    }

    public static InGameModeSneakPanel BuildSeeker(SceneObject ui)
    {
        var window = Window.Overlay(ui, "InGameModeSneakPanel", Order);
        var panel = new InGameModeSneakPanel();
        var hud = window.Body;
        Common(hud, panel, new Vector2(-330f, 240f));
        var swing = Ui.Button(
            Corner(hud),
            "Attack",
            "Swing",
            new Vector2(-330f, 110f),
            BigButton,
            Style.Stop,
            Key.Control,
            PadKeys.Attack
        );
        swing.Clicked += panel.OnAttack;
        // Starts empty and takes no room that matters until the panel writes to it; the reveal's
        // ribbon in SideScreens is placed to stay above it.
        panel.tmpTextTime = Ui.Label(hud, "", Style.HeadingSize, new Vector2(0f, 40f), 900f, Style.Gold);
        return window.Root.Add(panel);
    }

    /// <summary>What both screens hold, in the same places.</summary>
    private static void Common(SceneObject hud, InGameModeSidePanel panel, Vector2 flashAt)
    {
        PauseScreen.AddButton(hud, panel.OnPause);
        var gearCorner = Ui.Pin(hud, "Settings corner", Anchor.TopLeft, new Vector2(130f, -30f), new Vector2(84f));
        var gear = Ui.IconButton(gearCorner, "Settings", Icons.Gear, Vector2.Zero, 84f, Style.Royal);
        gear.Clicked += panel.Setting;
        var clock = Ui.Pin(hud, "Clock", Anchor.Top, new Vector2(0f, -24f), ClockSize);
        clock.Add(Banner(Style.Royal));
        panel.tmpTime = Ui.Label(clock, "Waiting", Style.HeadingSize, new Vector2(0f, 4f), ClockSize.X - 20f);
        // Larger than the clock by 16, so the glow shows 8 beyond each edge.
        panel.effect = Ui.Place(clock, "Hurry", Vector2.Zero, ClockSize + new Vector2(16f));
        panel.effect.Add(
            new Card
            {
                Color = Style.Stop.WithAlpha(0.45f),
                Radius = Style.CardRadius,
                Blur = 14f,
            }
        );
        // Moves the glow behind the time text, which was added before it and would otherwise be
        // covered.
        panel.effect.Transform.SiblingIndex = 0;

        panel.tmpHidder = Count(hud, "Hiders", new Vector2(-200f, -24f), HiderInk);
        panel.tmpSeeker = Count(hud, "Seekers", new Vector2(200f, -24f), SeekerInk);
        panel.tmpTextNameAttack = Ui.Label(hud, "", Style.BodySize, new Vector2(0f, 170f), 700f, Style.Gold);

        var corner = Corner(hud);
        var jump = Ui.Button(
            corner,
            "Jump",
            "Jump",
            new Vector2(-130f, 110f),
            ButtonSize,
            Style.Go,
            Key.Space,
            PadKeys.Jump
        );
        jump.Clicked += panel.OnJump;
        var flash = Ui.Button(corner, "Run flash", "Dash", flashAt, ButtonSize, Style.Video, Key.Digit2, PadKeys.Dash);
        flash.Clicked += panel.RunFlash;
        panel.btn_SpeedReward = flash.SceneObject;
        ResultParts.VideoBadge(flash, ButtonSize);
        // Must follow VideoBadge, which adds the "Video" object looked up here. If that name
        // changes, the lookup gives null and this line throws while the screen is being built.
        panel.imgReward = flash.SceneObject.Transform.FindDescendant("Video")!.SceneObject;
        // Lies beside the dash button in the corner, not inside it as the copy wait does, so the
        // panel can hide the button and still show the time left in the same place.
        var running = Ui.Card(corner, "Run flash time", flashAt, ButtonSize, Style.Gold);
        panel.coolDownText = Ui.Label(running.SceneObject, "", Style.HeadingSize, Vector2.Zero, 120f);
        panel.btn_Time = running.SceneObject;
    }

    /// <summary>
    /// Finds the holder by name, so "Buttons" must stay unique under the hud and the same in both
    /// expressions. The offsets of the buttons are measured from this small object, not from the
    /// screen's edge.
    /// </summary>
    private static SceneObject Corner(SceneObject hud) =>
        hud.Transform.FindDescendant("Buttons")?.SceneObject
        ?? Ui.Pin(hud, "Buttons", Anchor.BottomRight, new Vector2(-40f, 40f), new Vector2(10f));

    private static Text Count(SceneObject hud, string name, Vector2 position, Color ink)
    {
        var card = Ui.Pin(hud, name, Anchor.Top, position, CountSize);
        card.Add(Banner(Style.Paper));
        // The word and the number share the card without overlapping: the word's box spans -78 to
        // 22 and the number's 22 to 82, within a half width of 85.
        Ui.Print(card, name, Style.SmallSize, new Vector2(-28f, 0f), 100f);
        return Ui.Label(card, "0", Style.BodySize + 4f, new Vector2(52f, 2f), 60f, ink);
    }

    /// <summary>
    /// Makes a new card at each call, since every holder needs a component of its own.
    /// </summary>
    private static Card Banner(Color color) =>
        new()
        {
            Color = color,
            Radius = 24f,
            Outline = Style.CardOutline,
            OutlineColor = Style.Ink,
            Lip = 6f,
            Shadow = 6f,
            Gradient = 0.25f,
        };

    private static HoldButton HoldButton(
        SceneObject holder,
        string name,
        string label,
        Vector2 size,
        Color color,
        (Key Key, Key Pad) keys
    )
    {
        var body = Ui.Place(holder, name, Vector2.Zero, size);
        body.Add(
            new Card
            {
                Color = color,
                Radius = Style.ButtonRadius,
                Outline = 4f,
                OutlineColor = Style.Ink,
                Lip = 8f,
                Shadow = 5f,
                Gradient = 0.3f,
            }
        );
        Ui.Label(body, label, Style.BodySize, new Vector2(0f, 3f), size.X - 20f);
        var button = body.Add(new HoldButton { Key = keys.Key, PadKey = keys.Pad });
        // The hint shows the keyboard key; the pad key is given to the button alone.
        Ui.KeyHint(body, keys.Key, size);
        return button;
    }
}
