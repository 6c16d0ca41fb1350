namespace Torvane.Content.Screens.Debugging;

/// <summary>The lobby's debug-only parts: the hidden spot that opens the panel, and the level field.</summary>
internal static class DebugSpots
{
    private const float SpotSize = 240;

    /// <summary>Shown while the debug option asks for it: a level number typed here is the next run's.</summary>
    public static TextInput CustomLevelField() => Ui.Input("CustomLevel", "Level", 420, maxLength: 4).Hidden();

    public static IEnumerable<Component> Lobby(TextInput? customLevel) => customLevel is null ? [] :
    [
        Ui.Hotspot("DebugSpot", SpotSize, SpotSize, () => Find.Require<MainPanel>().ShowDebugger())
            .At(Anchor.TopLeft, 0, -TopBar.Height - 40),
        customLevel.CenteredAt(Anchor.Left, Ui.Margin + 210, 0),
    ];
}
