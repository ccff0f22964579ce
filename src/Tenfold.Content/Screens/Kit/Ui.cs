namespace Tenfold.Content.Screens.Kit;

/// <summary>
/// Builds the pieces that every screen is made of, in the interface's one theme. Positions are canvas units from
/// the parent's centre, with Y up, on a 1280x720 reference screen.
/// </summary>
public static class Ui
{
    public const float LabelLineHeight = 1.35f;
    private const float OutlineShare = 0.12f;
    private const float DropShare = 0.08f;
    private const float HintSize = 18f;
    private const float HintHeight = 28f;

    /// <summary>How tall a key cap stands.</summary>
    public const float KeyCapHeight = HintHeight;

    /// <summary>How far the key cap stands in from a button's right side, and hangs below its bottom.</summary>
    private const float HintInset = 8f;
    private const float HintOverhang = 12f;
    private const float ButtonLip = 8f;
    private const float ButtonOutline = 4f;
    private const float IconShare = 0.7f;

    /// <summary>A child with a rectangle of its own.</summary>
    public static SceneObject Place(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var child = parent.AddChild(name, new Vector3(position, 0f));
        child.Add(new UiRect { Size = size });
        return child;
    }

    /// <summary>A child anchored to a side or corner of its parent; the position is its offset from there.</summary>
    public static SceneObject Pin(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var child = parent.AddChild(name, new Vector3(position, 0f));
        child.Add(
            new UiRect
            {
                AnchorMin = anchor,
                AnchorMax = anchor,
                Pivot = anchor,
                Size = size,
            }
        );
        return child;
    }

    /// <summary>A child that covers its parent, and a little more, so no edge shows.</summary>
    public static SceneObject Fill(SceneObject parent, string name, float bleed = 0f)
    {
        var child = parent.AddChild(name);
        var rect = UiRect.Of(child);
        rect.Size = new Vector2(bleed * 2f);
        return child;
    }

    /// <summary>A rounded card with outline, lip and shadow.</summary>
    public static Card Card(SceneObject parent, string name, Vector2 position, Vector2 size, Color color) =>
        Place(parent, name, position, size)
            .Add(
                new Card
                {
                    Color = color,
                    Radius = Style.CardRadius,
                    Outline = Style.CardOutline,
                    OutlineColor = Style.Ink,
                    Lip = ButtonLip * 1.5f,
                    Shadow = 10f,
                    Gradient = 0.25f,
                    BlocksPointer = true,
                }
            );

    /// <summary>Outlined display type, white on the theme's ink unless told otherwise.</summary>
    public static Text Label(
        SceneObject parent,
        string value,
        float size,
        Vector2 position,
        float width = 600f,
        Color? color = null
    ) =>
        Place(parent, "Label", position, new Vector2(width, size * LabelLineHeight))
            .Add(
                new Text
                {
                    Value = value,
                    FontSize = size,
                    Color = color ?? Color.White,
                    Outline = OutlineShare,
                    OutlineColor = Style.Ink,
                    Drop = DropShare,
                }
            );

    /// <summary>Plain dark type for reading on a light card.</summary>
    public static Text Print(SceneObject parent, string value, float size, Vector2 position, float width = 600f) =>
        Place(parent, "Print", position, new Vector2(width, size * LabelLineHeight))
            .Add(
                new Text
                {
                    Value = value,
                    FontSize = size,
                    Color = Style.Ink,
                }
            );

    /// <summary>A chunky button with a label, and the key that presses it shown beneath when it has one.</summary>
    public static Button Button(
        SceneObject parent,
        string name,
        string label,
        Vector2 position,
        Vector2 size,
        Color color,
        Key? key = null,
        Key? pad = null,
        Vector2? keyAt = null
    )
    {
        var holder = ButtonBody(parent, name, position, size, color);
        Label(
            holder,
            label,
            MathF.Min(size.Y * 0.42f, Style.BodySize + 6f),
            new Vector2(0f, ButtonLip * 0.4f),
            size.X - 24f
        );
        return Finish(holder, size, key, pad, keyAt);
    }

    /// <summary>A round or square button that carries a picture instead of words.</summary>
    public static Button IconButton(
        SceneObject parent,
        string name,
        Sprite icon,
        Vector2 position,
        float size,
        Color color,
        Key? key = null,
        Key? pad = null
    )
    {
        var holder = ButtonBody(parent, name, position, new Vector2(size), color);
        Place(holder, "Icon", new Vector2(0f, ButtonLip * 0.4f), new Vector2(size * IconShare))
            .Add(new Image { Sprite = icon, Fit = ImageFit.Contain });
        return Finish(holder, new Vector2(size), key, pad);
    }

