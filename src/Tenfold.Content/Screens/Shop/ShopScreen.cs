/*
 * Builds the shop window: a stage with a turnable preview, one spot for the action buttons, and
 * tabbed pages of looks. Build makes the stage and the preview first, then the ShopPanel with its
 * actions, and then the tabs, which fill the panel's lists. Pointer events on the stage go through
 * MouseOverPlayer and InputController to the PlayerShopManager, whose state the preview picture
 * reads whenever its draw items are requested. Clicks on rows, tabs and actions go to the item
 * components and the panel.
 */
using Tenfold.Content.Models.Characters;
using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Screens.Results;
using Tenfold.Game.Actors;
using Tenfold.Game.Frontend.Shop;

namespace Tenfold.Content.Screens.Shop;

/// <summary>The shop: a stage with the turning character on the left, four tabs of looks on the right.</summary>
internal static class ShopScreen
{
    public const int Order = 650;

    private const int PreviewWidth = 300;
    private const int PreviewHeight = 380;
    private const float RowWidth = 118f;
    private const float RowHeight = 134f;

    private static readonly Vector2 CardSize = new(940f, 580f);
    private static readonly Vector2 CardOffset = new(0f, -30f);
    private static readonly Vector2 StageAt = new(-290f, 20f);
    private static readonly Vector2 StageSize = new(320f, 390f);
    /// <summary>
    /// Shared by all the action buttons, which replace one another under the stage.
    /// </summary>
    private static readonly Vector2 ActionAt = new(-290f, -222f);
    private static readonly Vector2 ActionSize = new(270f, 72f);

    /// <summary>Narrow enough that the row of tabs leaves the close cross's key cap a corner of its own.</summary>
    private static readonly Vector2 TabSize = new(118f, 60f);
    private const float TabGap = 12f;
    private static readonly Vector2 PageAt = new(170f, -52f);
    private static readonly Vector2 PageSize = new(560f, 430f);

    /// <summary>The tabs in their order, and what they are called.</summary>
    private static readonly string[] TabNames = ["Heroes", "Outfits", "Packs", "Hair"];

    /// <summary>The whole figure, standing on the stage's floor.</summary>
    private static readonly Bounds Figure = new(new Vector3(-0.9f, -0.05f, -0.9f), new Vector3(0.9f, 2.05f, 0.9f));

    public static void Build(UIMainManager ui)
    {
        // Takes the first GameController found under any scene root. First throws when there is
        // none, so the controller must be in the scene before the shop is built.
        var hub = ui
            .SceneObject.Scene.Roots.Select(root => root.Find<GameController>())
            .First(found => found is not null)!;
        var window = Window.Modal(ui.SceneObject, "ShopPanel", Order, CardSize, "Shop", Style.Royal);
        window.Body.Transform.LocalPosition = new Vector3(CardOffset, 0f);
        var body = window.Body;

        var (view, dragArea) = BuildStage(body);
        // Made before the picture, whose draw callback captures it.
        var preview = ui.SceneObject.Add(new PlayerShopManager { camera = view.SceneObject });
        // The callback runs Pose afresh each time it is called, so a new look or angle needs no
        // new sprite, only another rendering.
        var picture = new ModelSprite(PreviewWidth, PreviewHeight, () => [Pose(preview)])
        {
            Yaw = 180f,
            Pitch = 8f,
            Frame = Figure,
        };
        preview.picture = picture;
        view.Sprite = picture;
        // The controller gets the same preview object that the picture and the drag input use, so
        // a look set through any of them is seen by the others.
        hub!.playerShopManager = preview;
        var mouseOver = dragArea.SceneObject.Add(new MouseOverPlayer());
        dragArea.Entered += mouseOver.OnPointerEnter;
        dragArea.Exited += mouseOver.OnPointerExit;
        // The drag handler is given both the hover state and the preview. The same MouseOverPlayer
        // also goes to the shop panel below, so both consult one hover state.
        var turner = dragArea.SceneObject.Add(
            new InputController { mouseOverPlayer = mouseOver, playerShopManager = preview }
        );
        dragArea.Dragged += turner.OnFingerUpdate;

        var panel = BuildActions(window, mouseOver);
        BuildTabs(body, panel);
        ui.shopPanel = panel;
        window.AddClose(capBelow: true).Clicked += panel.OnClose;
        // Switched off once the wiring is complete; the preview has to be activated again when the
        // shop is used.
        preview.SetActive(false);
    }

