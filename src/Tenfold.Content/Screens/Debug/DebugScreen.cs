/*
 * Lays out the debug options console, a second page for the recording hand, and the button that
 * opens the console. Build is the way in: it fills a modal card from the top down, passing a
 * running y that Heading and Row lower by the space they take. Clicks go to the panels, and no
 * click handler here writes a label. The labels are written by each panel's Changed delegate,
 * which reads the console's panel or HandController's static flags, and which is called once after
 * the rows exist to replace their starting texts.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Debug;

namespace Tenfold.Content.Screens.Debug;

/// <summary>
/// The debug options console, and the small button that opens it on F1. The button is there only when the console
/// is offered: in a debug build, or when the configuration turns it on.
/// </summary>
internal static class DebugScreen
{
    /// <summary>
    /// The orders stack: the console at 980, the recording page at 985 over it, and HandScreen's
    /// hand at 1000 over both.
    /// </summary>
    private const int Order = 980;

    /// <summary>Above the in-play panels and beneath every popup, whose shade dims it as it dims the rest.</summary>
    private const int OpenerOrder = 150;
    private const int RecordingOrder = 985;
    private const float RowHeight = 42f;
    private const float HeadingShare = 0.75f;

    /// <summary>From the card's top to the first heading, below the title ribbon.</summary>
    private const float TopGap = 62f;
    /// <summary>
    /// The x of a row's origin, from the card's centre. An offset of 400 in a row lands at -250 +
    /// 400 = 150, so a button 150 wide there ends at 225, inside the card's edge at 330.
    /// </summary>
    private const float Left = -250f;

    /// <summary>
    /// Added lines must fit this height. From y = 640 / 2 - 62 = 258, seven headings take 31.5 each
    /// and eight rows 42 each, which centres the last row on -256.5. One more row would end at
    /// -319.5, with the card's edge at -320.
    /// </summary>
    private static readonly Vector2 CardSize = new(660f, 640f);

    /// <summary>Down a little, so that the title ribbon above the card's top stays inside a wide window's top edge.</summary>
    private static readonly Vector2 CardOffset = new(0f, -14f);
    private static readonly Vector2 SmallButton = new(150f, 40f);
    private static readonly Vector2 StepButton = new(56f, 40f);
    private static readonly Vector2 RecordingSize = new(660f, 330f);

    /// <summary>The opener's corner in the menu, and above the move stick's ring in play.</summary>
    private static readonly Vector2 MenuCorner = new(20f, 40f);

    /// <summary>In play, from the top left: under the pause button and its key cap.</summary>
    private static readonly Vector2 PlayCorner = new(30f, -142f);

    public static void Build(UIMainManager ui)
    {
        // Added whether or not the console is offered, since IsOffered switches off the opener's
        // layer alone.
        ui.SceneObject.Add(new HackManager());
        var window = Window.Modal(ui.SceneObject, "DebugOptionsPanel", Order, CardSize, "Options", Style.Calm);
        var panel = window.Root.Add(new DebugOptionsPanel());
        var body = window.Body;
        body.Transform.LocalPosition = new Vector3(CardOffset, 0f);
        var y = CardSize.Y / 2f - TopGap;

        Heading(body, "--ADS Config--", ref y);
        // The lambda reads the field at the click, not while building, so it passes the opposite
        // of the current state.
        var banner = Switch(body, "Hide banner", ref y, () => panel.Is_Hide_Banner(!panel.isHideBanner));
        Heading(body, "--UI--", ref y);
        var hud = Switch(body, "Hide interface", ref y, () => panel.Is_Hide_UI(!panel.isHideUI));
        var stick = Switch(body, "Hide joystick", ref y, () => panel.Is_Hide_JoyStick(!panel.isHideJoyStick));

        Heading(body, "--Gameplay--", ref y);
        var gold = Row(body, "Gold", ref y);
        // The row is packed with gaps of 7: the minus ends at 158, the number spans 165 to 255,
        // the plus 262 to 318, and Add Gold starts at 325.
        Action(gold, "-", new Vector2(130f, 0f), StepButton, () => panel.ChangeAmount(-1));
        var amount = Ui.Print(gold, "0", Style.BodySize, new Vector2(210f, 0f), 90f);
        Action(gold, "+", new Vector2(290f, 0f), StepButton, () => panel.ChangeAmount(1));
        Action(gold, "Add Gold", new Vector2(400f, 0f), SmallButton, panel.Add_Gold);

        Heading(body, "--Prism Pal--", ref y);
        var monster = Row(body, "Monster", ref y);
        // This button both shows the current choice and steps to the next; its label stays blank
        // until Changed writes it.
        var monsterName = Action(monster, "", new Vector2(210f, 0f), SmallButton, panel.NextEnemy);
        Action(monster, "Select", new Vector2(400f, 0f), SmallButton, panel.Select);
        Heading(body, "--Prism Pal Player--", ref y);
        var player = Row(body, "Player", ref y);
        var playerName = Action(player, "", new Vector2(210f, 0f), SmallButton, panel.NextPlayer);
        Action(player, "Set Player", new Vector2(400f, 0f), SmallButton, panel.SetPlayer);

        Heading(body, "--Level--", ref y);
        var level = Row(body, "", ref y);
        Action(level, "Previous", new Vector2(210f, 0f), SmallButton, panel.PreviousLevel);
        Action(level, "Next", new Vector2(400f, 0f), SmallButton, panel.NextLevel);

        Heading(body, "--Recording--", ref y);
        // HandScreen.Build runs first, as an argument, because the page needs the hand; the Show
        // button below then needs the page.
        var recording = BuildRecording(ui, HandScreen.Build(ui));
        Action(Row(body, "Hand", ref y), "Show", new Vector2(400f, 0f), SmallButton, recording.Show);

        // Holds the label references and rereads the panel at each call. A new switch needs its
        // own line here, or its label stays at "Off" whatever its state.
        panel.Changed = () =>
        {
            banner.Value = OnOff(panel.isHideBanner);
            hud.Value = OnOff(panel.isHideUI);
            stick.Value = OnOff(panel.isHideJoyStick);
            amount.SetNumber(panel.gold);
            monsterName.Value = panel.enemy.ToString();
            playerName.Value = panel.player.ToString();
        };
        panel.Changed();
        // The opener calls the same Toggle on the same key, so whether the console is open is for
        // the panel to know, not the buttons.
        window.AddClose(Key.F1, capBelow: true).Clicked += panel.Toggle;
        ui.debugOptionsPanel = panel;
        BuildOpener(ui.SceneObject, panel);
    }

    /// <summary>The page of the recording hand, over the console.</summary>
    private static RecordingOptionsPanel BuildRecording(UIMainManager ui, HandController hand)
    {
        var window = Window.Modal(
            ui.SceneObject,
            "RecordingOptionsPanel",
            RecordingOrder,
            RecordingSize,
            "Recording",
            Style.Calm
        );
        var panel = window.Root.Add(new RecordingOptionsPanel { hand = hand });
        var body = window.Body;
        // Starts at 165 - 80 = 85; the five rows centre on 85, 43, 1, -41 and -83, well above the
        // card's bottom edge at -165.
        var y = RecordingSize.Y / 2f - 80f;
        var shown = Switch(body, "Show hand", ref y, () => panel.Is_Show_Hand(!HandController.isShowHand));
        var follow = Switch(
            body,
            "Follow mouse",
            ref y,
            () => panel.Is_Hand_Follow_Mouse(!HandController.isHandFollowMouse)
        );
        var shadow = Switch(body, "Shadow", ref y, () => panel.Is_Hand_Shadow(!HandController.isHandShadow));
        var kind = Action(Row(body, "Hand", ref y), "", new Vector2(400f, 0f), SmallButton, panel.NextHandType);
        var frame = Switch(body, "16:9 frame", ref y, () => panel.Is_Frame_16x9(!HandController.isFrame16x9));
        panel.Changed = () =>
        {
            shown.Value = OnOff(HandController.isShowHand);
            follow.Value = OnOff(HandController.isHandFollowMouse);
            shadow.Value = OnOff(HandController.isHandShadow);
            kind.SetNumber(HandController.handTypeIndex, "Kind ");
            frame.Value = OnOff(HandController.isFrame16x9);
        };
        panel.Changed();
        window.AddClose().Clicked += panel.Hide;
        return panel;
    }

    private static void BuildOpener(SceneObject ui, DebugOptionsPanel panel)
    {
        var layer = ui.AddChild("Debug opener");
        UiRect.Of(layer);
        layer.Add(new CanvasLayer { SortingOrder = OpenerOrder });
        var holder = Ui.Pin(layer, "Holder", Anchor.BottomLeft, MenuCorner, SmallButton);
        var opener = Ui.Button(holder, "Options", "Options", Vector2.Zero, SmallButton, Style.Calm, Key.F1);
        opener.Clicked += panel.Toggle;
        // The two positions are measured from different corners, bottom left for the menu and top
        // left for play, so their values are not interchangeable.
        holder.Add(
            new DebugOpener
            {
                menuPosition = MenuCorner,
                playPosition = PlayCorner,
                opener = opener,
                panel = panel,
            }
        );
        // Read once, while building. Switching off the layer takes the button and its DebugOpener
        // with it, and a later change of IsOffered is not noticed here.
        layer.SetActive(DebugOptionsPanel.IsOffered);
    }

    private static string OnOff(bool value) => value ? "On" : "Off";

    private static void Heading(SceneObject body, string name, ref float y)
    {
        // The name starts level with the row names: this box is centred on -190 and 240 wide, a
        // row's name on -230 and 160 wide, and both begin at -310.
        Ui.Label(body, name, Style.SmallSize + 2f, new Vector2(Left + 60f, y), 240f, Style.Gold).Alignment =
            Anchor.Left;
        y -= RowHeight * HeadingShare;
    }

    /// <summary>
    /// Places a row at y, then lowers y, so the order of calls is the order on the card. The row is
    /// one unit wide because its children are placed by offset from it, not fitted inside it.
    /// </summary>
    private static SceneObject Row(SceneObject body, string name, ref float y)
    {
        var row = Ui.Place(body, name.Length > 0 ? name : "Row", new Vector2(Left, y), new Vector2(1f, RowHeight));
        Ui.Print(row, name, Style.SmallSize + 2f, new Vector2(20f, 0f), 160f).Alignment = Anchor.Left;
        y -= RowHeight;
        return row;
    }

    private static Text Switch(SceneObject body, string name, ref float y, Action toggle) =>
        Action(Row(body, name, ref y), "Off", new Vector2(400f, 0f), SmallButton, toggle);

    /// <summary>A small button whose label the console may change.</summary>
    private static Text Action(SceneObject row, string label, Vector2 at, Vector2 size, Action click)
    {
        var button = Ui.Button(row, label.Length > 0 ? label : "Choice", label, at, size, Style.Calm);
        button.Clicked += click;
        // Relies on Ui.Button making a Text even for an empty label, and takes the first one found
        // as the button's label.
        return button.SceneObject.FindInChildren<Text>()!;
    }
}
