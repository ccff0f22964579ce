/*
 * Builds the lucky spin's modal window and hands it to the UI manager as a finished
 * LuckySpinePanel. Build stacks the wheel's layers under one holder, adds the two spin buttons,
 * then creates the panel with references to them. The prize cells come after the panel, because
 * Cell stores it in each prize. Clicks go straight to the panel's own methods. The cells hang on
 * the face while the hub and the pointer hang on the holder, so turning the face carries the
 * prizes past a pointer that stays put.
 */
using Tenfold.Content.Data;
using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Screens.Results;
using Tenfold.Game.Frontend.Spin;

namespace Tenfold.Content.Screens.Shop;

/// <summary>The lucky spin: the wheel with its prizes on the left, its two buttons on the right.</summary>
internal static class SpinScreen
{
    public const int Order = 660;

    private const float WheelSize = 430f;
    private const float CellRadius = 138f;
    private const float CellIcon = 74f;

    private static readonly Vector2 CardSize = new(880f, 560f);
    private static readonly Vector2 CardOffset = new(0f, -30f);
    private static readonly Vector2 WheelAt = new(-170f, -36f);
    private static readonly Vector2 ButtonSize = new(280f, 84f);

    /// <summary>
    /// A triangle with its flat edge up and its tip at y -0.7, so that it points down at the wheel
    /// from above the rim. It is made once and kept for the type.
    /// </summary>
    private static readonly Sprite Pointer = Icons.Flat(b =>
        b.Extrude(
            Vector3.Zero,
            [new(-0.55f, 0.5f), new(0.55f, 0.5f), new(0f, -0.7f)],
            0.2f,
            Models.Kit.Paint.Shiny(0xFF5A5Fu, 0.5f)
        )
    );

    public static void Build(UIMainManager ui)
    {
        var window = Window.Modal(ui.SceneObject, "LuckySpinePanel", Order, CardSize, "Lucky Spin", Style.Video);
        window.Body.Transform.LocalPosition = new Vector3(CardOffset, 0f);
        var body = window.Body;

        var holder = Ui.Place(body, "Wheel", WheelAt, new Vector2(WheelSize));
        // The halo is 470 wide and its radius is 215 + 20 = 235, exactly half, which makes it a
        // circle reaching 20 past the face's rim.
        Ui.Place(holder, "Halo", Vector2.Zero, new Vector2(WheelSize + 40f))
            .Add(
                new Card
                {
                    Color = Style.Gold.WithAlpha(0.4f),
                    Radius = WheelSize / 2f + 20f,
                    Blur = 40f,
                }
            );
        var face = Ui.Picture(
            holder,
            "Face",
            ShopIcons.WheelFace(ShopTables.WheelCells),
            Vector2.Zero,
            new Vector2(WheelSize)
        );
        var wheel = holder.Add(new PrizeWheel { face = face.Transform, cellCount = ShopTables.WheelCells });
        Ui.Picture(holder, "Hub", Icons.Star, Vector2.Zero, new Vector2(86f));
        var pointer = Ui.Place(holder, "Pointer", new Vector2(0f, WheelSize / 2f + 4f), new Vector2(56f, 64f));
        pointer.Add(new Image { Sprite = Pointer, Fit = ImageFit.Contain });

        // Both buttons share one spot and the Enter key, so only one should be active at a time.
        // Build ends with the paid one hidden, which leaves the free spin showing first.
        var free = Ui.Button(body, "Spin", "Free Spin", new Vector2(250f, 10f), ButtonSize, Style.Go, Key.Enter);
        var paid = Ui.Button(
            body,
            "SpinVideo",
            "Spin Again",
            new Vector2(250f, 10f),
            ButtonSize,
            Style.Video,
            Key.Enter
        );
        ResultParts.VideoBadge(paid, ButtonSize);
        Ui.Print(body, "Spin once a day for free!", Style.SmallSize + 2f, new Vector2(250f, 130f), 320f);
        Ui.Print(body, "Watch a video to spin again.", Style.SmallSize, new Vector2(250f, -110f), 320f);

        var panel = window.Root.Add(
            new LuckySpinePanel
            {
                _wheel = wheel,
                btSpineNormal = free.SceneObject,
                btSpineADS = paid.SceneObject,
            }
        );
        // Cells join the list in index order, so a prize's place in the list is also its place on
        // the face.
        for (var i = 0; i < ShopTables.WheelCells; i++)
            panel.ItemLuckySpins.Add(Cell(face.SceneObject, panel, i));
        free.Clicked += panel.Spine;
        paid.Clicked += panel.SpineReward;
        window.AddClose(capBelow: true).Clicked += panel.Close;
        paid.SceneObject.SetActive(false);
        ui.LuckySpinePanel = panel;
    }

    /// <summary>A prize on the face, upright when its cell is at the top.</summary>
    private static ItemLuckySpin Cell(SceneObject face, LuckySpinePanel panel, int index)
    {
        // Sine gives x and cosine gives y, so index 0 sits at the top and higher indices follow
        // clockwise. A cell at 90 degrees lands at (138, 0) and is itself turned by -90, its top
        // facing outwards; turning the face by +90 then brings it upright under the pointer.
        var turn = index * 360f / ShopTables.WheelCells;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn));
        var cell = Ui.Place(face, $"Cell {index}", new Vector2(sin, cos) * CellRadius, new Vector2(110f, 120f));
        cell.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -float.DegreesToRadians(turn));
        var icon = Ui.Picture(cell, "Icon", null, new Vector2(0f, 10f), new Vector2(CellIcon));
        var value = Ui.Label(cell, "", Style.SmallSize + 2f, new Vector2(0f, -40f), 110f);
        return cell.Add(
            new ItemLuckySpin
            {
                icon = icon,
                txValue = value,
                panel = panel,
            }
        );
    }
}
