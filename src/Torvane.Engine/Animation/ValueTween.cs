/*
 * Captures the start value at the first seek past the delay, then each Show writes an eased blend
 * of it and the target.
 */
using System;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Animation;

/// <summary>A tween of one value.</summary>
internal sealed class ValueTween<T>(
    SceneObject? owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) : Tween(owner)
    where T : struct
{
    private T _from;

    private protected override float Length => seconds;

    private protected override void Begin() => _from = get();

    /// <summary>
    /// With zero seconds the test gives 1, where 0 / 0 would be NaN.
    /// </summary>
    private protected override void Show(float time) =>
        set(blend(_from, to, Ease.At(time >= seconds ? 1f : time / seconds)));
}
