namespace Torvane.Engine.Graphics.Drawables;

/// <summary>Draws a text in white into a texture of its own, for signs and labels in the world.</summary>
public static class TextPicture
{
    public const int PixelsPerEm = 64;

    public static Texture Draw(string text, bool slanted = true, bool outlined = false) =>
        new(text, PixelsPerEm * text.Length, PixelsPerEm);
}
