/*
 * Paints a car's body and loose parts from the skin data in props. The props and random variants
 * choose a pattern and two colour indices, and Dress applies them through Tint; PaintOf builds the
 * same paint without touching a scene object. Stored indices must lie within the skin's arrays.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Catalogue;

namespace Torvane.Game.Cars.Bodywork;

/// <summary>Ties a car's model to its catalogue entry, and dresses it in a skin.</summary>
public sealed class CarVisual_garage : Component
{
    private const string MenuSceneName = "000";
    private const string OwnMaterialMark = "keep_mat";
    private const int HighestRoll = 100;
    private const int HighestPlainRoll = 50;
    private const int HighestCommonRoll = 85;

    public CarProps props { get; set; } = new();

    /// <summary>The loose parts that are painted with the body. A driven car lists them itself.</summary>
    public IReadOnlyList<SceneObject> additionalMesh
    {
        // A list given at initialisation wins, then the one on the Car beside it, then an empty
        // one.
        get => field ?? Owner.Get<Car>()?.SaveMeshToGarage ?? [];
        init;
    }

    public void ChangeCarMaterialByProps(CarProps record)
    {
        props = record;
        ChangeCarMaterialByProps();
    }

    public void ChangeCarMaterialByProps() =>
        Dress(props.CarSkin.Patterns[props.skinPattern], props.primaryColor, props.secondaryColor);

    /// <summary>
    /// Leaves props unchanged, so a later call by props brings back the recorded skin.
    /// </summary>
    public void ChangeCarMaterialByRandom()
    {
        var skins = props.CarSkin;
        // The upper bound is exclusive, so rolls run from 0 to 100: 0 to 50 give the first
        // pattern, 51 to 85 a common one, 86 to 100 a VIP one.
        var roll = Rng.Range(0, HighestRoll + 1);
        if (roll <= HighestPlainRoll)
        {
            Dress(skins.Patterns[0], 0, 0);
            return;
        }

        // A skin without VIP patterns falls back to its common ones, and one without those to its
        // first pattern.
        var candidates = PatternsOf(vip: roll > HighestCommonRoll) ?? PatternsOf(vip: false);
        var pattern = candidates is null ? skins.Patterns[0] : Rng.Pick(candidates);
        Dress(pattern, Rng.Range(0, skins.PrimaryColors.Length), Rng.Range(0, skins.SecondaryColors.Length));
    }

    private CarSkin_Pattern[]? PatternsOf(bool vip) =>
        Array.FindAll(props.CarSkin.Patterns, pattern => pattern.isVIP == vip) is [_, ..] found ? found : null;

    /// <summary>A new material in the skin that the car wears.</summary>
    public static Material PaintOf(CarProps car)
    {
        // Tinting a copy keeps this car's colours out of the catalogue's material.
        var paint = car.CarSkin.Patterns[car.skinPattern].Material.Copy();
        Tint(paint, car, car.CarSkin.Patterns[car.skinPattern], car.primaryColor, car.secondaryColor);
        return paint;
    }

    private static void Tint(Material paint, CarProps car, CarSkin_Pattern pattern, int primary, int secondary)
    {
        // Where the pattern has no such colour, the index is not even read.
        if (!pattern.NoPrimaryColor)
            paint.Color = car.CarSkin.PrimaryColors[primary];
        if (!pattern.NoSecondaryColor)
            paint.Color2 = car.CarSkin.SecondaryColors[secondary];
    }

    private void Dress(CarSkin_Pattern pattern, int primary, int secondary)
    {
        var body = Owner.Require<MeshRenderer>();
        // Read before the material is replaced, since the pattern's material would bring its own
        // reflection.
        var surroundings = body.SharedMaterial.Cube;
        body.Material = pattern.Material;

        // Reading it back gives the body a copy of its own.
        var paint = body.Material;
        paint.Cube = surroundings;
        Tint(paint, props, pattern, primary, secondary);

        foreach (var part in additionalMesh)
        {
            if (SceneLoader.ActiveName == MenuSceneName)
                part.SetActive(true);
            // Marked parts keep their material, though the menu scene still switches them on. The
            // match is case-sensitive.
            if (!part.Name.Contains(OwnMaterialMark))
                part.Get<MeshRenderer>()?.Material = paint;
        }
    }
}
