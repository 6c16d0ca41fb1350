using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Utilities;

namespace Torvane.Game.Menus.Classic;

/// <summary>The classic upgrade stand's refusal: an element swings side to side and settles within a second.</summary>
public sealed class SettlingShake
{
    private const float Reach = 20f; // canvas units
    private const float Rate = 20f; // radians per second

    private float _timer;
    private Routine? _shake;

    /// <summary>Starts a shake on <paramref name="host"/>; asking during one only starts its second over.</summary>
    public void Shake(Component host, SceneObject element)
    {
        _timer = 1f;
        if (_shake is not { IsRunning: true })
            _shake = host.StartRoutine(Swing(element));
    }

    private IEnumerable<Wait> Swing(SceneObject element)
    {
        var restX = element.LocalPosition.X;
        for (; _timer > 0f; _timer -= GameTime.PhysicsStep)
        {
            var swing = Scalar.Clamp01(MathF.Pow(_timer, 5f)) * Reach * MathF.Sin(Rate * _timer);
            element.LocalPosition = element.LocalPosition.SetX(restX + swing);
            yield return Wait.PhysicsStep;
        }

        element.LocalPosition = element.LocalPosition.SetX(restX);
    }
}
