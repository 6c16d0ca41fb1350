using Torvane.Engine.Scenes;

namespace Torvane.Game.Boot.Debugging.Samples;

/// <summary>A component left for trying the application's callbacks; it does nothing.</summary>
public sealed class OnApplicationTest : Component;
