using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Catalogue;

namespace Torvane.Game.Garage.Showroom;

/// <summary>The cars' display models, standing side by side along this object's z axis.</summary>
public sealed class CarRow : Component
{
    public const float Spacing = 7f;
    public const float Height = 0.15f;
    public const float Yaw = -25f; // degrees

    private const float MarkerHeight = 0.06f;
    private const float SlideDistance = 12f;
    private const float SlideSpeed = 30f; // units per second
    private const float SlideEasing = 3f; // units before the end
    private const float SlideTolerance = 0.05f;

    private readonly List<CarVisual_garage> _models = [];

    /// <summary>Still models, each with a <see cref="CarVisual_garage"/>.</summary>
    public required IReadOnlyList<Template> Templates { get; init; }

    /// <summary>Marks a car that is not owned.</summary>
    public required Template LockMarker { get; init; }

    /// <summary>Stands under the selected car.</summary>
    public required SceneObject SelCarObj { get; init; }

    public IReadOnlyList<CarVisual_garage> Models => _models;

    /// <summary>The local place of the car with this index in the row.</summary>
    public static Vector3 PlaceOf(int index) => new(7f, Height, 50f - Spacing * index);

    /// <summary>Null for a hidden car.</summary>
    public CarVisual_garage? Of(CarProps? car)
    {
        foreach (var model in _models)
        {
            if (model.props == car)
                return model;
        }

        return null;
    }

    public void CreateVisualCars()
    {
        var built = Templates.Select(template => template.Build().Require<CarVisual_garage>());
        foreach (var model in built.Where(model => !model.props.HideInGame))
        {
            model.props.Notifications.Reset();
            LockMarker.Instantiate(model.Owner).Name = LockMarker.Name;
            Owner.AddChild(model.Owner).Rotation = Quaternion.Euler(0f, Yaw, 0f);
            _models.Add(model);
        }
    }

    public void Place(IEnumerable<CarProps> cars)
    {
        _models.ForEach(model => model.Owner.SetActive(false));
        var shown = cars.Where(GarageMenu.CanShowCarButton).Select(Of).OfType<CarVisual_garage>();
        foreach (var (index, model) in shown.Index())
        {
            model.Owner.SetActive(true).LocalPosition = PlaceOf(index);
            model.Owner.RequireChild(LockMarker.Name).SetActive(!model.props.isActive);
            model.ChangeCarMaterialByProps();
        }
    }

    public void PlaceMarkerUnder(CarProps car)
    {
        if (Of(car) is { } model)
            SelCarObj.Position = model.Owner.Position with { Y = MarkerHeight };
    }

    public void ShowOnly(CarProps? car) => _models.ForEach(model => model.Owner.SetActive(model.props == car));

    public void ShowAll() => _models.ForEach(model => model.Owner.SetActive(true));

    /// <summary>Slides the other cars away from one to both sides, and then hides them.</summary>
    public IEnumerable<Wait> HideCars(CarProps? staying)
    {
        var centre = Of(staying) ?? _models[0];
        var slides = _models.Where(model => model != centre)
            .Select(model => (Model: model, Target: PlaceAside(model.Owner.Position, centre.Owner.Position)))
            .ToList();
        while (SlideAll(slides))
            yield return Wait.PhysicsStep;

        foreach (var (model, _) in slides.Where(slide => slide.Model.props is not { isBonus: true, isActive: false }))
            model.Owner.SetActive(false);
    }

    private static Vector3 PlaceAside(Vector3 place, Vector3 centre) =>
        place + Vector3.Right * (Math.Sign(place.X - centre.X) * SlideDistance);

    /// <returns>Whether the model is still on its way.</returns>
    /// <returns>Whether any model is still on its way: every one takes its step, whichever arrived.</returns>
    private static bool SlideAll(List<(CarVisual_garage Model, Vector3 Target)> slides)
    {
        var moving = false;
        foreach (var (model, target) in slides)
            moving |= Slide(model.Owner, target);
        return moving;
    }

    private static bool Slide(SceneObject model, Vector3 target)
    {
        var distance = Vector3.Distance(model.Position, target);
        var step = Scalar.Lerp(0.25f, 1f, distance / SlideEasing) * SlideSpeed * GameTime.PhysicsStep;
        model.Position = distance > SlideTolerance ? Vector3.MoveTowards(model.Position, target, step) : target;
        return distance > SlideTolerance;
    }
}
