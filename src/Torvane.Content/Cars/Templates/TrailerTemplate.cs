namespace Torvane.Content.Cars.Templates;

/// <summary>The trailer that carries the safe in a heist. Its origin is under its hitch.</summary>
public static class TrailerTemplate
{
    private const float Mass = 180f; // kilograms; light, so that it costs little speed and cannot wag the car
    private const float GroundClearance = 0.42f;
    private const float WeakestSpillingKnock = 1500f;

    public static Template Heist { get; } = new("Car_Trailer", () => Build(TrafficModels.HeistTrailer));

    private static SceneObject Build(CarModel model)
    {
        var trailer = new SceneObject(model.Name) { Layer = GameLayers.DrivenCarExtra };
        var hull = model.Bounds with { Min = model.Bounds.Min with { Y = GroundClearance } };
        trailer.With(
            CarLooks.Body(model),
            new Body { Mass = Mass, AngularDrag = 2f, Friction = 0.15f, AllowSleep = false },
            new BoxCollider { Center = hull.Center, Size = hull.Size },
            new BallJoint { SwingLimit = 50f, TwistLimit = 25f },
            new CarTrailer(),
            new TrailerPositionCorrector(),
            new Safe { BaseImpulseThreshold = WeakestSpillingKnock });

        trailer.AddChild(CarLooks.Shadow(model)).Add<GroundDecal>();
        for (var wheel = 0; wheel < model.Wheels.Length; wheel++)
            WheelRig.AddPlain(trailer, model, wheel, alwaysOnRoad: true);
        return trailer.With(CarEffects.Sparks(trailer));
    }
}
