using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Garage.Upgrading;

/// <summary>What an upgrade button shows for a price, for an advertisement and at the maximum.</summary>
public sealed record UpgradeButtonFaces(
    SceneObject Price, SceneObject Ad, SceneObject Maximum, Label UpCostTXT, Sprite GemPlate, Sprite AdPlate);
