/*
 * Builds the main menu and the coming-soon popup and stores both panels on the UIMainManager.
 * Build first checks that the configured names match the game types and the announced pictures in
 * number, and throws before any panel is made if they do not. BuildMenu then adds the backdrop,
 * title, settings button, tile grid and dock in that order, since later children lie over earlier
 * ones. The MainMenuPanel is created before the tiles and the dock because they are registered on
 * it and their clicks lead to it. Both panels start hidden, so something else must show them.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Menu;

namespace Tenfold.Content.Screens.Menu;

/// <summary>The main menu: a scrolling grid of tiles over a bright backdrop, and the coming-soon popup.</summary>
internal static class MenuScreen
{
    private const int MenuOrder = 50;
    private const int ComingSoonOrder = 700;
    private const string Title = "TENFOLD";

    /// <summary>The newest mini-game, whose tile the remote configuration may move.</summary>
    private const GameType NewestMode = GameType.HideSneak;

    /// <summary>
    /// These sizes and offsets work together at 720 high: the list is 190 shorter than the screen
    /// and 10 below its centre, so it ends 85 above the bottom edge, just clear of the dock's top
    /// at 10 + 68 = 78.
    /// </summary>
    private static readonly Vector2 ComingSoonSize = new(600f, 430f);
    private static readonly Vector2 GridMargin = new(80f, 190f);
    private static readonly Vector2 GridOffset = new(0f, -10f);
    private static readonly Vector2 DockButtonSize = new(210f, 68f);
    private const float DockSpacing = 270f;
    private const float DockHeight = 10f;
    private const float HandSeconds = 0.45f;
    private const float HandSize = 64f;

    /// <summary>One colour a mini-game; the announced tiles borrow from the eighth on.</summary>
    private static readonly Color[] TileColours =
    [
        Color.Hex(0xFF8A3D),
        Color.Hex(0xFF5A5F),
        Color.Hex(0xA070FF),
        Color.Hex(0x33C4F0),
        Color.Hex(0xFF6FB8),
        Color.Hex(0x4CC94A),
        Color.Hex(0x1FC7A8),
        Color.Hex(0xF5A623),
        Color.Hex(0x4B8DFF),
        Color.Hex(0xC77DFF),
    ];

    private static readonly uint[] TitleInks = [0xFF5A5F, 0xFF8A3D, 0xFFC22E, 0x5BDB57, 0x4FD2FF, 0xA9B4FF, 0xFF7AC6];

    /// <summary>
    /// GameManager.Instance must exist with its gameConfig loaded before this is called, and its
    /// spriteCollection too, since both are used at once.
    /// </summary>
    public static void Build(UIMainManager ui)
    {
        var config = GameManager.Instance.gameConfig;
        // Counts are compared, not contents: a missing or extra name stops the build here, but a
        // wrong order passes.
        Require(config.gameNames.Count == Enum.GetValues<GameType>().Length, "gameNames", "one name a mini-game");
        Require(
            config.gameNameFake.Count == TilePictures.Announced.Count,
            "gameNameFake",
            "one name an announced game"
        );
        GameManager.Instance.spriteCollection.modeGameFake = [.. TilePictures.Announced];

        ui.mainMenuPanel = BuildMenu(ui.SceneObject);
        ui.commingSoonPanel = BuildComingSoon(ui.SceneObject);
    }

    /// <summary>
    /// Turns a broken rule into a ContentException that names the config field, so the message
    /// points at the entry to correct.
    /// </summary>
    private static void Require(bool holds, string field, string what)
    {
        if (!holds)
            throw new ContentException($"config.json, {field}: there must be {what}.");
    }

    private static MainMenuPanel BuildMenu(SceneObject ui)
    {
        var window = Window.Overlay(ui, "MainMenuPanel", MenuOrder);
        // An overlay has no card, so Root and Body are the same object and the contents go
        // straight on the root.
        var body = window.Root;
        AddBackdrop(body);
        AddTitle(body);

        var settings = Ui.Pin(body, "Settings holder", Anchor.TopLeft, new Vector2(26f, -20f), new Vector2(84f));
        var panel = body.Add(new MainMenuPanel { Colors = TileColours });
        Ui.IconButton(settings, "Settings", Icons.Gear, Vector2.Zero, 84f, Style.Calm).Clicked += panel.Setting;

        var grid = AddGrid(body);
        // The enum value is used as an index twice, for the colour here and for NewestMode in
        // menuItems2 below. Game types must therefore run from zero without gaps, and a new one
        // needs a colour of its own within TileColours.
        foreach (var type in Enum.GetValues<GameType>())
            panel.menuItems2.Add(MenuTile.Build(grid, type.ToString(), TileColours[(int)type], announced: false));
        for (var i = 0; i < TilePictures.Announced.Count; i++)
        {
            // The sum must stay below the length of TileColours, so another announced game can run
            // past the end and throw unless colours are added.
            var colour = TileColours[i + MainMenuPanel.FirstFakeColour];
            var fake = MenuTile.Build(grid, $"Announced {i + 1}", colour, announced: true);
            panel.menuFake.Add(fake);
            panel.modeList.Add(fake.SceneObject);
        }

        // This comes after the loop over the game types because it takes a snapshot of menuItems2
        // and indexes it by NewestMode. Announced tiles are left out of listMode.
        body.Add(
            new ControllerMode
            {
                listMode = [.. panel.menuItems2.Select(tile => tile.SceneObject)],
                currentMode = panel.menuItems2[(int)NewestMode].SceneObject,
            }
        );
        // Over the list, so that the hand shows above the tiles.
        AddDock(body, panel);
        return panel;
    }

    /// <summary>The shop, the daily reward and the lucky spin, along the bottom; a hand points at the shop until its first visit.</summary>
    private static void AddDock(SceneObject body, MainMenuPanel panel)
    {
        // The dock is three spacings wide, 810. Buttons 210 wide at -270, 0 and 270 leave gaps of
        // 60 and stay inside it.
        var dock = Ui.Pin(
            body,
            "Dock",
            Anchor.Bottom,
            new Vector2(0f, DockHeight),
            new Vector2(3f * DockSpacing, DockButtonSize.Y)
        );
        var shop = DockButton(dock, "Shop", "Shop", Shop.ShopIcons.Bag, -DockSpacing, Style.Royal);
        var daily = DockButton(dock, "Daily", "Daily", Shop.ShopIcons.Gift, 0f, Style.Go);
        var spin = DockButton(dock, "LuckySpin", "Spin", Shop.ShopIcons.Wheel, DockSpacing, Style.Video);
        shop.Clicked += panel.OnShop;
        daily.Clicked += panel.DailyReward;
        spin.Clicked += panel.LuckySpin;
        (panel.shopBtn, panel.dailytn, panel.spinBtn) = (shop.SceneObject, daily.SceneObject, spin.SceneObject);

        // On the button's own corner, pointing in, so that it marks the shop and never a tile behind the dock.
        var hand = Ui.Picture(
            dock,
            "Hand",
            Shop.ShopIcons.Hand,
            new Vector2(-DockSpacing + DockButtonSize.X / 2f + 4f, -8f),
            new Vector2(HandSize)
        );
        // The quarter of pi turns the hand 45 degrees anticlockwise. Its tween then moves it 8
        // left and 8 up, along the way it points, and back again.
        hand.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI * 0.25f);
        hand.Transform.TweenLocalPosition(hand.Transform.LocalPosition + new Vector3(-8f, 8f, 0f), HandSeconds)
            .Eased(Ease.InOutSine)
            .Yoyo();
        panel.handShopTutorial = hand.SceneObject;
    }

    private static Button DockButton(SceneObject dock, string name, string label, Sprite icon, float x, Color colour)
    {
        // The button's own label is left empty because the icon and an offset label are added by
        // hand below, side by side.
        var button = Ui.Button(dock, name, "", new Vector2(x, 0f), DockButtonSize, colour);
        Ui.Picture(button.SceneObject, "Icon", icon, new Vector2(-62f, 6f), new Vector2(74f));
        Ui.Label(button.SceneObject, label, Style.BodySize + 2f, new Vector2(30f, 4f), 130f);
        return button;
    }

    private static SceneObject AddGrid(SceneObject body)
    {
        var frame = body.AddChild("Tiles", new Vector3(GridOffset, 0f));
        // With anchors stretched to the parent, Size is added to the parent's size, so the
        // negative margin shrinks the frame: a body of 1280 by 720 gives 1200 by 530.
        frame.Add(
            new UiRect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                Size = -GridMargin,
            }
        );
        var content = frame.AddChild("Grid");
        UiRect.Of(content);
        var layout = content.Add(
            new LayoutGroup
            {
                Columns = LayoutGroup.AsManyAsFit,
                Spacing = new Vector2(22f, 16f),
                Padding = new Vector2(8f, 10f),
                Alignment = Anchor.Top,
            }
        );

        // Beside the list, not in it, which would clip it away.
        var track = body.AddChild("Scroll track", new Vector3(-16f, GridOffset.Y, 0f));
        track.Add(
            new UiRect
            {
                AnchorMin = Anchor.Right,
                AnchorMax = Anchor.Right,
                Pivot = Anchor.Right,
                Size = new Vector2(10f, 0f),
            }
        );
        // These anchors decide the track's height: with a Size of (10, 0) it is 10 wide and runs
        // from 18 to 78 per cent of the body, 432 at 720 high.
        var trackRect = track.Get<UiRect>();
        (trackRect.AnchorMin, trackRect.AnchorMax) = (new Vector2(1f, 0.18f), new Vector2(1f, 0.78f));
        track.Add(new Card { Color = Style.Ink.WithAlpha(0.3f), Radius = 5f });
        var thumb = track.AddChild("Thumb");
        var thumbRect = UiRect.Of(thumb);
        thumb.Add(new Card { Color = Color.White.WithAlpha(0.85f), Radius = 5f });

        // ScrollList sits on the fixed frame and is given the layout it scrolls, plus the track
        // and thumb that show the position.
        frame.Add(
            new ScrollList
            {
                Content = layout,
                Thumb = thumbRect,
                Track = track,
            }
        );
        // Tiles must be added to the content, where the LayoutGroup arranges them, not to the
        // frame.
        return content;
    }

    private static void AddBackdrop(SceneObject body)
    {
        Ui.Fill(body, "Backdrop", 8f)
            .Add(
                new Card
                {
                    Color = Color.Hex(0x52B6FF),
                    BottomColor = Color.Hex(0x7A4BE0),
                    BlocksPointer = true,
                }
            );
        (Vector2 Anchor, Vector2 At, float Size, float Alpha)[] glows =
        [
            (Anchor.TopLeft, new(160f, -120f), 520f, 0.22f),
            (Anchor.BottomRight, new(-120f, 140f), 640f, 0.16f),
            (Anchor.Top, new(0f, -40f), 420f, 0.2f),
        ];
        // Offsets are measured from each glow's anchor, so their signs point inwards: right and
        // down from the top left, left and up from the bottom right.
        foreach (var (anchor, at, size, alpha) in glows)
        {
            Ui.Pin(body, "Glow", anchor, at, new Vector2(size, size * 0.7f))
                .Add(
                    new Card
                    {
                        Color = Color.White.WithAlpha(alpha),
                        Radius = size / 2f,
                        Blur = size * 0.6f,
                    }
                );
        }
    }

    private static void AddTitle(SceneObject body)
    {
        var holder = Ui.Pin(body, "Title", Anchor.Top, new Vector2(0f, -14f), new Vector2(560f, 92f));
        // Each letter is wrapped in its own colour markup, with the inks repeating if the title
        // outgrows them. X6 pads to six hex digits, so an ink with a leading zero would still be
        // written in full.
        var marked = string.Concat(
            Title.Select((letter, i) => $"<color=#{TitleInks[i % TitleInks.Length]:X6}>{letter}</color>")
        );
        var label = Ui.Label(holder, marked, Style.TitleSize + 8f, Vector2.Zero, 560f);
        label.Outline = 0.14f;
        label.Drop = 0.1f;
    }

    private static CommingSoonPanel BuildComingSoon(SceneObject ui)
    {
        var window = Window.Modal(ui, "CommingSoonPanel", ComingSoonOrder, ComingSoonSize, "Coming Soon", Style.Royal);
        var panel = window.Root.Add(new CommingSoonPanel());
        Ui.Picture(window.Body, "Picture", TilePictures.OnItsWay, new Vector2(0f, 62f), new Vector2(260f, 200f));
        Ui.Print(window.Body, "This game is on its way. Check back soon!", Style.BodySize, new Vector2(0f, -70f), 520f);
        // The cross, on Escape by default, and the OK button, on Enter, both end in OnHide, so
        // there is one way out to maintain.
        window.AddClose().Clicked += panel.OnHide;
        Ui.Button(
            window.Body,
            "OK",
            "OK",
            new Vector2(0f, -150f),
            new Vector2(220f, 78f),
            Style.Go,
            Key.Enter
        ).Clicked += panel.OnHide;
        return panel;
    }
}
