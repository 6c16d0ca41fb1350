using System;
using System.Collections.Generic;
using Torvane.Desktop.Rendering.Gpu;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Output;

namespace Torvane.Desktop.Rendering.Passes;

/// <summary>
/// Draws a list into a target: solids, their shadows, the sky behind them, then all that is see-through.
/// </summary>
internal sealed class ScenePass(GpuStore store) : IDisposable
{
    private const int PictureSlot = 0;
    private const int CubeSlot = 1;

    private readonly GpuCache<MeshStyle, ShaderProgram> _meshShaders = new(style => style.Compile());
    private readonly ShaderProgram _shadowShader = new("Shadow.vert", "Shadow.frag");
    private readonly ShaderProgram _skyShader = new("Screen.vert", "Sky.frag");
    private readonly HashSet<ShaderProgram> _knowTheScene = [];
    private readonly GpuMesh _looseVertices = new();
    private readonly LampSet _lamps = new();
    private bool _clearBackground;

    /// <param name="clearBackground">Leaves out the sky, and the shadows, which need the picture's alpha.</param>
    public void Draw(DrawList list, RenderTarget target, bool clearBackground = false)
    {
        _clearBackground = clearBackground;
        _knowTheScene.Clear();
        _looseVertices.Replace(list.LooseVertices);
        target.Bind();
        Gl.Depth(test: true, write: true);

        // Where no solid lands the sky paints every pixel, over any shadow that fell there, so only a picture
        // without one needs its colour cleared. A software rasteriser pays for each pixel of a clear.
        Gl.Clear(color: clearBackground);

        Gl.Replace();
        DrawItems(list, list.Solids);
        if (!clearBackground)
        {
            DrawShadows(list);
            DrawSky(list);
        }
        Gl.Depth(test: true, write: false);
        Gl.BlendPremultiplied();
        DrawItems(list, list.Blended);
    }

    public void Dispose()
    {
        _meshShaders.Dispose();
        _shadowShader.Dispose();
        _skyShader.Dispose();
        _looseVertices.Dispose();
    }

    private static bool IsMirrored(DrawList list, in DrawItem item) =>
        list.View.Mirrored != item.World.GetDeterminant() < 0f;

    private ShaderProgram Use(ShaderProgram shader, DrawList list)
    {
        shader.Use();
        if (_knowTheScene.Add(shader))
            shader.SetScene(list, _clearBackground);
        return shader;
    }

    private void DrawItems(DrawList list, ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            _lamps.Gather(list, item);
            var shader = Use(_meshShaders[MeshStyle.Of(item.Material, _lamps.Count)], list);
            shader.SetModel(list, item);
            SetMaterial(shader, item.Material);
            _lamps.HandTo(shader);
            if (item.Material.IsSolid || item.Material.Shading == Shading.Blink)
                Gl.ShowFronts(IsMirrored(list, item));
            else
                Gl.ShowBothSides();

            if (item.Mesh is null)
                _looseVertices.Draw(item.FirstVertex, item.VertexCount);
            else
                store[item.Mesh].Draw();
        }
    }

    private void SetMaterial(ShaderProgram shader, Material material)
    {
        shader.Set("tint", material.Color.ToVector());
        shader.Set("tint2", material.Color2.ToVector());
        shader.Set("brightness", material.Brightness);
        shader.Set("cover", material.Shading == Shading.Additive ? 0f : 1f);

        // An upload disturbs the slot in use, so both uploads come before either binding.
        var picture = material.Texture is null ? 0 : store[material.Texture];
        if (material.Cube is not null)
            shader.SetTexture("cube", CubeSlot, store[material.Cube.Texture]);
        if (picture != 0)
            shader.SetTexture("picture", PictureSlot, picture);
    }

    /// <summary>Only level ground has left alpha in the picture, so flattened casters need no depth test.</summary>
    private void DrawShadows(DrawList list)
    {
        Gl.Depth(test: false, write: false);
        Gl.BlendOnceByMask();
        var shader = Use(_shadowShader, list);
        foreach (ref readonly var caster in list.Shadows)
        {
            shader.SetModel(list, caster);
            Gl.ShowFronts(IsMirrored(list, caster));
            store[caster.Mesh!].Draw();
        }
    }

    private void DrawSky(DrawList list)
    {
        var shader = Use(_skyShader, list);
        shader.Set("viewRight", list.View.Right * list.View.HalfSize.X);
        shader.Set("viewUp", list.View.Up * list.View.HalfSize.Y);
        shader.Set("viewCentre", list.View.Centre);
        Gl.Depth(test: true, write: false);
        Gl.Replace();
        Gl.ShowBothSides();
        store.FillViewport();
    }
}
