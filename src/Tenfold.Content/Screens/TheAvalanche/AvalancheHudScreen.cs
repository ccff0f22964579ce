/*
 * Assembles the in-play overlay of the avalanche mode and connects it to an
 * IngameTheAvalanchePanel. Build pins groups to the screen's edges and fills them through Booster,
 * Bar and Warnings. The buttons must exist before their bars, since Bar reads a button's position,
 * and the panel comes after both because it is given references to them. Only then are the clicks
 * bound to the panel's methods and the panel stored on the UI manager. The warning signs are the
 * exception: their own component on the strip holds them, not the panel.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Screens.Pause;
using Tenfold.Game.MiniGames.Survival.Avalanche;

namespace Tenfold.Content.Screens.TheAvalanche;

/// <summary>The avalanche's in-play screen: level and time at the top, pause and settings at the top left, jump and the three boosters at the bottom right.</summary>
public static class AvalancheHudScreen
{
    public const int Order = 100;

    private static readonly Vector2 BoosterSize = new(150f, 84f);
    private static readonly Vector2 JumpSize = new(170f, 110f);
    private static readonly Vector2 BarSize = new(140f, 18f);
    private const float CornerButton = 84f;
    private const int WarningSigns = 6;
    private const float WarningSign = 52f;

    /// <summary>
    /// Narrow enough that a sign at either end, grown near, stays clear of the options and jump buttons on the
    /// narrowest canvas, and high enough that it clears the boosters with their bars and video badges.
    /// </summary>
    private static readonly Vector2 WarningStrip = new(640f, 60f);
    /// <summary>
    /// How far the strip is lifted from the bottom edge. It has to be checked again whenever the
    /// boosters, their bars or their badges grow or move up.
    /// </summary>
    private const float WarningStripLift = 236f;
    /// <summary>
    /// Distance between the centres of neighbouring boosters. With buttons 150 wide it leaves 22
    /// between them.
    /// </summary>
    private const float BoosterGap = 172f;
    private const float TimeSize = Style.BodySize + 8f;
    private static readonly Vector2 TimeCard = new(380f, 92f);
    private static readonly Color TimeInk = Style.Ink.WithAlpha(0.82f);

    public static IngameTheAvalanchePanel Build(UIMainManager ui)
    {
        var hud = Window.Overlay(ui.SceneObject, "IngameTheAvalanchePanel", Order).Root;
        var top = Ui.Pin(hud, "Top", Anchor.Top, new Vector2(0f, -24f), new Vector2(520f, 150f));
        Ui.Card(top, "Level card", new Vector2(0f, 35f), new Vector2(260f, 70f), Style.Royal);
        var level = Ui.Label(top, "", Style.BodySize + 4f, new Vector2(0f, 39f), 240f);
        // The sky behind it is pale: the time reads off a dark card, in type a size up.
        var timeCard = Ui.Card(top, "Time card", new Vector2(0f, -48f), TimeCard, TimeInk).SceneObject;
        var time = Ui.Label(timeCard, "", TimeSize, new Vector2(0f, 2f), TimeCard.X - 20f);

        var corner = Ui.Pin(hud, "Settings corner", Anchor.TopLeft, new Vector2(130f, -30f), new Vector2(CornerButton));
        var settings = Ui.IconButton(corner, "Settings", Icons.Gear, Vector2.Zero, CornerButton, Style.Calm);

        // Positions inside count from the box's centre, and the row nearly fills its width of 720:
        // the slow booster's left edge is at -284 - 75 = -359 and the jump button's right edge at
        // 260 + 85 = 345. A fourth booster would not fit without widening it.
        var controls = Ui.Pin(hud, "Controls", Anchor.BottomRight, new Vector2(-30f, 40f), new Vector2(720f, 200f));
        var jump = Ui.Button(
            controls,
            "Jump",
            "Jump",
            new Vector2(260f, 40f),
            JumpSize,
            Style.Go,
            Key.Space,
            PadKeys.Jump
        );
        // Slots count from right to left while the digit keys count from left to right, so the row
        // reads 1, 2, 3 on screen: slow, shield, dash. Swapping slots means swapping keys as well.
        var run = Booster(controls, "Run flash", "Dash", 0, Style.Gold, (Key.Digit3, PadKeys.Dash), out var runIcon);
        var shield = Booster(
            controls,
            "Shaped block",
            "Shield",
            1,
            Style.Calm,
            (Key.Digit2, PadKeys.Power),
            out var shieldIcon
        );
        var slow = Booster(
            controls,
            "Slow down",
            "Slow",
            2,
            Style.Royal,
            (Key.Digit1, PadKeys.Extra),
            out var slowIcon
        );

        Warnings(hud);
        // The shield and the slow-down get a bar; the dash has none. Bars are placed after the
        // buttons so that their positions can be read.
        var shieldBar = Bar(controls, shield, Style.Calm);
        var slowBar = Bar(controls, slow, Style.Royal);
        // Bar returns the inner fill, whose parent is the dark holder. The panel takes both: the
        // holder as the whole bar and the fill as the progress. The parent is known to exist
        // because Bar places the fill under the holder.
        var panel = hud.Add(
            new IngameTheAvalanchePanel
            {
                levelTxt = level,
                timeInfoTxt = time,
                timeCard = timeCard,
                jumpBtn = jump.SceneObject,
                btRunFlash = run.SceneObject,
                shapedBlockBtn = shield.SceneObject,
                slowDownBtn = slow.SceneObject,
                runVideoIcon = runIcon,
                shapedBlockVideoIcon = shieldIcon,
                slowDownVideoIcon = slowIcon,
                slowDownBar = slowBar.SceneObject.Transform.Parent!.SceneObject,
                shapedBlockBar = shieldBar.SceneObject.Transform.Parent!.SceneObject,
                slowDownProgress = slowBar,
                shapeBlockProgress = shieldBar,
            }
        );
        // Takes the panel's method directly, so this has to follow the panel's creation.
        PauseScreen.AddButton(hud, panel.OnPause);
        jump.Clicked += panel.OnJump;
        settings.Clicked += panel.OnSetting;
        run.Clicked += panel.RunFlash;
        shield.Clicked += panel.OnShapedBlock;
        slow.Clicked += panel.OnSlowDown;
        ui.ingameTheAvalanchePanel = panel;
        return panel;
    }

    /// <summary>The strip above the buttons where the lanes of obstacles rolling up from behind are shown.</summary>
    private static void Warnings(SceneObject hud)
    {
        // The signs are created once, stacked at the strip's centre and inactive. Spreading and
        // showing them is left to ObstacleWarnings, which receives the list.
        var strip = Ui.Pin(hud, "Warnings", Anchor.Bottom, new Vector2(0f, WarningStripLift), WarningStrip);
        var signs = new List<SceneObject>();
        for (var i = 0; i < WarningSigns; i++)
        {
            var sign = Ui.Place(strip, $"Warning {i}", Vector2.Zero, new Vector2(WarningSign));
            // Signs are only shown, not pressed, so the group keeps them from taking the pointer.
            sign.Add(new CanvasGroup { IgnoresPointer = true });
            sign.Add(
                new Card
                {
                    Color = Style.Stop,
                    Radius = WarningSign / 2f,
                    Outline = 4f,
                    OutlineColor = Style.Ink,
                }
            );
            Ui.Label(sign, "!", Style.BodySize + 10f, new Vector2(0f, 2f), WarningSign);
            sign.SetActive(false);
            signs.Add(sign);
        }
        // The furthest a sign's centre may go from the middle while the sign stays inside the
        // strip at its base size: (640 - 52) / 2 = 294, which puts its outer edge at 320.
        strip.Add(new ObstacleWarnings { signs = signs, halfWidth = (WarningStrip.X - WarningSign) / 2f });
    }

    /// <summary>The bar on a booster's top edge that drains while it runs; it sits low so the warning strip stays clear of it.</summary>
    private static Card Bar(SceneObject parent, Button booster, Color color)
    {
        // This is the button's position within its own parent, so the parent passed in must be
        // that same object or the bar lands elsewhere. For the shield at (-112, 20) the bar is
        // centred at (-112, 62), right on the button's top edge.
        var at = booster.SceneObject.Transform.LocalPosition;
        var holder = Ui.Place(
            parent,
            $"{booster.SceneObject.Name} bar",
            new Vector2(at.X, at.Y + BoosterSize.Y / 2f),
            BarSize + new Vector2(8f)
        );
        holder.Add(
            new Card
            {
                Color = Style.Shade,
                Radius = 12f,
                Outline = 3f,
                OutlineColor = Style.Ink,
            }
        );
        // The fill is 4 smaller than the holder on each side, leaving a dark rim. Horizontal fill
        // mode lets the bar shorten by its fill amount without being resized.
        return Ui.Place(holder, "Fill", Vector2.Zero, BarSize)
            .Add(
                new Card
                {
                    Color = color,
                    Radius = 8f,
                    FillMode = FillMode.Horizontal,
                }
            );
    }

    /// <summary>A booster button with its video badge.</summary>
    private static Button Booster(
        SceneObject parent,
        string name,
        string label,
        int slot,
        Color color,
        (Key Key, Key Pad) keys,
        out SceneObject videoIcon
    )
    {
        // Slot 0 is at x 60, slot 1 at -112 and slot 2 at -284.
        var position = new Vector2(60f - slot * BoosterGap, 20f);
        var button = Ui.Button(parent, name, label, position, BoosterSize, color, keys.Key, keys.Pad);
        // Centred at (63, 34) from the button's middle, the badge sticks out past the top right
        // corner by 17 sideways and 9 upwards. As a child of the button it moves and hides with
        // it.
        var badge = Ui.Place(
            button.SceneObject,
            "Video",
            BoosterSize / 2f - new Vector2(12f, 8f),
            new Vector2(58f, 34f)
        );
        badge.Add(
            new Card
            {
                Color = Style.Video,
                Radius = 12f,
                Outline = 3f,
                OutlineColor = Style.Ink,
            }
        );
        Ui.Label(badge, "AD", Style.SmallSize - 2f, Vector2.Zero, 54f);
        videoIcon = badge;

        return button;
    }
}
