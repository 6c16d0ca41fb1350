namespace Torvane.Game.Cars.Cameras;

/// <summary>The spectrum of the engine.</summary>
public sealed class AudioSpectrum : Component
{
    public void Construct(CarSound sound) { }
}