    /// <summary>
    /// The clip and its 0f argument are constant, so only the look shown and the Y rotation change
    /// the picture. The character holds one idle pose while being turned.
    /// </summary>
    private static DrawItem Pose(PlayerShopManager preview) =>
        LookBook.Posed(Cast.MeshOf(preview.Shown), Clips.Idle, 0f, yaw: preview.vtRotate.Y);

    private static (Image View, DragArea Drag) BuildStage(SceneObject body)
    {
        var stage = Ui.Place(body, "Stage", StageAt, StageSize);
        stage.Add(
            new Card
            {
                Color = Color.Hex(0x8FDFFF),
                BottomColor = Color.Hex(0xB7A2FF),
                Radius = 28f,
                Outline = 4f,
                OutlineColor = Style.Ink,
                Shadow = 4f,
            }
        );
        Ui.Place(stage, "Sun", new Vector2(0f, 70f), new Vector2(240f))
            .Add(
                new Card
                {
                    Color = Color.White.WithAlpha(0.35f),
                    Radius = 120f,
                    Blur = 80f,
                }
            );
        Ui.Place(stage, "Floor", new Vector2(0f, -146f), new Vector2(230f, 56f))
            .Add(
                new Card
                {
                    Color = Color.White.WithAlpha(0.55f),
                    Radius = 28f,
                    Outline = 3f,
                    OutlineColor = Color.White,
                }
            );
        // Left without a sprite here, because the picture needs the preview manager, which Build
        // creates afterwards.
        var view = Ui.Picture(stage, "Preview", null, new Vector2(0f, -4f), new Vector2(PreviewWidth, PreviewHeight));
        Ui.Label(stage, "Drag to turn", Style.SmallSize - 2f, new Vector2(0f, 170f), 260f).Color = Color.White;
        // Placed last and as large as the stage, so a drag may begin on the backdrop or the label
        // as well as on the figure.
        var drag = Ui.Place(stage, "Turn", Vector2.Zero, StageSize).Add(new DragArea());
        return (view, drag);
    }

    /// <summary>
    /// Creates the alternative actions for the selected look and the panel that handles them. The
    /// buttons share one position, one size and the Enter key, so they work only if a single one is
    /// active at a time. None is hidden here; the panel receives their SceneObjects so that it can
    /// switch them.
    /// </summary>
    private static ShopPanel BuildActions(Window window, MouseOverPlayer mouseOver)
    {
        var body = window.Body;
        var (buyGold, price) = ResultParts.GoldButton(body, "Buy", ActionAt, ActionSize, Style.Gold, Key.Enter);
        var video = Ui.Button(body, "Unlock", "Unlock", ActionAt, ActionSize, Style.Video, Key.Enter);
        ResultParts.VideoBadge(video, ActionSize);
        var daily = Ui.Button(body, "Daily", "Daily Gift", ActionAt, ActionSize, Style.Royal, Key.Enter);
        var equip = Ui.Button(body, "Equip", "Wear", ActionAt, ActionSize, Style.Go, Key.Enter);
        var unequip = Ui.Button(body, "UnEquip", "Take Off", ActionAt, ActionSize, Style.Calm, Key.Enter);

        // The price text inside the gold button becomes goldTxt, through which the panel can show
        // the selected look's cost.
        var panel = window.Root.Add(
            new ShopPanel
            {
                btnBuyGold = buyGold.SceneObject,
                btnBuyVideo = video.SceneObject,
                btnDaily = daily.SceneObject,
                btnEquip = equip.SceneObject,
                btnUnEquip = unequip.SceneObject,
                goldTxt = price,
                mouseOverPlayer = mouseOver,
            }
        );
        buyGold.Clicked += panel.OnBuyGold;
        video.Clicked += panel.OnWatchVideo;
        daily.Clicked += panel.OnDaily;
        equip.Clicked += panel.OnEquip;
        unequip.Clicked += panel.OnUnEquip;
        return panel;
    }

