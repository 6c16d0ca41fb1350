using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Garage.Showroom.Views;

/// <summary>One look of the use button.</summary>
public sealed record UseButtonPreset(Sprite Sprite, string Text);
