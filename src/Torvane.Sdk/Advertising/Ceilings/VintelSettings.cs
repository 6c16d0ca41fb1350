/*
 * Reads the ceiling settings of one ad format from the game configuration when they are first
 * needed. Modes and steps are stored in the backing field of their property, which the helpers
 * fill by reference, so a later change in the configuration does not alter a settled value.
 */
using System;
using System.Globalization;
using Torvane.Sdk.Configuration;

namespace Torvane.Sdk.Advertising.Ceilings;

/// <summary>One format's ceiling settings. A mode or step is kept for the launch once it has a value.</summary>
internal sealed class VintelSettings(string format)
{
    private const float DefaultStep = 2f;
    private const float DefaultStartStep = 3f;
    private const float DefaultResetStep = 0.1f;

    /// <summary>
    /// Read afresh at each call, so a format can be switched on or off during a launch. The version
    /// is looked at only if the format is enabled.
    /// </summary>
    public bool Enabled => ReadInt("enabled") != 0 && Vintel.VersionMatched();

    public Vintel.Mode Mode => KeepMode(ref field, "mode");

    public Vintel.Mode StartMode => KeepMode(ref field, "start_mode");

    public Vintel.FirstSessionMode FirstSessionMode => KeepMode(ref field, "first_session_mode");

    public float Step => KeepStep(ref field, "step", DefaultStep);

    public float StartStep => KeepStep(ref field, "start_step", DefaultStartStep);

    /// <summary>The share of the highest CPM below which the highest is used instead.</summary>
    public float ResetStep => KeepStep(ref field, "reset_step", DefaultResetStep);

    /// <summary>
    /// For example, "vintel_banner_start_step".
    /// </summary>
    private string Key(string setting) => $"vintel_{format}_{setting}";

    private int ReadInt(string setting) => ZorpGameConfig.Instance.GetIntValueWithOverride(Key(setting));

    private T KeepMode<T>(ref T kept, string setting) where T : struct, Enum
    {
        // The cast through object unboxes an int as the enum, which works only for enums based on
        // int. A number with no member, such as 9, is ignored, and the setting is read again next
        // time.
        if (kept.Equals(default(T)) && (T)(object)ReadInt(setting) is var mode && Enum.IsDefined(mode))
            kept = mode;
        return kept;
    }

    private float KeepStep(ref float kept, string setting, float fallback)
    {
        // Zero marks a step without a value, so a configured "0" is returned but parsed again at
        // each call.
        if (kept != 0f)
            return kept;

        var text = ZorpGameConfig.Instance.GetStringValueWithOverride(Key(setting));
        try
        {
            return kept = float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        }
        catch (FormatException error)
        {
            Vintel.LogInfo($"failed to parse string ({text}) into float:  {error.Message}");
            // The fallback is kept too, so a malformed text is parsed and logged once, not at each
            // load.
            return kept = fallback;
        }
    }
}
