namespace Torvane.Sdk.Consent.Tracking;

/// <summary>Where in the game a tracking opt-in test shows its popup; stored and compared as these numbers.</summary>
public enum OptinPlace
{
    Off = 0,
    SessionStart = 1,
    Level1 = 2,
    Level2 = 3,
    FirstWin = 4,
    DebugPanel = 5,
    DebugMenu = 6,
    Banner = 7,
    Custom = 8,
    SecondLevelInSession = 9,
}

/// <summary>How often a test's popup may show.</summary>
public enum Occurence
{
    EveryTime = 0,
    Once = 1,
    EveryLevel5 = 2,
    EveryLevel3 = 3,
    EvenNo = 4,
}

/// <summary>What the player pressed in a popup.</summary>
public enum ClickType
{
    No = 0,
    Yes = 1,
    XButton = 2,
    MoreInfo = 3,
    BackButton = 4,
}

/// <summary>The decorations and behaviours that a test's config can switch on.</summary>
public enum Extras
{
    FullSubliminalColors = 0,
    FullSubliminalColorsNoTransparency = 1,
    SubliminalBackground = 2,
    SubliminalBackgroundFull = 3,
    ArrowsLeftRight = 4,
    EmojiButtons = 5,
    ButtonWideSubliminalColors = 6,
    HighlightedYes = 7,
    XButton = 8,
    MoreInfoTransition = 9,
    Stylized = 10,
    Hand = 11,
    DisabledNo = 12,
    PlayIconNextToYes = 13,
    Multiple = 14,
    MultipleQuestion = 15,
    MultipleQuestionSingleChoice = 16,
    ConfettiParticle = 17,
    HappyFaceParticle = 18,
    SadFaceParticle = 19,
    HappyThumbsUp = 20,
    ReversedButtons = 21,
    AggressiveOptin = 22,
    DiamondIcon = 23,
    ProgressAmount = 24,
    KillProgress = 25,
    YoutubeIcon = 26,
    TapCount = 27,
    MultipleEndless = 28,
    MultipleSwitch = 29,
    WarningIcon = 30,
    GamesIcon = 31,
    VerticalNativeButtons = 32,
}
