/*
 * Renders a model sprite off screen at twice its size and averages the result down to the sprite's
 * pixels. Photograph builds a draw list, fits a camera to it, has the scene renderer draw into a
 * temporary target and reads that back. Shrink then does the smoothing, because glReadPixels
 * cannot read a multisampled framebuffer.
 */
namespace Tenfold.Desktop.Rendering;

/// <summary>Turns a <see cref="ModelSprite"/> into pixels like those of a painted sprite.</summary>
internal sealed class ModelPhotographer(SceneRenderer scene)
{
    private const int Oversampling = 2;
    private const float Margin = 1.06f;
    private const float SunPitch = 42f;
    private const float SunYawFromCamera = 32f;

    public uint[] Photograph(ModelSprite sprite)
    {
        var list = new DrawList
        {
            SunDirection = Rotations.FromAngles(SunPitch, sprite.Yaw + SunYawFromCamera, 0f).Rotate(Vector3.UnitZ),
        };
        // Only the default sky has its fog pushed away; a sprite's own sky keeps the fog it came
        // with.
        list.Sky = sprite.Sky ?? list.Sky with { FogStart = float.MaxValue, FogEnd = float.MaxValue };
        list.Items.AddRange(sprite.Compose());
        // The items must be in the list by now: without a frame, the camera is fitted to the
        // list's points.
        var view = CameraFraming.Fit(
            sprite.Frame is { } frame ? CameraFraming.Corners(frame) : CameraFraming.Points(list),
            Rotations.FromAngles(sprite.Pitch, sprite.Yaw, 0f),
            sprite.FieldOfView,
            sprite.Width / (float)sprite.Height,
            Margin
        );

        using var target = new RenderTarget(sprite.Width * Oversampling, sprite.Height * Oversampling, samples: 0);
        scene.Draw(list, view, target, withSky: sprite.Sky is not null);
        // ReadPixels reads the bound framebuffer, which is still the target after Draw.
        return Shrink(RenderTarget.ReadPixels(target.Width, target.Height), sprite.Width, sprite.Height);
    }

    /// <summary>Averages each block of pixels, turns the rows top first and divides the alpha out.</summary>
    [System.Runtime.CompilerServices.MethodImpl(
        System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization
    )]
    private static uint[] Shrink(uint[] large, int width, int height)
    {
        const int Block = Oversampling * Oversampling;
        var pixels = new uint[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            // At width 4 and height 3, pixel 1 gives (2 * 4 * 2 + 1) * 2 = 34: row 4, column 2 of
            // the 8-wide image, whose rows run bottom up.
            var corner = ((height - 1 - i / width) * width * Oversampling + i % width) * Oversampling;
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Block; sample++)
            {
                var pixel = large[corner + sample / Oversampling * width * Oversampling + sample % Oversampling];
                sum += new Vector4(pixel & 0xFF, pixel >> 8 & 0xFF, pixel >> 16 & 0xFF, pixel >> 24);
            }
            // Two opaque red samples and two empty ones give red 510 / 510 = 1 and alpha 510 /
            // 1020 = 0.5. A block with no alpha stays 0, which also avoids dividing by zero.
            if (sum.W > 0f)
                pixels[i] = new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Block * 255f)).Packed;
        }
        return pixels;
    }
}
