/*
 * Renders the hydrant and the bat as sprites for the two roulette faces, each made once and
 * shared.
 */
using Tenfold.Content.Models.Kit;
using Tenfold.Content.Models.Props;
using Tenfold.Content.Templates.HideSneak;

namespace Tenfold.Content.Screens.HideSneak;

/// <summary>The roulette's two faces, rendered from the real models: a prop to hide as and the seekers' bat.</summary>
internal static class SidePictures
{
    private const int PictureSize = 192;
    private const float BatTilt = 0.8f;

    public static Sprite Hider { get; } = Picture(() => [Item(TownProps.Hydrant.Mesh, Matrix4x4.Identity)], 200f);

    /// <summary>
    /// The left matrix applies first: the quarter turn brings +Z up to +Y, then 0.8 radians, about
    /// 46 degrees, leans it towards -X. Swapped, the tilt would leave +Z where it was.
    /// </summary>
    public static Sprite Seeker { get; } =
        Picture(
            () => [Item(Weapons.Bat, Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateRotationZ(BatTilt))],
            180f
        );

    private static DrawItem Item(Mesh mesh, Matrix4x4 placed) => new(mesh, Material.Lit, placed, Color.White);

    private static ModelSprite Picture(Func<IReadOnlyList<DrawItem>> compose, float yaw) =>
        new(PictureSize, PictureSize, compose) { Yaw = yaw, Pitch = 10f };
}
