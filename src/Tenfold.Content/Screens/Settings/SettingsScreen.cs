/*
 * Builds the settings card and registers its panel on the UIMainManager. Build calls AddRow once
 * per setting; each call returns a SettingSwitch, stored in the panel, and passes out the Button
 * that flips it. The handlers are attached only after the panel exists, which is why the buttons
 * leave AddRow as out parameters instead of being wired there.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Settings;

namespace Tenfold.Content.Screens.Settings;

/// <summary>The settings card: a row with an on-off switch for the music, the sounds and the vibration.</summary>
public static class SettingsScreen
{
    public const int Order = 420;

    /// <summary>
    /// Rows are 88 high, so a step of 104 leaves 16 between them. After the drop of 26 their
    /// centres lie at 78, -26 and -130.
    /// </summary>
    private const float RowGap = 104f;

    /// <summary>Low enough in the card to leave the cross's key cap a corner of its own.</summary>
    private const float RowsDrop = 26f;
    private const float KnobSize = 50f;
    /// <summary>
    /// Distance from the track's middle to the knob's resting place. The knob then reaches 34 + 25
    /// = 59 of the track's half width of 68, leaving 9 at the end.
    /// </summary>
    private const float KnobTravel = 34f;

    private static readonly Vector2 CardSize = new(600f, 440f);
    private static readonly Vector2 TrackSize = new(136f, 64f);
    private static readonly Color Off = Color.Hex(0xB9B3CC);

    public static void Build(UIMainManager ui)
    {
        var window = Window.Modal(ui.SceneObject, "SettingPanel", Order, CardSize, "Settings", Style.Royal);
        var body = window.Body;
        // The labels and the panel's names cross: the Music row goes with i_sound and ChangeSound,
        // the Sounds row with i_music and ChangeMusic. Each field and its handler belong to the
        // same row, so change them as a pair.
        var panel = window.Root.Add(
            new SettingPanel
            {
                i_sound = AddRow(body, "Music", Glyphs.Note(Style.Royal), RowGap, out var music),
                i_music = AddRow(body, "Sounds", Glyphs.Speaker(Style.Calm), 0f, out var sounds),
                i_vibra = AddRow(body, "Vibration", Glyphs.Buzz(Style.Video), -RowGap, out var vibration),
            }
        );
        music.Clicked += panel.ChangeSound;
        sounds.Clicked += panel.ChangeMusic;
        vibration.Clicked += panel.ChangeVibra;
        window.AddClose(pad: PadKeys.Decline, capBelow: true).Clicked += panel.Close;
        ui.settingPanel = panel;
    }

    private static SettingSwitch AddRow(SceneObject body, string name, Sprite icon, float y, out Button button)
    {
        var row = Ui.Card(body, name, new Vector2(0f, y - RowsDrop), new Vector2(500f, 88f), Color.White);
        row.Radius = 26f;
        row.Shadow = 4f;
        row.Lip = 6f;
        Ui.Picture(row.SceneObject, "Icon", icon, new Vector2(-200f, 2f), new Vector2(60f));
        Ui.Label(row.SceneObject, name, Style.BodySize + 2f, new Vector2(-40f, 2f), 220f).Alignment = Anchor.Left;

        var holder = Ui.Place(row.SceneObject, "Switch", new Vector2(165f, 2f), TrackSize);
        var track = holder.Add(
            new Card
            {
                Color = Style.Go,
                Radius = TrackSize.Y / 2f,
                Outline = 4f,
                OutlineColor = Style.Ink,
                Gradient = 0.3f,
            }
        );
        // The parts are built in their on look, with the knob to the right and the track in the on
        // colour; SettingSwitch receives both colours and the travel to show either state.
        var state = Ui.Label(holder, "ON", Style.SmallSize, Vector2.Zero, 70f);
        var knob = Ui.Place(holder, "Knob", new Vector2(KnobTravel, 0f), new Vector2(KnobSize));
        knob.Add(
            new Card
            {
                Color = Color.White,
                BottomColor = Color.Hex(0xDCD6F0),
                Radius = KnobSize / 2f,
                Outline = 3f,
                OutlineColor = Style.Ink,
                Shadow = 3f,
            }
        );
        // The button sits on the switch's holder, so only the 136 by 64 track takes clicks, not
        // the whole row.
        button = holder.Add(new Button());
        return holder.Add(
            new SettingSwitch
            {
                track = track,
                knob = knob.Get<UiRect>(),
                state = state,
                onColor = Style.Go,
                offColor = Off,
                knobTravel = KnobTravel,
            }
        );
    }
}
