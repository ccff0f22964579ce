using Tenfold.Desktop.Rendering.OpenGl;

namespace Tenfold.Desktop.Rendering;

/// <summary>Every distance field (the glyphs) on one texture, so that text does not cost a draw call for each letter.</summary>
internal sealed unsafe class FieldAtlas : IDisposable
{
    private const int Size = 2048;

    private readonly Dictionary<Sprite, Area> places = [];
    private readonly uint texture;
    private int left;
    private int shelfTop;
    private int shelfBottom;

    public FieldAtlas()
    {
        texture = Gl.CreateTexture(ShaderLibrary.FieldUnit, Gl.Texture2D, Gl.Linear, Gl.ClampToEdge);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.R8, Size, Size, 0, Gl.Red, Gl.UnsignedByte, null);
        Gl.ActiveTexture(Gl.Texture0);
    }

    /// <summary>The texture coordinates of the field's bottom left and top right.</summary>
    public Area PlaceOf(BitmapSprite field)
    {
        if (!places.TryGetValue(field, out var place))
            places[field] = place = Add(field);
        return place;
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, texture);

    private Area Add(BitmapSprite field)
    {
        if (left + field.Width > Size)
            (left, shelfTop) = (0, shelfBottom);
        if (shelfTop + field.Height > Size)
        {
            // Full: start afresh. What is still on show comes back with the next frame.
            places.Clear();
            left = shelfTop = shelfBottom = 0;
        }

        Gl.ActiveTexture(Gl.Texture0 + ShaderLibrary.FieldUnit);
        fixed (uint* alphas = Array.ConvertAll(field.Paint(), pixel => pixel >> 24))
            Gl.TexSubImage2D(
                Gl.Texture2D,
                0,
                left,
                shelfTop,
                field.Width,
                field.Height,
                Gl.Rgba,
                Gl.UnsignedByte,
                alphas
            );
        Gl.ActiveTexture(Gl.Texture0);

        // Half a texel in, so that filtering never reaches a neighbour.
        var place = new Area(
            new Vector2(left + 0.5f, shelfTop + field.Height - 0.5f) / Size,
            new Vector2(left + field.Width - 0.5f, shelfTop + 0.5f) / Size
        );
        left += field.Width;
        shelfBottom = Math.Max(shelfBottom, shelfTop + field.Height);
        return place;
    }
}