    /// <summary>
    /// Builds a button and a page for each tab, then fills the pages with one row per enum value.
    /// The order of TabNames, the numbering of BarType, the panel's bar items and pages, and the
    /// grid indexes below must all agree, because the position in the array is what links them.
    /// Reordering one alone would put looks under the wrong heading.
    /// </summary>
    private static void BuildTabs(SceneObject body, ShopPanel panel)
    {
        var grids = new List<SceneObject>();
        for (var tab = 0; tab < TabNames.Length; tab++)
        {
            // Lines the first tab's left edge up with the page's: 170 - 280 + 59 = -51 for its
            // centre. Each further tab is 118 + 12 = 130 to the right, so the centres are -51, 79,
            // 209 and 339.
            var at = new Vector2(PageAt.X - PageSize.X / 2f + TabSize.X / 2f + tab * (TabSize.X + TabGap), 206f);
            var button = Ui.Button(body, $"Tab {TabNames[tab]}", TabNames[tab], at, TabSize, Style.Calm);
            // Extends 6 beyond the tab on each side, and its corner radius grows by the same 6 to
            // keep the ring evenly spaced.
            var lit = Ui.Place(button.SceneObject, "Chosen", Vector2.Zero, TabSize + new Vector2(12f));
            lit.Add(
                new Card
                {
                    Color = Color.Clear,
                    Radius = Style.ButtonRadius + 6f,
                    Outline = 5f,
                    OutlineColor = Style.Gold,
                }
            );
            // A child of the highlight, so it appears and disappears with it. Its centre lies 14
            // below the tab's bottom edge.
            Ui.Place(lit, "Arrow", new Vector2(0f, -TabSize.Y / 2f - 14f), new Vector2(26f, 16f))
                .Add(new Card { Color = Style.Gold, Radius = 8f });
            var item = button.SceneObject.Add(new barItem { barType = (BarType)tab, bgItem = lit });
            button.Clicked += item.OnSelect;
            panel.barItems.Add(item);
            var (page, grid) = Page(body, TabNames[tab]);
            panel.pages.Add(page);
            grids.Add(grid);
        }

        var pages = grids;
        // Enum.GetValues returns values in numeric order, not in order of declaration, and that is
        // the order in which rows enter the grid. A new enum member gets a row without a change
        // here, but its slot must be able to give a buy type for it.
        foreach (var look in Enum.GetValues<CharacterSpecialType>())
            panel.premiumSkinItems.Add(Row(pages[0], new premiumSkinItem { characterSpecialType = look }));
        foreach (var look in Enum.GetValues<SkinType>())
            panel.skinItems.Add(Row(pages[1], new skinItem { skinType = look }));
        foreach (var look in Enum.GetValues<BaloType>())
            panel.baloItems.Add(Row(pages[2], new baloItem { baloType = look }));
        foreach (var look in Enum.GetValues<HairType>())
            panel.hairItems.Add(Row(pages[3], new hairItem { hairType = look }));
    }

    /// <summary>A scrolling grid: the page, which the tab switches, and the grid that takes the rows.</summary>
    private static (SceneObject Page, SceneObject Grid) Page(SceneObject body, string name)
    {
        var frame = Ui.Place(body, $"Page {name}", PageAt, PageSize);
        frame.Add(new Card { Color = Style.Ink.WithAlpha(0.08f), Radius = 24f });
        var content = frame.AddChild("Grid");
        UiRect.Of(content);
        // With rows 118 wide and gaps of 14, four columns take 514 of the page's 560; a fifth
        // would need 646.
        var layout = content.Add(
            new LayoutGroup
            {
                Columns = LayoutGroup.AsManyAsFit,
                Spacing = new Vector2(14f, 14f),
                Padding = new Vector2(12f, 12f),
                Alignment = Anchor.Top,
            }
        );
        frame.Add(new ScrollList { Content = layout });
        // Pages start hidden, so nothing is listed until one of them is activated through the
        // panel.
        frame.SetActive(false);
        return (frame, content);
    }

