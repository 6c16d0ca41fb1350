namespace Torvane.Game.Cars.Denting;

/// <summary>A mesh and the dents that it has taken. Only one thread may work on it at a time.</summary>
/// <param name="largestOffset">How far all dents together may move a corner.</param>
internal sealed class Hull(Mesh original, float largestOffset)
{
    private readonly List<Dent> _dents = [];
    private Mesh _undented = original;

    public Mesh Mesh { get; private set; } = original;

    /// <summary>What the last fracture broke off, if anything.</summary>
    public Mesh? Piece { get; private set; }

    public void Deform(Dent dent, ImpactDeformer.ImpactTypes type)
    {
        Piece = null;
        if (type == ImpactDeformer.ImpactTypes.Fracture && _undented.Where(at => !dent.Covers(at)) is { } rest)
            (Piece, _undented) = (_undented.Where(dent.Covers), rest);

        _dents.Add(dent);
        Mesh = _undented.Deformed(Displace);
    }

    private Vector3 Displace(Vector3 corner)
    {
        var offset = Vector3.Zero;
        foreach (var dent in _dents)
            offset += dent.OffsetAt(corner);
        return corner + offset.ClampLength(largestOffset);
    }
}
