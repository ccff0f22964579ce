/*
 * Builds the roulette that tells the player which side they are on, and the ribbon that announces
 * the side afterwards. Each screen stacks a hider's and a seeker's version on the same spot and
 * hands both to its panel, which can then show the one that applies. Nothing here hides either of
 * them.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Screens.Results;
using Tenfold.Game.MiniGames.HideSeek.HideSneak;

namespace Tenfold.Content.Screens.HideSneak;

/// <summary>The side roulette and the reveal that follows it.</summary>
internal static class SideScreens
{
    public const int Order = 350;

    private static readonly Vector2 CardSize = new(560f, 510f);
    private static readonly Vector2 ChangeSize = new(300f, 84f);
    private static readonly Vector2 FaceSize = new(220f, 200f);
    /// <summary>
    /// Centred on y 135 in the reveal, this height puts the lower edge at 135 - 58 = 77, clear of
    /// the seekers' line that SneakHud centres on 40.
    /// </summary>
    private static readonly Vector2 RibbonSize = new(620f, 116f);
    private static readonly Color HiderColor = Color.Hex(0x5BDB57);
    private static readonly Color SeekerColor = Color.Hex(0xFF5A5F);

    public static SelectModeHideSneakPanel BuildRoulette(SceneObject ui)
    {
        var window = Window.Modal(ui, "SelectModeHideSneakPanel", Order, CardSize, "You Are...", Style.Royal);
        var body = window.Body;
        var hider = Face(body, "Hider face", "Hide as a prop!", HiderColor, SidePictures.Hider);
        var seeker = Face(body, "Seeker face", "Find them all!", SeekerColor, SidePictures.Seeker);
        // A starting text; the panel holds the label so that it can name the current side.
        var type = Ui.Label(body, "Hider", Style.TitleSize, new Vector2(0f, -90f), 480f);
        var change = Ui.Button(
            body,
            "Change Side",
            "Change Side",
            new Vector2(0f, -185f),
            ChangeSize,
            Style.Video,
            Key.Digit1,
            PadKeys.Video
        );
        ResultParts.VideoBadge(change, ChangeSize);
        // The panel gets the change button's whole object, not its Button, so hiding it takes the
        // video badge along.
        var panel = window.Root.Add(
            new SelectModeHideSneakPanel
            {
                imgHidder = hider,
                imgSeeker = seeker,
                btnChangeSide = change.SceneObject,
                txtType = type,
            }
        );
        change.Clicked += panel.ChangeSide;
        return panel;
    }

    public static InGameHideAndSeekrCharacterType BuildReveal(SceneObject ui)
    {
        // One above the roulette, so the reveal is drawn over it if both are up.
        var window = Window.Overlay(ui, "InGameHideAndSeekrCharacterType", Order + 1);
        // High enough to clear the seekers' head-start line beneath it.
        var banner = Ui.Pin(window.Body, "Banner", Anchor.Centre, new Vector2(0f, 135f), RibbonSize);
        var hider = Ribbon(banner, "Hider ribbon", "Hide in the green zone!", HiderColor);
        var seeker = Ribbon(banner, "Seeker ribbon", "Seek! Find every hider!", SeekerColor);
        return window.Root.Add(new InGameHideAndSeekrCharacterType { imgHidder = hider, imgSeeker = seeker });
    }

    private static SceneObject Face(SceneObject body, string name, string line, Color color, Sprite icon)
    {
        // Every face takes the same place and size, so switching between the two moves nothing
        // else on the card. The icon sits above the centre to leave the lower part for the line.
        var face = Ui.Card(body, name, new Vector2(0f, 60f), FaceSize, color).SceneObject;
        Ui.Picture(face, "Icon", icon, new Vector2(0f, 24f), new Vector2(124f));
        Ui.Label(face, line, Style.SmallSize + 2f, new Vector2(0f, -66f), FaceSize.X - 16f);
        return face;
    }

    private static SceneObject Ribbon(SceneObject banner, string name, string line, Color color)
    {
        var ribbon = Ui.Card(banner, name, Vector2.Zero, RibbonSize, color).SceneObject;
        Ui.Label(ribbon, line, Style.HeadingSize, new Vector2(0f, 4f), 580f);
        return ribbon;
    }
}
