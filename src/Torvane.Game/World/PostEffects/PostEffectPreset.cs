using System.Collections.Generic;

namespace Torvane.Game.World.PostEffects;

/// <summary>The image effects that give a level a mood of its own.</summary>
public sealed record PostEffectPreset(params IReadOnlyList<PostEffectSetting> Settings);
