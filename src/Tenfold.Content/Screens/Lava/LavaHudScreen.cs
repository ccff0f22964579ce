using Tarnwick.Engine.Audio;
using Tenfold.Content.Screens.Kit;
using Tenfold.Content.Screens.Pause;
using Tenfold.Content.Screens.Results;
using Tenfold.Content.Sounds.Synth;
using Tenfold.Game.Frontend.Widgets;
using Tenfold.Game.MiniGames.Survival.Lava;
using Tenfold.Game.MiniGames.Survival.TheLava;
using Tenfold.Game.MiniGames.Survival.TheLava2;
using static Tenfold.Content.Sounds.Synth.Instrument;

namespace Tenfold.Content.Screens.Lava;

/// <summary>
/// The HUDs of both lava games: pause and settings top left, the level top centre, and at the bottom right the jump
/// button with the two boosters above it; the wing swaps the jump for the up and down buttons.
/// </summary>
public static class LavaHudScreen
{
    public const int Order = 100;

    private const float JumpSize = 150f;
    private const float FlightSize = 116f;
    private const float BoosterSize = 104f;
    private const float CornerSize = 84f;
    private const float Margin = 40f;
    private const float KeyRoom = 44f;
    private const float SirenLoudness = 0.05f;

    private static readonly Vector2 LevelSize = new(250f, 68f);
    private static readonly Vector2 WarningSize = new(420f, 74f);
    private static readonly Vector2 FoundSize = new(460f, 44f);

    /// <summary>Room for a line for every bot of a level, should they all fall at once.</summary>
    private const int MostFound = 5;

    /// <summary>The "was found" line of a bot that fell; the HUD takes one from the pool for each.</summary>
    public static Template FoundLine { get; } =
        new(
            "PlayerName",
            root =>
            {
                root.Add(new UiRect { Size = FoundSize });
                var text = root.Add(
                    new Text
                    {
                        FontSize = Style.BodySize,
                        Color = Color.White,
                        Outline = 0.12f,
                        OutlineColor = Style.Ink,
                        Drop = 0.08f,
                    }
                );
                root.Add(new PlayerName { name = text });
            }
        );

    private static readonly AudioClip Siren = new(
        "Lava siren",
        () =>
            new Tape(1.2f).Sweep(Chip, 0f, 0.55f, 520f, 880f).Sweep(Chip, 0.6f, 0.55f, 880f, 520f).Master(SirenLoudness)
    );

    /// <summary>
    /// Where a HUD lists its fallen bots: the newest line centred on <paramref name="newest"/> and earlier ones
    /// pushed up above it, since lines stacked on one spot are unreadable when two bots fall together.
    /// </summary>
    public static Transform FoundColumn(SceneObject parent, string name, Vector2 anchor, Vector2 newest, float width)
    {
        var above = FoundSize.Y * (MostFound - 1) / 2f;
        var size = new Vector2(width, FoundSize.Y * MostFound);
        var column = Ui.Pin(parent, name, anchor, newest + Vector2.UnitY * above, size);
        column.Add(new LayoutGroup { Columns = 1, Alignment = Anchor.Bottom });
        return column.Transform;
    }

    public static InGameLavaPanel BuildClimb(UIMainManager ui)
    {
        var window = Window.Overlay(ui.SceneObject, "InGameLavaPanel", Order);
        var panel = window.Root.Add(new InGameLavaPanel());
        Lay(window.Body, panel, panel.Setting, new MouseOverUpLava(), new MouseOverDownLava());

        var warning = Ui.Card(window.Body, "Warning", Vector2.Zero, WarningSize, Style.Stop).SceneObject;
        // High on the screen: low down it covers the player, whom the camera keeps below the middle.
        PinBelowLevel(warning, WarningSize);
        Ui.Picture(warning, "Drop", LavaPictures.Drop, new Vector2(-WarningSize.X / 2f + 44f, 2f), new Vector2(56f));
        Ui.Label(warning, "The lava is close!", Style.BodySize, new Vector2(26f, 2f), WarningSize.X - 100f);
        panel.warning = warning;

        panel.botParent = FoundColumn(window.Body, "Found", Anchor.Right, new Vector2(-Margin, 60f), FoundSize.X);
        // On the warning itself, so that it sounds exactly while the warning shows.
        panel.warningSource = warning.Add(
            new AudioSource
            {
                Clip = Siren,
                Loop = true,
                PlayOnEnable = true,
                Mixer = SoundManager.Instance.mixer,
                MixerVolume = SoundManager.MusicVolume,
            }
        );
        ui.inGameLavaPanel = panel;
        ui.debugOptionsPanel.AddHideable(panel);
        return panel;
    }

    public static InGameLava2Panel BuildArena(UIMainManager ui)
    {
        var window = Window.Overlay(ui.SceneObject, "InGameLava2Panel", Order);
        var panel = window.Root.Add(new InGameLava2Panel());
        Lay(window.Body, panel, panel.OnSetting, new MouseOverUp(), new MouseOverDown());

        var notice = Ui.Place(window.Body, "Notice", Vector2.Zero, new Vector2(900f, 60f));
        PinBelowLevel(notice, new Vector2(900f, 60f));
        panel.lavaNotiTxt = Ui.Label(notice, "", Style.HeadingSize - 6f, Vector2.Zero, 900f, Style.Gold);
        ui.inGameLava2Panel = panel;
        return panel;
    }

