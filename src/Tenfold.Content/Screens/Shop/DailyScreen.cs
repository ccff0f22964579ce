using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Screens.Results;
using Tenfold.Game.Frontend.Daily;

namespace Tenfold.Content.Screens.Shop;

/// <summary>The seven-day calendar: six days in two rows and the big seventh, and the popup of a claim.</summary>
internal static class DailyScreen
{
    public const int Order = 660;

    private static readonly Vector2 CardSize = new(900f, 580f);
    private static readonly Vector2 CardOffset = new(0f, -40f);
    private static readonly Vector2 DaySize = new(176f, 230f);

    /// <summary>Its right edge stops short of the close cross's key cap, which hangs in the card's corner.</summary>
    private static readonly Vector2 LastDaySize = new(220f, 476f);
    private static readonly Vector2 LastDayAt = new(275f, -23f);
    private static readonly Vector2 ClaimSize = new(140f, 44f);
    private static readonly Vector2 PopupSize = new(460f, 400f);
    private const float RowGap = 16f;
    private const float ClaimLift = 56f;
    private const float DayIconSize = 60f;
    private const float LastDayIconSize = 210f;

    /// <summary>How far the day's label stands below the cell's top, and the air between label, picture and amount.</summary>
    private const float DayLabelInset = 22f;
    private const float WordGap = 2f;
    private const float DayOutline = 5f;

    /// <summary>The video button's badge rises this much more over the button's top, to keep clear of its word.</summary>
    private const float BadgeLift = 4f;

    /// <summary>The picture breathes up to this scale; the words around it are placed clear of it at its largest.</summary>
    private const float IconPulse = 1.08f;

    /// <summary>How far the key cap, centred under its button, reaches up over the button's lip.</summary>
    private const float CapOverLip = 4f;

    private static readonly Color DayColour = Color.Hex(0x6FD0FF);
    private static readonly Color LastDayColour = Color.Hex(0xFF8AC8);

    public static void Build(UIMainManager ui)
    {
        var panel = new DailyRewardPanelNew();
        ui.DailyRewardPanelNew = Calendar(ui, panel, panel);
        // The first calendar is laid out alike and never opened; its cells still report to the one in use.
        ui.DailyRewardPanel = Calendar(ui, new DailyRewardPanel(), panel);
        ui.SceneObject.Add(new DailyRewardLauncher { panel = panel, firstPanel = ui.DailyRewardPanel });
    }

    private static T Calendar<T>(UIMainManager ui, T panel, DailyRewardPanelNew claimsTo)
        where T : DailyCalendarPanel
    {
        var window = Window.Modal(ui.SceneObject, typeof(T).Name, Order, CardSize, "Daily Reward", Style.Go);
        window.Body.Transform.LocalPosition = new Vector3(CardOffset, 0f);
        var (popup, popupIcon, popupValue, popupClaim) = BuildPopup(window.Root);
        (panel.popupRevice, panel.icon, panel.txValue) = (popup, popupIcon, popupValue);
        window.Root.Add(panel);
        popupClaim.Clicked += panel.Claim;

        ItemDailyRewad? before = null;
        for (var day = 0; day < DailyCalendar.Week; day++)
        {
            var isLast = day == DailyCalendar.Week - 1;
            var at = isLast
                ? LastDayAt
                : new Vector2(-330f + day % 3 * (DaySize.X + 14f), 100f - day / 3 * (DaySize.Y + RowGap));
            var cell = Cell(window.Body, claimsTo, day, at, isLast ? LastDaySize : DaySize, isLast);
            panel.itemDailyRewads.Add(cell);
            before?.next = cell;
            before = cell;
        }

        window.AddClose(capBelow: true).Clicked += panel.Close;
        return panel;
    }

