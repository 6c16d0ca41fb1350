/*
 * Builds a car in its model's own paintwork and poses it as scenery, with yaw in degrees about the
 * vertical axis.
 */
using System.Numerics;
using Torvane.Content.Cars.Models;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Content.Maps.Places;

/// <summary>Cars as scenery.</summary>
internal static class StandingCars
{
    public static SceneObject Build(CarModel model, Vector3 place, float yaw)
    {
        var car = CarLooks.Build(model, model.Paintwork());
        car.SetPose(place, Quaternion.Euler(0f, yaw, 0f));
        return car;
    }
}
