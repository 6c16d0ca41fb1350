/*
 * Fixes the strings that tie a popup's code to the extras in the config: a popup compares an
 * extra's type with these keys or asks for the steps stored under one. A value must match the
 * config letter for letter, since an entry with another spelling is not found. Several values
 * differ from their member's name in wording or word order, so none can be worked out from the
 * name.
 */
namespace Torvane.Sdk.Consent.Tracking;

/// <summary>The config key of every extra, named like its member of <see cref="Extras"/>.</summary>
public static class IDFAOptinConstants
{
    public const string FullSubliminalColors = "full_subliminal_colors";
    public const string FullSubliminalColorsNoTransparency = "full_subliminal_colors_no_transparency";
    /// <summary>
    /// The words stand the other way round than in the member's name.
    /// </summary>
    public const string SubliminalBackground = "background_subliminal";
    public const string SubliminalBackgroundFull = "background_subliminal_full";
    public const string ArrowsLeftRight = "arrows_left_right";
    public const string EmojiButtons = "emoji";
    /// <summary>
    /// The key says "small" where the member says "ButtonWide".
    /// </summary>
    public const string ButtonWideSubliminalColors = "small_subliminal_colors";
    public const string HighlightedYes = "highlighted_yes";
    public const string XButton = "x_button";
    public const string MoreInfoTransition = "more_info_transition";
    public const string Stylized = "stylized";
    public const string Hand = "hand_gif";
    public const string DisabledNo = "disabled_no";
    public const string PlayIconNextToYes = "play_icon_next_to_yes";
    /// <summary>
    /// Popups pass this key to Steps to get the texts they page through.
    /// </summary>
    public const string Multiple = "multiple";
    public const string MultipleQuestion = "question_multiple";
    /// <summary>
    /// Ends in "single_button", not in "single_choice".
    /// </summary>
    public const string MultipleQuestionSingleChoice = "question_multiple_single_button";
    public const string ConfettiParticle = "confetti_particle";
    public const string HappyFaceParticle = "happy_face_particle";
    public const string SadFaceParticle = "sad_face_particle";
    public const string HappyThumbsUp = "happy_thumbsup_face";
    public const string ReversedButtons = "reversed_options";
    public const string AggressiveOptin = "aggressive_optin";
    public const string DiamondIcon = "diamond_icon";
    public const string ProgressAmount = "progress_amount";
    public const string KillProgress = "kill_progress";
    public const string YoutubeIcon = "youtube_icon";
    public const string TapCount = "tap_count";
    public const string MultipleEndless = "endless_multiple";
    public const string MultipleSwitch = "multiple_switch";
    public const string WarningIcon = "warning_icon";
    public const string GamesIcon = "games_icon";
    public const string VerticalNativeButtons = "vertical_native_buttons";
}