    private static ItemDailyRewad Cell(
        SceneObject body,
        DailyRewardPanelNew panel,
        int day,
        Vector2 at,
        Vector2 size,
        bool isLast
    )
    {
        var holder = Ui.Place(body, $"Day {day + 1}", at, size);
        var ready = Ui.Place(holder, "Ready", Vector2.Zero, size + new Vector2(14f));
        ready.Add(
            new Card
            {
                Color = Style.Gold.WithAlpha(0.55f),
                Radius = 30f,
                Outline = 6f,
                OutlineColor = Style.Gold,
                Blur = 8f,
            }
        );
        var card = Ui.Card(holder, "Card", Vector2.Zero, size, isLast ? LastDayColour : DayColour);
        (card.Radius, card.Lip, card.Outline) = (24f, 8f, DayOutline);
        var top = size.Y / 2f;
        var dayAt = top - DayLabelInset;
        var dayText = Ui.Label(card.SceneObject, "Day", Style.SmallSize + 4f, new Vector2(0f, dayAt), size.X - 20f);
        // Top down: the label, the picture at its largest, then the amount, each clear of the one above.
        var iconSize = isLast ? LastDayIconSize : DayIconSize;
        var iconReach = iconSize * IconPulse / 2f;
        var iconY = dayAt - UiRect.Of(dayText.SceneObject).Size.Y / 2f - WordGap - iconReach;
        var iconHolder = Ui.Place(card.SceneObject, "Icon", new Vector2(0f, iconY), new Vector2(iconSize));
        var icon = iconHolder.Add(new Image { Fit = ImageFit.Contain });
        var valueAt = new Vector2(0f, iconY - iconReach - WordGap - Style.BodySize * Ui.LabelLineHeight / 2f);
        var gold = Ui.Label(card.SceneObject, "0", Style.BodySize, valueAt, size.X - 20f, Style.Gold);
        var value = Ui.Label(card.SceneObject, "", Style.BodySize, valueAt, size.X - 20f);

        // The cell is too narrow for a cap on the button's corner to leave its word clear, so the cap hangs beneath it,
        // and the button stands high enough for the cap to stay off the cell's edge.
        var claimAt = new Vector2(0f, -top + ClaimLift);
        var capAt = new Vector2(0f, -ClaimSize.Y / 2f - Ui.KeyCapHeight / 2f + CapOverLip);
        var claim = Ui.Button(
            card.SceneObject,
            "Claim",
            "Claim",
            claimAt,
            ClaimSize,
            Style.Go,
            Key.Enter,
            keyAt: capAt
        );
        var video = Ui.Button(
            card.SceneObject,
            "Video",
            "Claim",
            claimAt,
            ClaimSize,
            Style.Video,
            Key.Digit1,
            keyAt: capAt
        );
        KeepInside(ResultParts.VideoBadge(video, ClaimSize), size.X / 2f - DayOutline);

        var done = Ui.Fill(card.SceneObject, "Claimed");
        // Light, and the tick where the button was, so that what the day gave still reads.
        done.Add(new Card { Color = Style.Ink.WithAlpha(0.3f), Radius = 24f });
        Ui.Picture(done, "Tick", ShopIcons.Tick, claimAt, new Vector2(isLast ? 72f : 52f));

        var cell = holder.Add(
            new ItemDailyRewad
            {
                complete = done,
                txValue = value,
                txDay = dayText,
                goldValue = gold,
                ready = ready,
                icon = icon,
                tran_icon = iconHolder.Transform,
                claimBtn = claim.SceneObject,
                adBtn = video.SceneObject,
                panel = panel,
                day = day,
            }
        );
        claim.Clicked += cell.Onclick;
        video.Clicked += cell.UnlockNextItem;
        iconHolder.Transform.TweenScale(IconPulse, 0.6f).Eased(Ease.InOutSine).Yoyo();
        return cell;
    }

    /// <summary>
    /// Moves the badge in until its right edge lies within the given reach from the cell's middle, off the day's
    /// outline, and lifts it so that, moved in, it still leaves the button's word clear.
    /// </summary>
    private static void KeepInside(SceneObject badge, float reach)
    {
        var at = badge.Transform.LocalPosition;
        var over = MathF.Max(at.X + UiRect.Of(badge).Size.X / 2f - reach, 0f);
        badge.Transform.LocalPosition = at with { X = at.X - over, Y = at.Y + BadgeLift };
    }

    private static (SceneObject Popup, Image Icon, Text Value, Button Claim) BuildPopup(SceneObject root)
    {
        var popup = Ui.Fill(root, "Popup", 8f);
        popup.Add(new Card { Color = Style.Shade, BlocksPointer = true });
        var card = Ui.Card(popup, "Card", Vector2.Zero, PopupSize, Style.Paper).SceneObject;
        var ribbon = Ui.Card(card, "Ribbon", new Vector2(0f, PopupSize.Y / 2f), new Vector2(360f, 80f), Style.Gold);
        Ui.Label(ribbon.SceneObject, "You got", Style.HeadingSize - 4f, new Vector2(0f, 4f), 330f);
        Ui.Place(card, "Shine", new Vector2(0f, 40f), new Vector2(240f))
            .Add(
                new Card
                {
                    Color = Style.Gold.WithAlpha(0.45f),
                    Radius = 120f,
                    Blur = 90f,
                }
            );
        var icon = Ui.Picture(card, "Icon", null, new Vector2(0f, 40f), new Vector2(200f));
        var value = Ui.Label(card, "", Style.HeadingSize, new Vector2(0f, -84f), 380f, Style.Gold);
        var claim = Ui.Button(
            card,
            "Collect",
            "Collect",
            new Vector2(0f, -150f),
            new Vector2(240f, 76f),
            Style.Go,
            Key.Enter
        );
        popup.SetActive(false);
        return (popup, icon, value, claim);
    }
}
