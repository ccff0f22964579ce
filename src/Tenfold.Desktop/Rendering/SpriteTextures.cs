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

    public SpriteTextures(SceneRenderer scene)
    {
        photographer = new ModelPhotographer(scene);
        textures = new(KeepFrames, Create, texture => Gl.Delete(Gl.DeleteTextures, texture));
    }

    public int Count => textures.Count;

    public uint Get(Sprite sprite) => textures.Get(sprite);

    public void EndFrame() => textures.EndFrame();

    public void Dispose() => textures.Dispose();

    private uint Create(Sprite sprite)
    {
        var pixels = sprite is ModelSprite model ? photographer.Photograph(model) : [.. ((BitmapSprite)sprite).Paint()];
        Bleed(pixels, sprite.Width);
        var texture = Gl.CreateTexture(0, Gl.Texture2D, Gl.LinearMipmapLinear, Gl.ClampToEdge);
        fixed (uint* first = pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, sprite.Width, sprite.Height, 0, Gl.Rgba, Gl.UnsignedByte, first);
        Gl.GenerateMipmap(Gl.Texture2D);
        return texture;
    }

    /// <summary>Gives clear pixels a neighbour's colour, or filtering would draw a dark fringe round every shape.</summary>
    private static void Bleed(uint[] pixels, int width)
    {
        for (var i = width; i < pixels.Length; i++)
        {
            if (pixels[i] == 0)
                pixels[i] = (pixels[i - 1] >= pixels[i - width] ? pixels[i - 1] : pixels[i - width]) & ~AlphaMask;
        }
        for (var i = pixels.Length - width - 1; i >= 0; i--)
        {
            var neighbour = Math.Max(pixels[i + 1], pixels[i + width]);
            if ((pixels[i] & AlphaMask) == 0 && (pixels[i] == 0 || (neighbour & AlphaMask) != 0))
                pixels[i] = neighbour & ~AlphaMask;
        }
    }
}
