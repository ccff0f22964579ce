namespace Tenfold.Game.Frontend.Settings;

/// <summary>An on-off switch: its knob slides to the side of the state, and its track and word follow.</summary>
public sealed class SettingSwitch : Component
{
    private const float SlideSeconds = 0.12f;

    [Wired]
    public Card track = null!;

    [Wired]
    public UiRect knob = null!;

    [Wired]
    public Text state = null!;

    public Color onColor;
    public Color offColor;

    /// <summary>How far the knob sits from the middle.</summary>
    public float knobTravel;

    public bool IsOn { get; private set; } = true;

    public void Show(bool on)
    {
        IsOn = on;
        track.Color = on ? onColor : offColor;
        state.Value = on ? "ON" : "OFF";
        state.Transform.LocalPosition = new Vector3(on ? -knobTravel / 2f : knobTravel / 2f, 0f, 0f);
        var goal = new Vector2(on ? knobTravel : -knobTravel, 0f);
        Tweens.Value(knob, knob.Position.X, goal.X, SlideSeconds, x => knob.Position = new Vector2(x, 0f)).Unscaled();
    }
}
