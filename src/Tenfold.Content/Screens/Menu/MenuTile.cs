/*
 * Builds one menu tile and returns its MainMenuItem, which holds references to the parts that
 * change. Build lays down the card, the well and its picture, then two lock covers over the well,
 * and last the badge, star, name banner and online count, which stay above the covers. Each helper
 * returns the object to show or hide and passes back, through out parameters, the texts or
 * transforms inside it. Texts and picture start empty here. MenuScreen calls Build for playable
 * and announced games alike.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Menu;

namespace Tenfold.Content.Screens.Menu;

/// <summary>One tile of the menu: the picture in a well, the level badge, the name, the players online and the locks.</summary>
internal static class MenuTile
{
    /// <summary>Short enough that two whole rows fit over the dock at 720 pixels high.</summary>
    public static readonly Vector2 Size = new(210f, 244f);

    /// <summary>
    /// The parts stack without gaps: the well spans y from 98 down to -38, the name banner from -38
    /// to -82 and the online pill from -82 to -108. Moving or resizing one means shifting the
    /// others. The badge and star are centred on the well's top edge at 98.
    /// </summary>
    private static readonly Vector2 WellAt = new(0f, 30f);
    private static readonly Vector2 WellSize = new(188f, 136f);
    private const float WellRadius = 22f;

    public static MainMenuItem Build(SceneObject grid, string name, Color colour, bool announced)
    {
        var holder = Ui.Place(grid, name, Vector2.Zero, Size);
        holder.Add(
            new Card
            {
                Color = Style.Paper,
                Radius = 30f,
                Outline = 5f,
                OutlineColor = Style.Ink,
                Lip = 10f,
                Shadow = 8f,
                Gradient = 0.1f,
            }
        );
        // The button is on the holder itself, so the whole tile is the click target.
        var button = holder.Add(new Button { Reaction = 0.6f });

        var well = Ui.Place(holder, "Well", WellAt, WellSize);
        well.Add(
            new Card
            {
                Color = colour.Lighter(0.55f),
                BottomColor = colour.Lighter(0.2f),
                Radius = WellRadius,
            }
        );
        // No sprite is given yet; the item receives the picture as gameImg. Taking 4 off the size
        // leaves a rim of 2 of the well on each side.
        var picture = Ui.Picture(well, "Picture", null, Vector2.Zero, WellSize - new Vector2(4f));
        // Both covers are created before the item's initialiser runs, which keeps them beneath the
        // badge, star and banner made there.
        var lockGold = PriceLock(holder, out var price, out var key);
        var padlock = Padlock(holder);
        // Initialisers run from top to bottom, and this one relies on it: Badge and Banner must
        // come before the lines that read level and gameName. The same order decides how the parts
        // overlap.
        var item = holder.Add(
            new MainMenuItem
            {
                isLock = announced,
                gameImg = picture,
                lockGold = lockGold,
                goldUnlockTxt = price,
                g_key = key,
                lockGo = padlock,
                bgTitleLv = Badge(holder, colour, out var level),
                gameLevelTxt = level,
                star = Ui.Picture(holder, "Star", Icons.Star, new Vector2(76f, 98f), new Vector2(50f)).SceneObject,
                bgGameName = Banner(holder, colour, out var gameName),
                gameNameTxt = gameName,
                peopleOnlineTxt = Online(holder),
            }
        );
        // An announced game has no level or players to show, so its badge and online pill are
        // switched off; the objects remain, and the item's references stay valid.
        if (announced)
        {
            item.bgTitleLv.SceneObject.SetActive(false);
            // The text sits inside the pill, so its parent is switched off; hiding the text alone
            // would leave an empty dark pill. This depends on Online keeping the text a direct
            // child of the pill.
            item.peopleOnlineTxt.SceneObject.Transform.Parent!.SceneObject.SetActive(false);
        }
        // Connected last because the button exists before the item that handles its click.
        button.Clicked += item.OnClick;
        return item;
    }

    private static Card Badge(SceneObject holder, Color colour, out Text level)
    {
        var badge = Ui.Place(holder, "Level", new Vector2(-56f, 98f), new Vector2(96f, 40f))
            .Add(
                new Card
                {
                    Color = colour,
                    Radius = 20f,
                    Outline = 3f,
                    OutlineColor = Style.Ink,
                    Gradient = 0.25f,
                }
            );
        level = Ui.Label(badge.SceneObject, "", Style.SmallSize, new Vector2(0f, 1f), 84f);
        return badge;
    }

    private static Card Banner(SceneObject holder, Color colour, out Text name)
    {
        var banner = Ui.Place(holder, "Name", new Vector2(0f, -60f), new Vector2(196f, 44f))
            .Add(
                new Card
                {
                    Color = colour,
                    Radius = 16f,
                    Outline = 4f,
                    OutlineColor = Style.Ink,
                    Lip = 4f,
                    Gradient = 0.25f,
                }
            );
        name = Ui.Label(banner.SceneObject, "", Style.SmallSize + 3f, new Vector2(0f, 2f), 180f);
        return banner;
    }

    /// <summary>
    /// Returns the text, not the pill, so callers reach the pill through the text's parent.
    /// </summary>
    private static Text Online(SceneObject holder)
    {
        var pill = Ui.Place(holder, "Online", new Vector2(0f, -95f), new Vector2(150f, 26f));
        pill.Add(new Card { Color = Style.Ink.WithAlpha(0.85f), Radius = 14f });
        var text = Ui.Place(pill, "Count", Vector2.Zero, new Vector2(140f, 24f))
            .Add(new Text { FontSize = 18f, Color = Color.White });
        return text;
    }

    private static SceneObject PriceLock(SceneObject holder, out Text price, out Transform key)
    {
        // Using the well's position, size and radius makes the cover fit the picture exactly, so a
        // change to the well carries over to both locks.
        var cover = Ui.Place(holder, "Gold lock", WellAt, WellSize);
        cover.Add(new Card { Color = Style.Ink.WithAlpha(0.55f), Radius = WellRadius });
        // The tag is 176 wide, from -88 to 88, and holds three parts in a row: the coin from -81
        // to -39, the price from -36 to 40 and the key from 44 to 84. A wider price box would run
        // into its neighbours.
        var tag = Ui.Place(cover, "Price", new Vector2(0f, -6f), new Vector2(176f, 56f));
        tag.Add(
            new Card
            {
                Color = Style.Ink,
                Radius = 28f,
                Outline = 3f,
                OutlineColor = Style.Gold,
            }
        );
        Ui.Picture(tag, "Coin", Icons.Coin, new Vector2(-60f, 0f), new Vector2(42f));
        price = Ui.Label(tag, "", Style.BodySize - 2f, new Vector2(2f, 2f), 76f);
        // The key is passed back as a Transform, unlike the price, which goes back as a Text.
        key = Ui.Picture(tag, "Key", Icons.Key, new Vector2(64f, 0f), new Vector2(40f)).Transform;
        Ui.Picture(cover, "Padlock", Icons.Padlock, new Vector2(0f, 44f), new Vector2(46f));
        return cover;
    }

    private static SceneObject Padlock(SceneObject holder)
    {
        var cover = Ui.Place(holder, "Padlock", WellAt, WellSize);
        cover.Add(new Card { Color = Style.Ink.WithAlpha(0.5f), Radius = WellRadius });
        Ui.Picture(cover, "Padlock", Icons.Padlock, new Vector2(0f, 16f), new Vector2(78f));
        Ui.Label(cover, "Coming Soon", Style.SmallSize, new Vector2(0f, -48f), 170f, Style.Gold);
        // The padlock cover starts switched off, whereas the gold lock is left on; the item holds
        // both, as lockGo and lockGold.
        cover.SetActive(false);
        return cover;
    }
}
