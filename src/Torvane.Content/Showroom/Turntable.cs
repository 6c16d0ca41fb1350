using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Garage.Showroom.Cameras;
using Torvane.Game.Garage.Showroom.Views;

namespace Torvane.Content.Showroom;

/// <summary>The lit disc under the selected car. It turns the car in the lobby and parks it in the garage.</summary>
internal sealed class Turntable : Component
{
    public const float Radius = 3.3f;

    /// <summary>Puts marks on the floor under the cars' shadows.</summary>
    public const float MarkBias = 100f;

    private const float TurnRate = 11f; // degrees per second
    private const float ParkingRate = 6f; // of the remaining way per second
    private const float OpeningYaw = -72f; // degrees
    private const int Ticks = 36;

    private static readonly Color Rim = Color.Hex(0x62E2FF);

    private SceneObject? _car;
    private float _yaw = OpeningYaw;

    public required GarageTypeSwitcher Switcher { get; init; }

    private CarRow Row => field ??= Find.Require<CarRow>();

    internal static Mesh Disc => field ??= BuildDisc();

    public static SceneObject Build(GarageTypeSwitcher switcher)
    {
        var disc = Hall.Part(Disc, Material.Additive(), MarkBias);
        var lamp = new SceneObject("GarageLight") { LocalPosition = new Vector3(-4f, 5f, -4f) }.With(
            new Light { Kind = LightKind.Point, Color = Color.Hex(0xFF6AC8), Range = 13f, Intensity = 0.6f },
            new GarageLightOptimize());
        return new SceneObject("SelCarObj").WithChildren(disc.With(new Turntable { Switcher = switcher }), lamp);
    }

    protected override void OnLateFrame()
    {
        var car = Row.Of(GarageMenu.SelectedCar)?.Owner;
        if (_car is not null && car != _car)
            _car.Rotation = Quaternion.Euler(0f, _yaw = CarRow.Yaw, 0f);
        _car = car;

        _yaw = Switcher.ShowsGarage
            ? Scalar.LerpAngle(_yaw, CarRow.Yaw, ParkingRate * GameTime.Delta)
            : _yaw + TurnRate * GameTime.Delta;
        Owner.SetPose(Owner.Position with { Y = Hall.FloorHeight }, Quaternion.Euler(0f, _yaw, 0f));
        car?.Rotation = Owner.Rotation;
    }

    private static Mesh BuildDisc()
    {
        var mesh = new MeshBuilder()
            .Arc(0f, Radius, 0f, 360f, Color.Hex(0x6A62E8, 0.34f), Color.Hex(0x3D55D8, 0.2f))
            .Arc(Radius - 0.6f, Radius, 0f, 360f, Rim.WithAlpha(0f), Rim.WithAlpha(0.22f))
            .Arc(Radius, Radius + 0.7f, 0f, 360f, Rim.WithAlpha(0.22f), Rim.WithAlpha(0f))
            .Arc(Radius, Radius + 4f, 0f, 360f, Color.Hex(0x8A3FD0, 0.24f), Color.Hex(0x8A3FD0, 0f))
            .Ring(Radius, 0.07f, Rim)
            .Ring(Radius - 0.75f, 0.025f, Rim.WithAlpha(0.35f));
        for (var tick = 0; tick < Ticks; tick++)
        {
            var angle = tick * 360f / Ticks;
            var color = tick % 9 < 2 ? Palette.Amber.WithAlpha(0.9f) : Rim.WithAlpha(0.45f);
            mesh.Arc(Radius - 0.3f, Radius - 0.19f, angle, angle + 6f, color, color);
        }

        return mesh.Build("turntable");
    }
}
