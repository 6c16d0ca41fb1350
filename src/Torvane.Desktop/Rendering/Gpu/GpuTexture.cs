/*
 * Keeps one source texture's copy on the card in step with it. Reading `Id` uploads the pixels and
 * their mipmaps when none are there yet or the source's version has moved on.
 */
using System;
using Torvane.Engine.Graphics;

using Rlgl = Raylib_cs.Rlgl;

namespace Torvane.Desktop.Rendering.Gpu;

/// <summary>A texture's mipmapped copy on the graphics card.</summary>
internal sealed unsafe class GpuTexture(Texture source) : IDisposable
{
    private uint _id;
    private int _version;

    /// <summary>Uploads the pixels first if they have changed.</summary>
    public uint Id
    {
        get
        {
            if (_id == 0 || _version != source.Version)
                Upload();
            return _id;
        }
    }

    public void Dispose() => Rlgl.UnloadTexture(_id);

    private void Upload()
    {
        // The old copy is freed first, so an id read before the change must not be kept.
        Dispose();
        _version = source.Version;
        using (var chain = MipChain.Of(source.Pixels, source.Width, source.Height))
        {
            fixed (byte* levels = chain.Levels)
                _id = Rlgl.LoadTexture(levels, source.Width, source.Height, Gl.Rgba, chain.Count);
        }
        Gl.SetSampling(_id, source.Repeats, mipmapped: true);
    }
}