    /// <summary>The buttons and the level that both HUDs have, wired to <paramref name="panel"/>.</summary>
    private static void Lay(SceneObject body, LavaPanelBase panel, Action setting, MouseOverUp up, MouseOverDown down)
    {
        PauseScreen.AddButton(body, panel.OnPause);
        var gear = Ui.Pin(
            body,
            "Settings corner",
            Anchor.TopLeft,
            new Vector2(Margin + CornerSize + 24f, -30f),
            new(CornerSize)
        );
        Ui.IconButton(gear, "Settings", Icons.Gear, Vector2.Zero, CornerSize, Style.Calm).Clicked += setting;

        var level = Ui.Pin(body, "Level", Anchor.Top, new Vector2(0f, -24f), LevelSize);
        level.Add(
            new Card
            {
                Color = Style.Royal,
                Radius = LevelSize.Y / 2f,
                Outline = 4f,
                OutlineColor = Style.Ink,
                Lip = 6f,
                Shadow = 5f,
                Gradient = 0.3f,
            }
        );
        panel.levelTxt = Ui.Label(level, "Level: 1", Style.BodySize, new Vector2(0f, 3f), LevelSize.X - 20f);

        var jump = Corner(body, "Jump corner", JumpSize, 0f, 0f);
        var jumpButton = Ui.Button(
            jump,
            "Jump",
            "Jump",
            Vector2.Zero,
            new(JumpSize),
            Style.Go,
            Key.Space,
            PadKeys.Jump
        );
        jumpButton.ClicksOnPress = true;
        jumpButton.Clicked += panel.OnJump;
        panel.jumpBtn = jump;

        var rise = FlightSize + KeyRoom;
        panel.upBtn = HoldCorner(body, "Up", LavaPictures.Up, (Key.Digit3, PadKeys.Rise), rise, up);
        panel.downBtn = HoldCorner(body, "Down", LavaPictures.Down, (Key.Digit4, PadKeys.Sink), 0f, down);

        var boosters = JumpSize + KeyRoom;
        (panel.btWingActive, panel.wingVideoIcon) = Booster(
            body,
            "Wing",
            LavaPictures.Wing,
            (Key.Digit1, PadKeys.Power),
            boosters,
            0f
        );
        panel.btWingActive.Get<Button>().Clicked += panel.WingActive;
        (panel.btRunFlash, panel.videoIcon) = Booster(
            body,
            "Run Flash",
            ResultPictures.Speed,
            (Key.Digit2, PadKeys.Dash),
            boosters,
            BoosterSize + 24f
        );
        panel.btRunFlash.Get<Button>().Clicked += panel.RunFlash;
    }

    /// <summary>A square holder at the bottom right, <paramref name="up"/> above the margin and <paramref name="left"/> in from it.</summary>
    private static SceneObject Corner(SceneObject body, string name, float size, float up, float left) =>
        Ui.Pin(body, name, Anchor.BottomRight, new Vector2(-Margin - left, Margin + KeyRoom / 2f + up), new(size));

    private static SceneObject HoldCorner(
        SceneObject body,
        string name,
        Sprite icon,
        (Key Key, Key Pad) keys,
        float up,
        MouseOverHold hold
    )
    {
        var corner = Corner(body, name + " corner", FlightSize, up, (JumpSize - FlightSize) / 2f);
        var button = Ui.HoldIconButton(corner, name, icon, Vector2.Zero, FlightSize, Style.Calm, keys.Key, keys.Pad);
        corner.Add(hold);
        button.Pressed += hold.OnPointerDown;
        button.Released += hold.OnPointerUp;
        return corner;
    }

    /// <summary>A booster button and the video tag that shows once its free use is spent.</summary>
    private static (SceneObject Button, SceneObject Video) Booster(
        SceneObject body,
        string name,
        Sprite icon,
        (Key Key, Key Pad) keys,
        float up,
        float left
    )
    {
        var button = Ui.IconButton(body, name, icon, Vector2.Zero, BoosterSize, Style.Gold, keys.Key, keys.Pad);
        var holder = button.SceneObject;
        var rect = holder.Get<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchor.BottomRight, Anchor.BottomRight, Anchor.BottomRight);
        holder.Transform.LocalPosition = new Vector3(-Margin - left, Margin + KeyRoom / 2f + up, 0f);
        ResultParts.VideoBadge(button, new Vector2(BoosterSize));
        return (holder, holder.Transform.FindDescendant("Video")!.SceneObject);
    }

    private static void PinBelowLevel(SceneObject item, Vector2 size)
    {
        var rect = item.Get<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Size) = (Anchor.Top, Anchor.Top, Anchor.Top, size);
        item.Transform.LocalPosition = new Vector3(0f, -LevelSize.Y - 40f, 0f);
    }
}
