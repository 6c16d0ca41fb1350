using Torvane.Engine.Maths;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>The colours of a button in one of its states.</summary>
public sealed record ColorPack(Color Text, Color Background, Color Outline);
