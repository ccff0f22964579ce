using Tenfold.Content.Models.Kit;
using Tenfold.Game.MiniGames.HideSeek.PrismPal;

namespace Tenfold.Content.Maps.PrismPal;

/// <summary>The slots and bobbing arrow of a drop zone, shared by both rainbow games.</summary>
public static class DropZoneGrid
{
    private const int SlotsAcross = 3;
    private const float SlotDepth = 0.65f;

    private static readonly Lazy<Mesh> Arrow = new(() =>
        MeshBuilder.Make(b =>
            b.Cone(new(0, 0, 0), 0.7f, 1f, Paint.Glowing(0x5BDB57, 0.4f), 0f, new(180, 0, 0))
                .Box(new(0, 0.75f, 0), new(0.45f, 0.9f, 0.45f), Paint.Glowing(0x5BDB57, 0.4f), 0.1f)
        )
    );

    /// <summary>Adds a square of slots on the floor under <paramref name="zone"/>, and the arrow above it.</summary>
    /// <param name="floor">The floor's height below the zone's own point.</param>
    public static GridController Add(SceneObject zone, float floor, float spacing, float arrowHeight)
    {
        var slots = zone.AddChild("Slots", -Vector3.UnitY * floor);
        var grid = zone.Add(
            new GridController
            {
                trans = zone.Transform,
                _row = SlotsAcross,
                _col = SlotsAcross,
            }
        );
        for (var i = 0; i < SlotsAcross * SlotsAcross; i++)
        {
            var (row, col) = Math.DivRem(i, SlotsAcross);
            var offset = new Vector3((row - 1) * spacing, -SlotDepth, (col - 1) * spacing);
            grid.maps.Add(slots.AddChild($"Slot {i}", offset).Transform);
        }
        var arrow = zone.AddChild("Arrow", Vector3.UnitY * arrowHeight);
        arrow.Add(new MeshRenderer(Arrow.Value, Material.Lit));
        grid.arrow = arrow.Transform;
        return grid;
    }
}
