/*
 * Builds the on-screen movement stick on a canvas layer of its own: a touch zone, a ring with four
 * key letters inside it, and a knob. The parts are made first because the Joystick component,
 * added to the zone last, takes the rectangles of ring and knob. Build returns that component.
 */
using Tenfold.Content.Screens.Kit;

namespace Tenfold.Content.Screens;

/// <summary>
/// The stick in the lower left. It lies beneath every panel, and a press anywhere near brings it there. The input
/// map's Movement moves it as well, with the same press and release events.
/// </summary>
internal static class MoveJoystick
{
    private const int SortingOrder = 5;

    public static Joystick Build(SceneObject ui)
    {
        var layer = ui.AddChild("Joystick layer");
        layer.Add(new CanvasLayer { SortingOrder = SortingOrder });
        var zone = layer.AddChild("Joystick");
        // The zone stretches from the bottom left corner to 36% of the width and 60% of the
        // height, so it grows with the screen while the ring keeps its size of 170.
        zone.Add(new UiRect { AnchorMin = Anchor.BottomLeft, AnchorMax = new Vector2(0.36f, 0.6f) });

        var ring = zone.AddChild("Base", new Vector3(150f, 140f, 0f));
        var ringRect = ring.Add(
            new UiRect
            {
                AnchorMin = Anchor.BottomLeft,
                AnchorMax = Anchor.BottomLeft,
                Size = new Vector2(170f),
            }
        );
        ring.Add(
            new Card
            {
                Color = Color.Hex(0x2A1A5E).WithAlpha(0.3f),
                Radius = 85f,
                Outline = 4f,
                OutlineColor = Color.White.WithAlpha(0.65f),
            }
        );
        AddKey(ring, "W", Vector2.UnitY);
        AddKey(ring, "A", -Vector2.UnitX);
        AddKey(ring, "S", -Vector2.UnitY);
        AddKey(ring, "D", Vector2.UnitX);

        var knob = ring.AddChild("Knob");
        var knobRect = knob.Add(new UiRect { Size = new Vector2(76f) });
        knob.Add(
            new Card
            {
                Color = Color.White,
                BottomColor = Color.Hex(0xCFD6F5),
                Radius = 38f,
                Shadow = 4f,
            }
        );
        // Driver looks up the controller at each call, so it follows whichever one is current, and
        // gives zero while there is no controller or no active input.
        return zone.Add(
            new Joystick
            {
                Name = "Movement",
                Base = ringRect,
                Knob = knobRect,
                Driver = static _ => GameController.Instance?.ActiveInput?.Move ?? Vector2.Zero,
            }
        );
    }

    /// <summary>
    /// The direction is a unit vector, so each letter sits 60 from the centre: "A" at (-60, 0).
    /// With half its size of 32 it reaches 76, inside the ring's radius of 85.
    /// </summary>
    private static void AddKey(SceneObject ring, string key, Vector2 direction)
    {
        var label = ring.AddChild(key, new Vector3(direction * 60f, 0f));
        label.Add(new UiRect { Size = new Vector2(32f) });
        var text = label.Add(
            new Text
            {
                Value = key,
                FontSize = 20f,
                Color = Color.White.WithAlpha(0.85f),
            }
        );
        label.Add(new KeysOnly { label = text });
    }
}
