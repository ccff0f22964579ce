/*
 * Drives buttons through simulated frames with a shared input snapshot and counts the events they
 * raise. Add builds a button on the one screen layer, and Press plays a key down and up over two
 * frames. Input changes reach the buttons at the next simulation step, so a key must be set before
 * the step that should see it.
 */
using Tarnwick.Engine.Canvas;

namespace Tarnwick.Engine.Tests.Canvas;

/// <summary>Gamepad buttons press on-screen buttons on the terms that keys do.</summary>
public sealed class PadButtonTests : IDisposable
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Initialisers run in the order written, so the simulation exists before the screen object,
    /// which is made without being handed one.
    /// </summary>
    private readonly Simulation simulation = new();
    private readonly InputSnapshot input = new();
    private readonly SceneObject screen = new("Screen");

    public PadButtonTests() => screen.Add(new CanvasLayer());

    public void Dispose() => simulation.Dispose();

    /// <summary>
    /// Three of the states alter the setup below; the rest leave the button usable and differ by
    /// the pad key pressed.
    /// </summary>
    [Theory]
    [InlineData("usable", Key.PadSouth, 1)]
    [InlineData("by a further pad button", Key.PadEast, 1)]
    [InlineData("by a pad button it lacks", Key.PadNorth, 0)]
    [InlineData("not interactable", Key.PadSouth, 0)]
    [InlineData("off screen", Key.PadSouth, 0)]
    [InlineData("switched off", Key.PadSouth, 0)]
    public void A_pad_button_clicks_a_button_only_while_it_is_on_screen_and_usable(string state, Key pad, int clicks)
    {
        var button = Add<Button>(state == "off screen" ? new Vector2(2000f, 0f) : Vector2.Zero);
        // PadEast is added to the PadSouth that Add assigns, and PadNorth is left out for the case
        // that must not click.
        button.MorePadKeys = [Key.PadEast];
        button.Interactable = state != "not interactable";
        button.SceneObject.SetActive(state != "switched off");
        var clicked = 0;
        button.Clicked += () => clicked++;
        simulation.Step(Frame, input);

        // Two full presses must give two clicks, or none: this catches a button that stays down
        // after its first press.
        Press(pad);
        Press(pad);

        Assert.Equal(clicks * 2, clicked);
    }

    [Fact]
    public void A_hold_button_that_shows_takes_a_pad_button_already_held_and_lets_go_with_it()
    {
        var button = Add<HoldButton>(Vector2.Zero);
        // The button is hidden while the shoulder goes down, so it never sees the moment of
        // pressing, just a key already held.
        button.SceneObject.SetActive(false);
        var (pressed, released) = (0, 0);
        button.Pressed += () => pressed++;
        button.Released += () => released++;
        input.Set(Key.PadLeftShoulder, true);
        simulation.Step(Frame, input);

        button.SceneObject.SetActive(true);
        simulation.Step(Frame, input);
        // The second frame with the key still held must not raise Pressed again, so the count
        // stays at 1.
        simulation.Step(Frame, input);
        Assert.Equal((1, 0, true), (pressed, released, button.IsHeld));

        input.Set(Key.PadLeftShoulder, false);
        simulation.Step(Frame, input);
        Assert.Equal((1, 1, false), (pressed, released, button.IsHeld));
    }

    /// <summary>
    /// Makes a button of the wanted kind with a rectangle and a card. Hold buttons answer to the
    /// left shoulder, and other kinds to PadSouth.
    /// </summary>
    private T Add<T>(Vector2 position)
        where T : Button, new()
    {
        var holder = screen.AddChild(typeof(T).Name, new Vector3(position, 0f));
        holder.Add(new UiRect { Size = new Vector2(120f, 60f) });
        holder.Add(new Card { Color = Color.White });
        return holder.Add(
            new T { Key = Key.Space, PadKey = typeof(T) == typeof(HoldButton) ? Key.PadLeftShoulder : Key.PadSouth }
        );
    }

    private void Press(Key key)
    {
        input.Set(key, true);
        simulation.Step(Frame, input);
        input.Set(key, false);
        simulation.Step(Frame, input);
    }
}
