/*
 * Turns sprites into GL textures and caches them by sprite. Get creates a texture on a miss, by
 * photographing a model or painting a bitmap, and uploads again into the same texture when a live
 * model's revision has changed. EndFrame passes the frame's end to the cache, whose keep time is
 * counted in frames.
 */
using Tenfold.Desktop.Rendering.OpenGl;

namespace Tenfold.Desktop.Rendering;

/// <summary>The texture of each sprite on show: top row first, alpha not premultiplied, mip-mapped and clamped.</summary>
internal sealed unsafe class SpriteTextures : IDisposable
{
    /// <summary>Long enough for the menu's pictures to outlast a level.</summary>
    private const int KeepFrames = 60 * 60 * 10;

    private const uint AlphaMask = 0xFF000000;

    private readonly ModelPhotographer photographer;
    private readonly GpuCache<Sprite, uint> textures;

    /// <summary>The revision that each live picture's texture shows.</summary>
    private readonly Dictionary<ModelSprite, int> revisions = [];

    public SpriteTextures(SceneRenderer scene)
    {
        photographer = new ModelPhotographer(scene);
        textures = new(KeepFrames, Create, texture => Gl.Delete(Gl.DeleteTextures, texture));
    }

    public int Count => textures.Count;
    public int InUse => textures.InUse;

    public uint Get(Sprite sprite)
    {
        var texture = textures.Get(sprite);
        // A revision of 0 marks a picture that is uploaded only at creation; an unknown sprite
        // reads as 0, so a positive revision differs from it.
        if (sprite is ModelSprite { Revision: > 0 } live && revisions.GetValueOrDefault(live) != live.Revision)
        {
            revisions[live] = live.Revision;
            var pixels = Pixels(sprite);
            Gl.ActiveTexture(Gl.Texture0);
            Gl.BindTexture(Gl.Texture2D, texture);
            Upload(sprite, pixels);
        }
        return texture;
    }

    public void EndFrame() => textures.EndFrame();

    public void Dispose() => textures.Dispose();

    private uint Create(Sprite sprite)
    {
        // Recorded at creation, or Get would upload the same revision twice in one call.
        if (sprite is ModelSprite { Revision: > 0 } live)
            revisions[live] = live.Revision;
        // Pixels come before the texture is bound, because Upload writes to whatever is bound at
        // that moment.
        var pixels = Pixels(sprite);
        var texture = Gl.CreateTexture(0, Gl.Texture2D, Gl.LinearMipmapLinear, Gl.ClampToEdge);
        Upload(sprite, pixels);
        return texture;
    }

    private uint[] Pixels(Sprite sprite)
    {
        // The spread makes a new array, so Bleed does not write into what Paint returned.
        var pixels = sprite is ModelSprite model ? photographer.Photograph(model) : [.. ((BitmapSprite)sprite).Paint()];
        Bleed(pixels, sprite.Width);
        return pixels;
    }

    /// <summary>Fills the bound texture.</summary>
    private static void Upload(Sprite sprite, uint[] pixels)
    {
        fixed (uint* first = pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, sprite.Width, sprite.Height, 0, Gl.Rgba, Gl.UnsignedByte, first);
        Gl.GenerateMipmap(Gl.Texture2D);
    }

    /// <summary>Gives clear pixels a neighbour's colour, or filtering would draw a dark fringe round every shape.</summary>
    private static void Bleed(uint[] pixels, int width)
    {
        // Alpha is the top byte, so the larger value is the more opaque neighbour. Left 0xFF0000C0
        // and above 0 give 0x000000C0, which the next empty pixel can pass on.
        for (var i = width; i < pixels.Length; i++)
        {
            if (pixels[i] == 0)
                pixels[i] = (pixels[i - 1] >= pixels[i - width] ? pixels[i - 1] : pixels[i - width]) & ~AlphaMask;
        }
        // The way back brings colour from the right and below. It also replaces a carried colour
        // where a neighbour is not fully clear, since that one is nearer the visible edge.
        for (var i = pixels.Length - width - 1; i >= 0; i--)
        {
            var neighbour = Math.Max(pixels[i + 1], pixels[i + width]);
            if ((pixels[i] & AlphaMask) == 0 && (pixels[i] == 0 || (neighbour & AlphaMask) != 0))
                pixels[i] = neighbour & ~AlphaMask;
        }
    }
}
