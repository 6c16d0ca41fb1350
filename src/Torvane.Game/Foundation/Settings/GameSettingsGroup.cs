namespace Torvane.Game.Foundation.Settings;

/// <summary>A whole set of graphics settings. Resolution and view distance index the settings' factor tables.</summary>
public record struct GameSettingsGroup
{
    public bool Shadow;
    public bool PostProcess;
    public int Resolution;
    public int ViewDistance;
    public int MaxPixelCount;
    public bool VibrationOff;
    public float LODCoeffitient;

    public readonly bool LightInGarage => true;

    public readonly bool Vibration => true;

    public readonly bool Music => true;

    public readonly bool Sound => true;

    public override readonly string ToString() =>
        $"Shadow = {Shadow}, PostProcess = {PostProcess}, Resolution = {Resolution}, ViewDistance = {ViewDistance}";
}
