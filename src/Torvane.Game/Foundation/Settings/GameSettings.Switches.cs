using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Utilities;

namespace Torvane.Game.Foundation.Settings;

// The switches that outlast scenes. Writing one also writes its preference.
public partial class GameSettings
{
    public const string SoundKey = "sound_enabled";
    public const string MusicKey = "music_enabled";
    public const string VibrationKey = "vibration_enabled";

    private const string GarageLightKey = "light_in_garage";
    private const string RhdPopupKey = "rhd_popup_shown";
    private const string RhdKey = "use_rhd";
    private const string ResolutionKey = "resolution_factor";

    public static bool IsSoundEnabled { get; set => Base.SetFlag(SoundKey, field = value); } = true;

    public static bool IsMusicEnabled { get; set => Base.SetFlag(MusicKey, field = value); } = true;

    public static bool IsVibrationEnabled { get; set => Base.SetFlag(VibrationKey, field = value); } = true;

    public static bool LightInGarage { get; set => Base.SetFlag(GarageLightKey, field = value); } = true;

    public static bool RhdPopupShown { get; set => Base.SetFlag(RhdPopupKey, field = value); }

    /// <summary>The choice is stored, but right-hand drive is held back: this always reads false.</summary>
    public static bool UseRHD
    {
        get => false;
        set => Base.SetFlag(RhdKey, value);
    }

    /// <summary>An index into the resolution factors.</summary>
    public static int ResolutionFactor
    {
        get => SavedRange.Preference(ResolutionKey, 0, ResolutionFactors.Length - 1);
        set => Preferences.SetInt(ResolutionKey, value);
    }

    /// <summary>True from the moment that any scene's settings have been applied.</summary>
    public static bool IsLoaded { get; private set; }
}
