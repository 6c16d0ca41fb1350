/*
 * Compiles a pair of embedded shader sources, with the caller's defines in front, and sets
 * uniforms by name. `Use` has to come before the `Set` calls, because a uniform goes to whichever
 * program is enabled. The location of each name is looked up once and then remembered.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Numerics;
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Torvane.Desktop.Rendering.Gpu;

/// <summary>A linked pair of the embedded shaders. A value for a uniform that it lacks is ignored.</summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> _locations = [];
    private readonly Shader _shader;

    /// <param name="defines">Each is a name, or a name and its value.</param>
    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        // GLSL wants the version ahead of all else, so the defines follow it; "LAMPS 2" becomes
        // the line "#define LAMPS 2".
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        _shader = Raylib.LoadShaderFromMemory(header + Read(vertexFile), header + Read(fragmentFile));
        // Raylib falls back to its default shader when a compile or link fails, so that id counts
        // as a failure as much as zero does.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} did not compile with:\n{header}");
    }

    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    public ShaderProgram Use()
    {
        Rlgl.EnableShader(_shader.Id);
        return this;
    }

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Set(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    /// <summary>Raylib's matrices are the transpose of ours.</summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void SetRgb(string name, Engine.Maths.Color color) => Set(name, color.ToVector().AsVector3());

    /// <summary>
    /// The sampler is given the slot's number, not the texture's id; the texture itself is bound to
    /// that slot.
    /// </summary>
    public void SetTexture(string name, int slot, uint texture)
    {
        Gl.Bind(slot, texture);
        Set(name, &slot, ShaderUniformDataType.Int);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // An included file is read by this same method, so includes can nest, but none may lead
        // back to itself.
        return Include.Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    private void Set(string name, void* value, ShaderUniformDataType type, int count = 1)
    {
        // A uniform that the linked program lacks has the location -1 and is skipped, so callers
        // can set the same names on all variants.
        if (Locate(name) is >= 0 and var location)
            Rlgl.SetUniform(location, value, (int)type, count);
    }

    /// <summary>
    /// A location of -1 is stored too, so a missing name is also asked for just once.
    /// </summary>
    private int Locate(string name) => _locations.TryGetValue(name, out var location)
        ? location
        : _locations[name] = Raylib.GetShaderLocation(_shader, name);
}
