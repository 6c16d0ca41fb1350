using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;
using Torvane.Engine.Graphics;

namespace Torvane.Engine.Ui.Painting;

/// <summary>
/// The triangles of a canvas in drawing order, grouped by texture: all that a host needs to show the UI.
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<Batch> _batches = [];

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    internal void AddPolygon(Texture texture, ReadOnlySpan<UiVertex> corners)
    {
        if (_batches.Count == 0 || _batches[^1].Texture != texture)
            _batches.Add(new Batch(texture, _vertices.Count, 0));
        for (var i = 2; i < corners.Length; i++)
        {
            _vertices.Add(corners[0]);
            _vertices.Add(corners[i - 1]);
            _vertices.Add(corners[i]);
        }

        _batches[^1] = _batches[^1] with { Count = _vertices.Count - _batches[^1].First };
    }

    /// <summary>A stretch of vertices that share a texture.</summary>
    public readonly record struct Batch(Texture Texture, int First, int Count);
}
