using Torvane.Engine.Scenes;

namespace Torvane.Game.Cars.Bodywork;

/// <summary>Marks the engine block of a car.</summary>
public sealed class Engine : Component;
