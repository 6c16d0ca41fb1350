using System;
using System.Numerics;
using Torvane.Content.Cars.Models;
using Torvane.Content.Cars.Models.Coachwork;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Graphics.Output;
using Torvane.Engine.Maths;

namespace Torvane.Content.Cars.Catalogue;

/// <summary>Pictures of the cars, taken of their models.</summary>
public static class CarPortraits
{
    private const int IconWidth = 320; // pixels
    private const int IconHeight = 200;
    private const float IconFieldOfView = 17f; // degrees

    // The diagonal of an ordinary car's side view, with its height counted double.
    private const float UsualSpan = 6.8f;

    private static readonly Vector3 FrontQuarter = new(-10.6f, 4.2f, 10.2f);

    private static readonly Atmosphere Studio = new()
    {
        AmbientSky = new Color(0.74f, 0.76f, 0.86f),
        AmbientEquator = new Color(0.6f, 0.6f, 0.7f),
    };

    /// <summary>
    /// A car from the front quarter, on a clear background; in its usual paint unless another is given.
    /// </summary>
    public static Texture Icon(int carId, Material? paint = null)
    {
        var plan = CarModels.Plans[carId];
        var middle = new Vector3(0f, Height(plan) * 0.42f, 0.2f);
        return new Photo
        {
            Subject = () => CarLooks.Build(CarModels.Of(carId), paint),
            From = middle + FrontQuarter * MathF.Max(Size(plan), 0.95f),
            LookAt = middle,
            FieldOfView = IconFieldOfView,
            Atmosphere = Studio,
        }.Take(IconWidth, IconHeight);
    }

    /// <summary>How far a camera must stand back from this car, compared with an ordinary one.</summary>
    internal static float Size(BodyPlan plan) =>
        float.Hypot(plan.Hull.Nose.Z - plan.Hull.Tail.Z, Height(plan) * 2f) / UsualSpan;

    private static float Height(BodyPlan plan) => plan.Cabin?.Height ?? plan.Hull.At(0f).Top + 0.5f;
}
