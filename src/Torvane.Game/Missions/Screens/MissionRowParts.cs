using System.Collections.Generic;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Missions.Flights;

namespace Torvane.Game.Missions.Screens;

/// <summary>The widgets of a mission row. Index 0 of the sprites is the open look, 1 the collectable.</summary>
public sealed record MissionRowParts(
    Image StarImg,
    Image ButtonImg,
    IReadOnlyList<Sprite> ButtonSprite,
    IReadOnlyList<Sprite> StarSprite,
    Label NameLabel,
    Button UpButton,
    ProgressRenderer? ProgressBarTXT,
    ProgressRenderer? ProgressBarRect,
    SceneObject RewardButton,
    Template<GemParticle> GemParticle,
    Label RewardTXT,
    UiRect GemICO);