    /// <summary>An <see cref="IconButton"/> that acts for as long as the pointer or its key holds it.</summary>
    public static HoldButton HoldIconButton(
        SceneObject parent,
        string name,
        Sprite icon,
        Vector2 position,
        float size,
        Color color,
        Key? key = null,
        Key? pad = null
    )
    {
        var holder = ButtonBody(parent, name, position, new Vector2(size), color);
        Place(holder, "Icon", new Vector2(0f, ButtonLip * 0.4f), new Vector2(size * IconShare))
            .Add(new Image { Sprite = icon, Fit = ImageFit.Contain });
        return Finish<HoldButton>(holder, new Vector2(size), key, pad);
    }

    /// <summary>
    /// The small cap that names a button's key. By default it sits on the button's lower right corner, half on the
    /// lip, so that it stays within a hair of the button and never runs into what lies below or beside it; a button
    /// that straddles a card's edge may put it at <paramref name="at"/> instead.
    /// </summary>
    public static void KeyHint(SceneObject button, Key? key, Vector2 buttonSize, Vector2? at = null)
    {
        var name = key is { } named ? KeyNames.Of(named) : "";
        var width = KeyCapWidth(name);
        var corner = new Vector2(
            MathF.Max(buttonSize.X / 2f - width / 2f - HintInset, 0f),
            -buttonSize.Y / 2f + HintHeight / 2f - HintOverhang
        );
        var cap = Place(button, "Key", at ?? corner, new Vector2(width, HintHeight));
        var chip = cap.Add(
            new Card
            {
                Color = Color.White,
                Radius = 8f,
                Outline = 2f,
                OutlineColor = Style.Ink,
            }
        );
        var keyName = cap.Add(
            new Text
            {
                Value = name,
                FontSize = HintSize,
                Color = Style.Ink,
            }
        );
        var pad = Place(cap, "Pad", Vector2.Zero, new Vector2(HintHeight));
        var picture = Place(pad, "Picture", Vector2.Zero, new Vector2(HintHeight))
            .Add(new Image { Fit = ImageFit.Contain });
        var side = Place(pad, "Side", Vector2.Zero, new Vector2(HintSize, HintHeight))
            .Add(new Text { FontSize = HintSize, Color = Style.Ink });
        cap.Add(
            new KeyCap
            {
                chip = chip,
                keyName = keyName,
                pad = pad,
                padPicture = picture,
                padSide = side,
                height = HintHeight,
            }
        );
    }

    /// <summary>Gives a button its pad button, and the cap to show it if the button has none yet.</summary>
    public static T WithPad<T>(T button, Key pad, Vector2 buttonSize)
        where T : Button
    {
        button.PadKey = pad;
        if (button.SceneObject.FindInChildren<KeyCap>(includeInactive: true) is null)
            KeyHint(button.SceneObject, button.Key, buttonSize);
        return button;
    }

    /// <summary>How wide a key cap is that shows this name.</summary>
    public static float KeyCapWidth(string name) => MathF.Max(HintHeight, HintSize * 0.62f * name.Length + 16f);

    /// <summary>A picture in a rectangle.</summary>
    public static Image Picture(SceneObject parent, string name, Sprite? sprite, Vector2 position, Vector2 size) =>
        Place(parent, name, position, size).Add(new Image { Sprite = sprite, Fit = ImageFit.Contain });

    private static SceneObject ButtonBody(SceneObject parent, string name, Vector2 position, Vector2 size, Color color)
    {
        var holder = Place(parent, name, position, size);
        holder.Add(
            new Card
            {
                Color = color,
                Radius = MathF.Min(Style.ButtonRadius, size.Y / 2f),
                Outline = ButtonOutline,
                OutlineColor = Style.Ink,
                Lip = ButtonLip,
                Shadow = 5f,
                Gradient = 0.3f,
            }
        );
        return holder;
    }

    private static Button Finish(SceneObject holder, Vector2 size, Key? key, Key? pad, Vector2? keyAt = null) =>
        Finish<Button>(holder, size, key, pad, keyAt);

    private static T Finish<T>(SceneObject holder, Vector2 size, Key? key, Key? pad, Vector2? keyAt = null)
        where T : Button, new()
    {
        var button = holder.Add(new T { Key = key, PadKey = pad });
        if (key is not null || pad is not null)
            KeyHint(holder, key, size, keyAt);
        return button;
    }
}
