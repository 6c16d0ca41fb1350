using System;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Cars.Tuning;

namespace Torvane.Game.Menus.Classic;

/// <summary>The classic upgrade stand's four bars, each with a preview of the next stage behind it.</summary>
public sealed class UICarSpecs : Component
{
    private const float FullWidth = 200;
    private const float Inset = 8;
    private const float Rate = 10;

    public static float speed_preview { get; set; }
    public static float control_preview { get; set; }
    public static float armor_preview { get; set; }
    public static float fuel_preview { get; set; }

    /// <summary>While set, the bars stand still.</summary>
    public static bool freeze_update { get; set; }

    public required UiRect speed_filler { get; init; }
    public required UiRect control_filler { get; init; }
    public required UiRect armor_filler { get; init; }
    public required UiRect fuel_filler { get; init; }
    public required UiRect speed_filler2 { get; init; }
    public required UiRect control_filler2 { get; init; }
    public required UiRect armor_filler2 { get; init; }
    public required UiRect fuel_filler2 { get; init; }

    /// <summary>The speed bar's level before any engine stage, out of its maximum; each stage adds one, so that the
    /// engine's highest level fills the bar, and later stages leave it full.</summary>
    public Vector2 speed { get; init; } = new(3, 10);

    public Vector2 control { get; private set; }
    public Vector2 armor { get; private set; }
    public Vector2 fuel { get; private set; }

    public static void ClearSpecsPreview() => speed_preview = control_preview = armor_preview = fuel_preview = 0f;

    /// <summary>Eases a bar's width toward its share of 192 units, and never beyond.</summary>
    public static float FillerSize(float width, float value, float maximum) =>
        width + (MathF.Min(value / maximum * FullWidth - Inset, FullWidth - Inset) - width) *
        Scalar.Clamp01(Rate * GameTime.Delta);

    protected override void OnStart()
    {
        ClearSpecsPreview();
        freeze_update = false;
    }

    protected override void OnFrame()
    {
        if (freeze_update || Upgrades.Player is not { } car)
            return;

        (control, armor) = (car.up_handling_level, car.up_chassis_level);
        fuel = new(CarFuel.fuel_amount, car.fuel_capacities[(int)car.up_fuel_level.Y]);
        // Each engine stage lengthens the speed bar by the step that the stand's preview shows before it is bought.
        Fill(speed_filler, speed_filler2, speed + new Vector2(car.up_engine_level.X, 0), speed_preview);
        Fill(control_filler, control_filler2, control, control_preview);
        Fill(armor_filler, armor_filler2, armor, armor_preview);

        // The fuel's preview adds a full tank of the stage the car stands at to what is in it.
        Fill(fuel_filler, fuel_filler2, fuel, fuel_preview + car.fuel_capacities[(int)car.up_fuel_level.X]);
    }

    private static void Fill(UiRect bar, UiRect previewBar, Vector2 level, float preview)
    {
        bar.Width = FillerSize(bar.Width, level.X, level.Y);
        previewBar.Width = FillerSize(previewBar.Width, level.X + preview, level.Y);
    }
}
