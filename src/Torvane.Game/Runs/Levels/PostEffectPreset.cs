using System.Collections.Generic;

namespace Torvane.Game.Runs.Levels;

/// <summary>The image effects that give a level a mood of its own.</summary>
public sealed record PostEffectPreset(params IReadOnlyList<PostEffectSetting> Settings);
