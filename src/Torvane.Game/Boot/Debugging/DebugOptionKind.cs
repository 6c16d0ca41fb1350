
namespace Torvane.Game.Boot.Debugging;

/// <summary>Which editor the debug panel gives an option.</summary>
public enum DebugOptionKind
{
    Toggle,
    Number,
    Text,
    Action,
}
