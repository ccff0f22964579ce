/*
 * Builds the layer that draws the recording hand, its tap ripple and the guide lines, and hands
 * the parts to a HandController. The parts are added from back to front: lines, ripple, aids, then
 * the hand with its shadow before its picture. Neither hand image gets a sprite here; the
 * controller receives both images along with the lists from HandPictures.
 */
using Tenfold.Content.Screens.Kit;
using Tenfold.Game.Frontend.Debug;

namespace Tenfold.Content.Screens.Debug;

/// <summary>The recording hand and the guide lines, on a layer over everything that never takes the pointer.</summary>
internal static class HandScreen
{
    /// <summary>Above the video card, the top of all the game's own layers, so that recordings show every tap.</summary>
    private const int Order = 1000;

    /// <summary>
    /// The fingertip shares in HandPictures apply to this square: about (0.38, 0.91) from the
    /// bottom left, which is some 17 left of the centre and 57 above it.
    /// </summary>
    private static readonly Vector2 HandSize = new(140f);
    private static readonly Vector2 ShadowOffset = new(7f, -9f);
    private static readonly Vector2 RippleSize = new(92f);
    private static readonly Color ShadowTint = Color.Hex(0x10131F).WithAlpha(0.35f);
    private static readonly Color RippleColour = Color.Hex(0xFFFFFF);

    public static HandController Build(UIMainManager ui)
    {
        var layer = ui.SceneObject.AddChild("Recording hand");
        UiRect.Of(layer);
        layer.Add(new CanvasLayer { SortingOrder = Order });

        var lines = layer.AddChild("Guide lines");
        UiRect.Of(lines);
        lines.Add<LineLayer>();

        // The CanvasGroup lets a single alpha fade the ripple's fill and outline together.
        var ripple = layer.AddChild("Tap");
        ripple.Add(new UiRect { Size = RippleSize });
        ripple.Add(new CanvasGroup());
        ripple.Add(
            new Card
            {
                Color = RippleColour.WithAlpha(0.25f),
                Radius = RippleSize.X,
                Outline = 7f,
                OutlineColor = RippleColour,
            }
        );

        AddAids(layer);

        var hand = layer.AddChild("Hand");
        // The shadow and the picture are both children of this rect, so moving it carries the two
        // and keeps the shadow's offset.
        var point = hand.Add(new UiRect());
        var shadow = Picture(hand, "Shadow", ShadowOffset);
        shadow.Color = ShadowTint;
        var image = Picture(hand, "Picture", Vector2.Zero);

        // The three lists run in the same order of kinds, so one index must pick matching entries
        // from all of them.
        return layer.Add(
            new HandController
            {
                clickEff = ripple,
                handTrans = point,
                handImg = image,
                handShadow = shadow,
                fingerUpSprites = [.. HandPictures.FingerUp],
                fingerDownSprites = [.. HandPictures.FingerDown],
                fingerTips = [.. HandPictures.FingerTips],
            }
        );
    }

    /// <summary>The small aids that ship with the game and take themselves away as the scene starts.</summary>
    private static void AddAids(SceneObject layer)
    {
        var aids = layer.AddChild("Aids");
        var readout = Ui.Print(aids, "", Style.SmallSize, Vector2.Zero);
        readout.SceneObject.Add(new ShowFPS { fpsText = readout });
        aids.AddChild("Build marker").Add<SelfDestroyMarker>();
        aids.Add<TestRandom>();
    }

    private static Image Picture(SceneObject hand, string name, Vector2 offset)
    {
        var holder = hand.AddChild(name);
        holder.Add(new UiRect { Size = HandSize, Position = offset });
        return holder.Add(new Image());
    }
}
