/*
 * Builds world-space canvases as children of a character: a health bar wired to its fill, and a
 * name tag that starts hidden. Layout is in canvas units, which UnitSize relates to world units.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Actors.Effects;

namespace Tenfold.Content.Actors;

/// <summary>What floats over a character's head: the bar of hit points and the name tag, which the modes show.</summary>
public static class HeadTags
{
    private const float UnitSize = 0.012f;
    /// <summary>
    /// The fill is 0.86 by 0.16 world units, about 71.7 by 13.3 canvas units; the added 12 leaves a
    /// frame of 6 on each side.
    /// </summary>
    private static readonly Vector2 BarSize = new(0.86f / UnitSize + 12f, 0.16f / UnitSize + 12f);

    public static HealthBar Bar(SceneObject parent, Vector3 at, Color fill)
    {
        var holder = parent.AddChild("HealthBar", at);
        holder.Add(new WorldCanvas { UnitSize = UnitSize });
        Ui.Card(holder, "Frame", Vector2.Zero, BarSize, Style.Ink);
        // Pinned by its left edge, past the frame's margin, and handed to HealthBar as the
        // rectangle for the hit points.
        var pin = Ui.Pin(holder, "Fill", Anchor.Left, new Vector2(6f, 0f), BarSize - new Vector2(12f));
        pin.Add(
            new Card
            {
                Color = fill,
                Radius = 5f,
                Gradient = 0.3f,
            }
        );
        var bar = holder.Add(
            new HealthBar
            {
                _bar = holder,
                _health = pin.Get<UiRect>(),
                unitSize = UnitSize,
            }
        );
        // Comes after the fill is wired, so that the bar starts full.
        bar.SetHealth(bar.maxHP);
        return bar;
    }

    public static SceneObject Name(SceneObject parent, Vector3 at, string name, Color color)
    {
        var holder = parent.AddChild("NameTag", at);
        holder.Add(new WorldCanvas { UnitSize = UnitSize, KeepsClear = true });
        Ui.Label(holder, name, 26f, Vector2.Zero, 300f, color);
        holder.SetActive(false);
        return holder;
    }
}
