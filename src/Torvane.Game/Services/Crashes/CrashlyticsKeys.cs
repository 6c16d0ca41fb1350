/*
 * Holds the key names in one place for the code that writes them: GameStateInformer uses pause,
 * focus and quit, while CrashlyticsAutoKeySetter uses fps and session_time, so changing a value
 * renames that key in reports.
 */
namespace Torvane.Game.Services.Crashes;

/// <summary>The names of the crash reporter's custom keys.</summary>
public static class CrashlyticsKeys
{
    public const string ApplicationPause = "pause";
    public const string ApplicationFocus = "focus";
    public const string ApplicationQuit = "quit";
    public const string State = "state";
    public const string Car = "car";
    public const string Skin = "skin";
    public const string Scene = "scene";
    public const string Mode = "mode";
    public const string LevelId = "level_id";
    public const string Distance = "distance";
    public const string FPS = "fps";
    public const string SessionTime = "session_time";
}
