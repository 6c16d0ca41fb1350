/*
 * Turns the words of a sign into a sprite object, fitted into its room and tinted, with one
 * picture shared through a static cache.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Content.Maps.Kit;

/// <summary>The words on a sign.</summary>
internal sealed record Lettering(string Text, Vector3 Centre, Vector2 Room, Color Color)
{
    /// <summary>
    /// Keyed by the words alone, since Build applies the room and the colour afterwards.
    /// </summary>
    private static readonly Dictionary<string, Texture> Pictures = [];

    /// <summary>Drawn once for all the signs that say the same.</summary>
    public Texture Picture =>
        Pictures.TryGetValue(Text, out var drawn) ? drawn : Pictures[Text] = TextPicture.Draw(Text);

    public SceneObject Build()
    {
        // The smaller ratio keeps the proportions: a picture of 400 by 100 in a room of 4 by 2 is
        // scaled by 0.01, to 4 by 1.
        var size = new Vector2(Picture.Width, Picture.Height);
        return new SceneObject("Lettering") { LocalPosition = Centre }.With(new SpriteRenderer
        {
            Texture = Picture,
            Size = size * MathF.Min(Room.X / size.X, Room.Y / size.Y),
            Color = Color,
            ReadsInMirror = true,
        });
    }
}
