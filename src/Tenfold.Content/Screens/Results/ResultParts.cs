using Tenfold.Content.Screens.Kit;

namespace Tenfold.Content.Screens.Results;

/// <summary>Pieces that the result and booster screens share.</summary>
internal static class ResultParts
{
    private const float BadgeWidth = 62f;
    private const float BadgeHeight = 34f;

    /// <summary>The small "AD" tag on the corner of a button that plays a video.</summary>
    public static SceneObject VideoBadge(Button button, Vector2 buttonSize)
    {
        var badge = Ui.Card(
            button.SceneObject,
            "Video",
            new Vector2(buttonSize.X / 2f - 14f, buttonSize.Y / 2f - 4f),
            new Vector2(BadgeWidth, BadgeHeight),
            Style.Stop
        );
        (badge.Radius, badge.Outline, badge.Lip, badge.Shadow) = (12f, 3f, 3f, 3f);
        Ui.Label(badge.SceneObject, "AD", Style.SmallSize, new Vector2(0f, 2f), BadgeWidth);
        return badge.SceneObject;
    }

    /// <summary>A gold coin and a number beside it, the pair centred on <paramref name="position"/>.</summary>
    public static Text GoldAmount(SceneObject parent, Vector2 position, float size, float width)
    {
        var line = Ui.Place(parent, "Gold", position, new Vector2(width, size * 1.4f));
        Ui.Picture(
            line,
            "Coin",
            ResultPictures.Coin,
            new Vector2(-width / 2f + size * 0.6f, 0f),
            new Vector2(size * 1.3f)
        );
        var amount = Ui.Label(line, "+0", size, new Vector2(size * 0.7f, 0f), width - size * 1.4f, Style.Gold);
        return amount;
    }

    /// <summary>A button with a coin and an amount for its label.</summary>
    public static (Button Button, Text Amount) GoldButton(
        SceneObject parent,
        string name,
        Vector2 position,
        Vector2 size,
        Color color,
        Key key,
        Key? pad = null
    )
    {
        var button = Ui.Button(parent, name, "", position, size, color, key, pad);
        var amount = GoldAmount(button.SceneObject, new Vector2(0f, 3f), Style.BodySize + 8f, size.X - 40f);
        amount.Color = Color.White;
        return (button, amount);
    }
}
