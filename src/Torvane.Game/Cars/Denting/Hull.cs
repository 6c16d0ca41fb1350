using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Game.Cars.Denting;

/// <summary>A mesh and the dents that it has taken. Only one thread may work on it at a time.</summary>
/// <param name="largestOffset">How far all dents together may move a corner.</param>
internal sealed class Hull(Mesh original, float largestOffset)
{
    private readonly List<Dent> _dents = [];
    private Mesh _undented = original;

    public Mesh Mesh { get; private set; } = original;

    /// <summary>The corners of <see cref="Mesh"/> once it is dented, which are the hull's own.</summary>
    public Vertex[]? Corners { get; private set; }

    /// <summary>Whether it has given its corners back, after which it may be neither shown nor dented.</summary>
    public bool IsSpent { get; private set; }

    /// <summary>What the last fracture broke off, if anything.</summary>
    public Mesh? Piece { get; private set; }

    /// <param name="spare">An array that no mesh uses any more, filled if it fits; otherwise a new one is.</param>
    public void Deform(Dent dent, ImpactDeformer.ImpactTypes type, Vertex[] spare)
    {
        Piece = null;
        if (type == ImpactDeformer.ImpactTypes.Fracture && _undented.Where(at => !dent.Covers(at)) is { } rest)
            (Piece, _undented) = (_undented.Where(dent.Covers), rest);

        _dents.Add(dent);
        var length = _undented.Vertices.Length;
        Corners = spare.Length == length ? spare : new Vertex[length];
        Mesh = _undented.Deformed(Displace, Corners);
    }

    /// <summary>Hands its corners on to the next dent of a body of this size; the main thread's call.</summary>
    public void GiveBack()
    {
        SpareCorners.Give(Corners);
        (Corners, IsSpent) = (null, true);
    }

    private Vector3 Displace(Vector3 corner)
    {
        var offset = Vector3.Zero;
        foreach (var dent in _dents)
            offset += dent.OffsetAt(corner);
        return corner + offset.ClampLength(largestOffset);
    }
}
