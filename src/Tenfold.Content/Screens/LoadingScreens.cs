/*
 * Builds the launch screen and two modal waiting overlays out of plain cards and text. BuildLaunch
 * makes a root object of its own, with its own canvas layer, and hands the bar and labels to a
 * Loading component. BuildOverlays instead hangs its panels from the UIMainManager it is given and
 * stores them there, hidden at first. Both draw on the same small helpers, which create a child,
 * size it and return the part that the caller must keep. Children are added from back to front.
 */
namespace Tenfold.Content.Screens;

/// <summary>The launch screen and the two waiting overlays. They use no model, so they are up on the first frame.</summary>
internal static class LoadingScreens
{
    /// <summary>
    /// The two orders rank above the menu's 50 and its popup's 700, with the ad overlay over the
    /// map overlay.
    /// </summary>
    private const int MapOverlayOrder = 900;
    private const int AdOverlayOrder = 910;
    private const string Title = "TENFOLD";

    private static readonly Color Ink = Color.Hex(0x2A1A5E);
    /// <summary>
    /// The array's length also sets how many blocks the launch row and the spinner ring have.
    /// </summary>
    private static readonly uint[] Rainbow =
    [
        0xFF5A5F,
        0xFF8A3D,
        0xFFC22E,
        0xC8E63C,
        0x5BDB57,
        0x2ED9B8,
        0x4FD2FF,
        0xA9B4FF,
        0xD58CFF,
        0xFF7AC6,
    ];

    public static void BuildLaunch(SceneObject adManager)
    {
        var screen = new SceneObject("Loading");
        screen.Add<CanvasLayer>();
        AddBackdrop(screen);
        AddLabel(screen, Title, 150f, new Vector2(0f, 110f));
        // The 4.5 centres exactly ten blocks: i = 0 lands at x = -252 and i = 9 at 252. Another
        // number of colours needs another midpoint, (count - 1) / 2. The step of 56 leaves 12
        // between blocks 44 wide.
        for (var i = 0; i < Rainbow.Length; i++)
            AddBlock(screen, i, new Vector2((i - 4.5f) * 56f, -14f), 44f);

        var track = Place(screen, "Bar", new Vector2(0f, -170f), new Vector2(560f, 40f));
        track.Add(new Card { Color = Ink, Radius = 20f });
        // The fill starts empty. At 548 by 28 in a track of 560 by 40 it leaves an even rim of 6,
        // and its radius is half its height, like the track's.
        var fill = new Card
        {
            Color = Color.Hex(0xFFC22E),
            Radius = 14f,
            Gradient = 0.35f,
            FillMode = FillMode.Horizontal,
            FillAmount = 0f,
        };
        // The initialiser creates the fill and both labels before the component is added, so
        // Loading gets its references complete. The labels start empty and are kept by reference
        // so that their text can be set later.
        screen.Add(
            new Loading
            {
                progress = Place(track, "Fill", Vector2.Zero, new Vector2(548f, 28f)).Add(fill),
                loadingTxt = AddLabel(screen, "", 30f, new Vector2(0f, -120f)),
                versionTXT = AddLabel(screen, "", 20f, new Vector2(0f, -230f)),
                adManager = adManager,
                loadings =
                [
                    "Warming up the lava...",
                    "Painting the blocks...",
                    "Waking the monsters...",
                    "Finding hiding places...",
                ],
            }
        );
    }

    public static void BuildOverlays(UIMainManager ui)
    {
        // This overlay needs no panel background because AddBackdrop paints its own; the ad
        // overlay has no backdrop and asks for the panel's. The backdrop goes in before the
        // spinner, which must lie over it.
        var map = AddOverlay(ui, "LoadingBgPanel", MapOverlayOrder, useBackground: false);
        AddBackdrop(map);
        ui.loadingBgPanel = map.Add(new LoadingBgPanel { loadingTrans = AddSpinner(map) });

        var ads = AddOverlay(ui, "LoadingAdsPanel", AdOverlayOrder, useBackground: true);
        ui.loadingAdsPanel = ads.Add(new LoadingAdsPanel { loadingTrans = AddSpinner(ads) });
    }

    private static SceneObject AddOverlay(UIMainManager ui, string name, int order, bool useBackground)
    {
        var overlay = ui.SceneObject.AddChild(name);
        overlay.Add(
            new UIPanel
            {
                SortingOrder = order,
                IsModal = true,
                startHidden = true,
                useBackground = useBackground,
            }
        );
        return overlay;
    }

    private static void AddBackdrop(SceneObject parent)
    {
        var backdrop = parent.AddChild("Backdrop");
        UiRect.Of(backdrop).Size = new Vector2(8f);
        backdrop.Add(
            new Card
            {
                Color = Color.Hex(0x4B8DFF),
                BottomColor = Color.Hex(0x6A3FD9),
                BlocksPointer = true,
            }
        );
        // A radius of 210, half the height of 420, rounds the ends fully before the blur softens
        // them.
        Place(parent, "Glow", new Vector2(0f, 50f), new Vector2(620f, 420f))
            .Add(
                new Card
                {
                    Color = Color.White.WithAlpha(0.16f),
                    Radius = 210f,
                    Blur = 260f,
                }
            );
    }

    /// <summary>A ring of ten blocks, one for each mini-game.</summary>
    private static Transform AddSpinner(SceneObject parent)
    {
        var ring = Place(parent, "Spinner", new Vector2(0f, 50f), new Vector2(200f));
        for (var i = 0; i < Rainbow.Length; i++)
        {
            // Blocks stand evenly on a circle of radius 88. For i = 1 the angle is 36 degrees,
            // which gives about (71, 52).
            var angle = MathF.Tau * i / Rainbow.Length;
            var block = AddBlock(ring, i, 88f * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), 40f);
            // Cos and Sin take radians but LocalAngles takes degrees. Taking off 90 turns each
            // block's top outwards: the first, at the right of the ring, is turned by -90.
            block.Transform.LocalAngles = new Vector3(0f, 0f, float.RadiansToDegrees(angle) - 90f);
        }
        AddLabel(parent, "Loading...", 48f, new Vector2(0f, -125f));
        // The caption hangs from the parent, not the ring, so turning the returned transform
        // leaves the words upright.
        return ring.Transform;
    }

    /// <summary>
    /// The index picks the colour and must be within Rainbow, or the lookup throws. The card is
    /// returned so that the spinner can turn its block.
    /// </summary>
    private static Card AddBlock(SceneObject parent, int index, Vector2 position, float size) =>
        Place(parent, "Block", position, new Vector2(size))
            .Add(
                new Card
                {
                    Color = Color.Hex(Rainbow[index]),
                    Radius = 11f,
                    Gradient = 0.25f,
                    Lip = 5f,
                    Outline = 3f,
                    OutlineColor = Ink,
                }
            );

    /// <summary>
    /// The box height follows the font size, 42 for size 30, while the width stays at 860 for long
    /// lines.
    /// </summary>
    private static Text AddLabel(SceneObject parent, string value, float size, Vector2 position) =>
        Place(parent, "Label", position, new Vector2(860f, size * 1.4f))
            .Add(
                new Text
                {
                    Value = value,
                    FontSize = size,
                    Outline = 0.12f,
                    OutlineColor = Ink,
                    Drop = 0.08f,
                }
            );

    private static SceneObject Place(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var child = parent.AddChild(name, new Vector3(position, 0f));
        child.Add(new UiRect { Size = size });
        return child;
    }
}
