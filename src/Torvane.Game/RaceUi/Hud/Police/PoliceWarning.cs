using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Cars.Driving;
using Torvane.Game.World.Setup;

namespace Torvane.Game.RaceUi.Hud.Police;

/// <summary>
/// A glow at the bottom edge that shows where a police car is coming up behind the player, out of view.
/// </summary>
public sealed class PoliceWarning : Component
{
    private const float RepickSeconds = 1;
    private const float HiddenBeyond = 3; // camera heights behind the player
    private const float Reach = 150; // world units
    private const float FarStrength = 1.5f;
    private const float NearStrength = 0.15f;

    public required CanvasGroup Glow { get; init; }

    private static float CameraHeight => Camera.Main!.Owner.Position.Y;

    /// <summary>
    /// The glow's alpha for a police car at a distance behind the player; above 1 it is simply opaque.
    /// </summary>
    public static float Strength(float behind, float cameraHeight)
    {
        var inView = HiddenBeyond * cameraHeight;
        return behind < 0 ? 0
            : behind > inView ? FarStrength * (1 - Math.Min(behind / Reach, 1))
            : NearStrength * behind / inView;
    }

    /// <summary>The police car that is farthest back among those out of view.</summary>
    public static CarControl? GetNotFarCop(IEnumerable<CarControl> cars, SceneObject player) => cars
        .Where(car => car is { is_npc: true, is_police: true, IsDestroyed: false }
            && car.Owner.Position.Z < player.Position.Z - HiddenBeyond * CameraHeight)
        .MinBy(car => car.Owner.Position.Z);

    /// <summary>Hides and shows this object, so it has to run on another.</summary>
    public IEnumerable<Wait> Watch(ObjectsPool registry)
    {
        var company = Wait.Until(() => registry.AllCars.Count > 1);
        yield return company;
        if (registry.AllCars.FirstOrDefault(car => car.is_npc) is not { } first)
            yield break;
        var target = (CarControl?)first;
        for (var untilRepick = RepickSeconds; !Game.Victory; untilRepick -= GameTime.PhysicsStep)
        {
            if (untilRepick <= 0)
                (target, untilRepick) = (GetNotFarCop(registry.AllCars, registry.CarPlayer), RepickSeconds);
            Owner.SetActive(registry.AllCars.Count > 1);
            Point(target, registry.CarPlayer);
            yield return Owner.ActiveSelf ? Wait.PhysicsStep : company;
        }

        for (; Glow.Alpha > 0; Glow.Alpha -= GameTime.PhysicsStep)
            yield return Wait.PhysicsStep;
        Owner.Destroy();
    }

    private void Point(CarControl? target, SceneObject player)
    {
        if (!target.Exists())
        {
            Glow.Alpha = 0;
            return;
        }

        var (place, edge) = (target.Owner.Position, Canvas.ScreenSize / 2);
        Glow.Alpha = Strength(player.Position.Z - place.Z, CameraHeight);
        this.Rect.LocalPoint = new Vector2(place.X * edge.X / CameraHeight, -edge.Y);
    }
}
