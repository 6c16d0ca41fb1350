/*
 * Picks a car's material, colour and lights each time SetOff sends it out, so a pooled car can
 * come back looking different. The choice hangs on the object's name, and some models also show or
 * hide a frame. Headlights are shared with the flashing started in ReactOnIncoming, which a wreck
 * has to stop.
 */
using System.Collections.Generic;
using Torvane.Engine.Graphics;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Runs;

namespace Torvane.Game.World.Traffic.Vehicles;

// Paint and lights.
public sealed partial class CarEnemy
{
    private const string Frame = "Mesh_Frame";

    private static readonly Color TaxiYellow = new(0.95f, 0.59f, 0.1f);

    /// <summary>
    /// Stays set after the flashing ends, until ForgetLastUse clears it, so a car flashes at most
    /// once per use.
    /// </summary>
    private Routine? _blinkReaction;

    public required IReadOnlyList<Material> materials { get; init; }

    /// <summary>Without any, the car keeps its material's colour.</summary>
    public IReadOnlyList<Color> CarColors { get; init; } = [];

    /// <summary>The paint in use, which chips off in a crash.</summary>
    public Color car_color { get; private set; }

    private SceneObject Headlights => field ??= Owner.RequireChild("Mesh_Headlights");

    private SceneObject Taillights => field ??= Owner.RequireChild("Mesh_Taillights");

    private void SetMaterial()
    {
        var renderer = _rendererProvider.Component;
        var material = Rng.Pick(materials);
        renderer.Material = material;
        // These three keep the colour of their material, and car_color is not set for them.
        if (Owner.Name is not ("Car_Enemy_Bus3_School" or "Car_Enemy_BigTruck" or "Car_Enemy_Police2"))
            car_color = renderer.Material.Color = ChooseColor(material);
    }

    private Color ChooseColor(Material material)
    {
        // The name is tested first because ShowFrame requires the frame child. A hidden frame
        // falls through to the random colours below.
        if (Owner.Name == "Car_Enemy_Jip" && ShowFrame(material == materials[0]))
            return material.Color;
        if (Owner.Name == "Car_Enemy_Taxi1" && ShowFrame(Rng.Range(1, 7) > 2))
            return TaxiYellow;
        return CarColors.Count > 0 ? Rng.Pick(CarColors) : material.Color;
    }

    private bool ShowFrame(bool shown) => Owner.RequireChild(Frame).SetActive(shown).ActiveSelf;

    /// <summary>Only the lights that face the player are drawn.</summary>
    private void SwitchOnCarLights()
    {
        var front = LevelManager.Level.LevelType switch
        {
            LevelType.Opposite => true,
            LevelType.Highway => false,
            _ => !IsOnSafeLine,
        };
        Headlights.SetActive(front);
        Taillights.SetActive(!front);
    }

    private void SwitchOffCarLights()
    {
        // Stopped first, or the next beat would light the headlights again.
        _blinkReaction?.Stop();
        Headlights.SetActive(false);
        Taillights.SetActive(false);
    }

    private IEnumerable<Wait> LightsBlink(int times, float period)
    {
        for (var i = 0; i < times; i++)
        {
            Headlights.SetActive(!Headlights.ActiveSelf);
            yield return Wait.Seconds(period);
        }

        // An odd number of toggles would leave lit headlights dark: 5 toggles from on end at off.
        Headlights.SetActive(true);
    }
}
