using System;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Meshes;

namespace Torvane.Desktop.Rendering.Gpu;

/// <summary>All that the 3D picture keeps on the graphics card.</summary>
internal sealed class GpuStore : IDisposable
{
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(texture));
    private readonly GpuCache<(int Width, int Height, int Copy), RenderTarget> _targets =
        new(key => new RenderTarget(key.Width, key.Height));

    private readonly GpuMesh _noVertices = new();

    /// <summary>The meshes and textures that are held now.</summary>
    public int Count => _meshes.Count + _textures.Count;

    public GpuMesh this[Mesh mesh] => _meshes[mesh];

    public uint this[Texture texture] => _textures[texture].Id;

    /// <param name="copy">Tells apart targets of one size that are needed at the same time.</param>
    public RenderTarget Target(int width, int height, int copy = 0) => _targets[(width, height, copy)];

    /// <summary>Runs the shader in use over the whole viewport.</summary>
    public void FillViewport() => _noVertices.Draw(0, 3);

    /// <summary>Frees what has not been drawn since the last sweep: old dents, passed scenery, former sizes.</summary>
    public void Sweep()
    {
        _meshes.Sweep();
        _textures.Sweep();
        _targets.Sweep();
    }

    public void Clear()
    {
        _meshes.Dispose();
        _textures.Dispose();
        _targets.Dispose();
    }

    public void Dispose()
    {
        Clear();
        _noVertices.Dispose();
    }
}
