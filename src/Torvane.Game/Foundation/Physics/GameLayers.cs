using Torvane.Engine.Physics;

namespace Torvane.Game.Foundation.Physics;

/// <summary>What lies on each physics layer, and which layers pass through each other.</summary>
public static class GameLayers
{
    /// <summary>Props, pickups and gates.</summary>
    public const int Default = 0;

    /// <summary>A driving traffic car with nobody near it.</summary>
    public const int CollisionsOff = 2;

    public const int DrivenCar = 8;

    /// <summary>Harms a car as a driven car does.</summary>
    public const int DrivenCarExtra = 9;

    public const int Grinder = 10;

    /// <summary>Road pieces, rails and the ground: all that wheels stand on.</summary>
    public const int Road = 11;

    /// <summary>Things that neither harm nor dent a car.</summary>
    public const int Harmless = 12;

    /// <summary>Things that strike no sparks.</summary>
    public const int Soft = 13;

    public const int Traffic = 14;

    /// <summary>Doors and engine blocks that hang from a car or have left it.</summary>
    public const int CarPart = 15;

    public const int Wreck = 16;

    /// <summary>Computer-driven cars well behind the player, and steering sensors.</summary>
    public const int DistantCar = 18;

    public const int PassedObstacle = 19;

    public const int KnockedProp = 21;

    /// <summary>The volumes that steer traffic round dips and into parking spots.</summary>
    public const int RoadTrigger = 22;

    public const int IgnoredByRoadTriggers = 23;

    /// <summary>The volumes that stop traffic before a road obstacle. They steer no driven car.</summary>
    public const int ObstacleTrigger = 24;

    /// <summary>The volumes under a roof that keep the chase camera low. They notice driven cars only.</summary>
    public const int CeilingVolume = 25;

    /// <summary>Buildings and rocks that ghost cars are kept out of.</summary>
    public const int Scenery = 27;

    public const int RoadMask = 1 << Road;

    /// <summary>Sets the collision matrix. Layers that are not named here touch everything that lets them.</summary>
    public static void ApplyCollisionRules()
    {
        Layers.CollideOnlyWith(CollisionsOff, RoadMask);
        Layers.CollideOnlyWith(CarPart, RoadMask);
        Layers.CollideOnlyWith(PassedObstacle, RoadMask);
        Layers.CollideOnlyWith(Grinder, Layers.Mask(Traffic, Wreck));
        Layers.CollideOnlyWith(DistantCar, Layers.Mask(Default, DrivenCar, Road, Scenery));
        Layers.CollideOnlyWith(RoadTrigger, Layers.Mask(CollisionsOff, Traffic, DistantCar, IgnoredByRoadTriggers));
        Layers.CollideOnlyWith(ObstacleTrigger, Layers.Mask(CollisionsOff, Traffic));
        Layers.CollideOnlyWith(CeilingVolume, Layers.Mask(DrivenCar));
    }
}