    /// <summary>
    /// Builds one cell around an item that already carries its enum value, and returns it with its
    /// own type so that it fits the panel's typed list. Look and Slot are read before the item is
    /// attached to the scene, so both must work from the enum value alone.
    /// </summary>
    private static T Row<T>(SceneObject grid, T item)
        where T : shopItem
    {
        var size = new Vector2(RowWidth, RowHeight);
        var holder = grid.AddChild($"Row {item.Look}");
        holder.Add(new UiRect { Size = size });
        var glow = Ui.Place(holder, "Glow", Vector2.Zero, size + new Vector2(10f));
        glow.Add(
            new Card
            {
                Color = Style.Gold.WithAlpha(0.5f),
                Radius = 24f,
                Outline = 5f,
                OutlineColor = Style.Gold,
                Blur = 6f,
            }
        );
        var card = Ui.Place(holder, "Card", Vector2.Zero, size);
        card.Add(
            new Card
            {
                Color = Color.White,
                BottomColor = Color.Hex(0xE4F4FF),
                Radius = 20f,
                Outline = 4f,
                OutlineColor = Style.Ink,
                Lip = 6f,
                Shadow = 4f,
            }
        );
        var button = card.Add(new Button());
        var picture = Ui.Picture(card, "Picture", null, new Vector2(0f, 12f), new Vector2(104f));
        item.itemImg = picture;
        item.glow = glow;
        item.buyBar = PriceTag(card, item, size);
        button.Clicked += item.OnPreview;
        // Attached last, when its picture, glow and price tag are set, so the item never enters
        // the scene half filled.
        holder.Add(item);
        return item;
    }

    /// <summary>What the look costs, from its table; the row hides it once the look is owned.</summary>
    private static SceneObject PriceTag(SceneObject card, shopItem item, Vector2 size)
    {
        var slot = item.Slot;
        // For a cell 134 high the centre is -67 + 20 = -47, so the tag spans -62 to -32. The
        // picture reaches down to -40; the tag is added after it and overlaps its lower edge by 8.
        var tag = Ui.Place(card, "Price", new Vector2(0f, -size.Y / 2f + 20f), new Vector2(size.X - 14f, 30f));
        var buyType = slot.BuyTypeOf(item.Look);
        tag.Add(
            new Card
            {
                Color = buyType switch
                {
                    BuyType.Gold => Style.Ink,
                    BuyType.Video => Style.Video,
                    _ => Style.Royal,
                },
                Radius = 15f,
            }
        );
        // Follows the same split as the colour above: gold, video, and everything else as daily. A
        // new buy type would be labelled Daily until both switches have a case for it.
        switch (buyType)
        {
            case BuyType.Gold:
                Ui.Picture(tag, "Coin", ResultPictures.Coin, new Vector2(-36f, 0f), new Vector2(34f));
                var price = Ui.Label(tag, "", Style.SmallSize, new Vector2(12f, 1f), 70f, Style.Gold);
                // The price is read once, while the row is built, so a later change to the table
                // does not reach this label.
                price.SetNumber(slot.PriceOf(item.Look));
                break;
            case BuyType.Video:
                Ui.Picture(tag, "Play", ShopIcons.Play, new Vector2(-34f, 0f), new Vector2(26f));
                // One video unlocks any look here, a hero too, whatever its row counts.
                Ui.Label(tag, "Watch", Style.SmallSize - 2f, new Vector2(10f, 1f), 70f);
                break;
            default:
                Ui.Label(tag, "Daily", Style.SmallSize - 2f, new Vector2(0f, 1f), 90f);
                break;
        }
        return tag;
    }
}
