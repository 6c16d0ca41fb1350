namespace Torvane.Engine.Graphics.Particles;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its flight, as a spark or a flame.</summary>
    Motion,

    /// <summary>Lying flat with its length along z, as a skid mark.</summary>
    Ground,
}
