using System;
using System.Numerics;
using Torvane.Content.Cars.Models;
using Torvane.Content.Showroom;
using Torvane.Engine.Animation;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Menus.Lobby;

namespace Torvane.Content.Screens.Lobby;

/// <summary>
/// The VIP offer's small 3D scene: a VIP car of the catalogue rolls onto a lit turntable and turns to face the
/// player, seen by a camera of its own that draws into the banner's picture.
/// </summary>
internal sealed class VipStage
{
    public const int PictureSide = 1024; // pixels, until the banner sizes its copy to the screen

    private const int ShowcaseCar = 20; // the top VIP car
    private const int StageLayer = 29; // no other camera or lamp draws it
    private const float ClipSeconds = 3.5f;
    private const float CameraDistance = 16f; // metres
    private const float CameraHeight = 3.2f;
    private const float FieldOfView = 30f; // degrees

    // Far from the hall, where the menu's camera never looks and the hall's lamps never reach.
    private static readonly Vector3 Place = new(0f, -300f, 4000f);
    private static readonly Vector3 Offstage = new(-9f, 0f, 0f);
    private static readonly Vector3 LookAt = new(0f, 1.5f, 0f);

    public VipStage()
    {
        var car = new SceneObject("VipCar").WithChildren(CarLooks.Build(CarModels.Of(ShowcaseCar)));
        var disc = Hall.Part(Turntable.Disc, Material.Additive(), Turntable.MarkBias);
        var action = new SceneObject("Banner1_Scene_Action_Start").WithChildren(Hall.Part(Backdrop, Material.Default),
            disc, car);
        Intro = action.Add(new ClipPlayer(new Clip(SubscribeBanner.SceneClip, ClipSeconds)
            .Move(car, Offstage, Vector3.Zero).Between(0f, 1.4f)
            .Turn(car, new Vector3(0f, 90f, 0f), new Vector3(0f, 215f, 0f)).Between(0.4f, 3.5f)
            .Scale(disc, 0.2f, 1f).Between(0f, 0.9f)));

        var from = new Vector3(0f, CameraHeight, -CameraDistance);
        var camera = new SceneObject("RttCamera")
        {
            LocalPosition = from,
            LocalRotation = Quaternion.LookRotation(LookAt - from),
        };
        Camera = camera.Add(new Camera { IsMain = false, FieldOfView = FieldOfView, CullingMask = 1 << StageLayer });
        Root = new SceneObject("VipScene") { Position = Place }.WithChildren(action, camera,
            Lamp("Key", new Vector3(-4f, 6f, -5f), Color.White, 1.1f),
            Lamp("Rim", new Vector3(5f, 3f, 4f), Color.Hex(0xFF4FB8), 0.9f),
            Lamp("Fill", new Vector3(4f, 2f, -4f), Color.Hex(0x6FE6FF), 0.5f));
        foreach (var part in Root.SelfAndDescendants())
            part.Layer = StageLayer;
        Root.SetActive(false);
    }

    /// <summary>Switched on by the banner, and off once its clip has run.</summary>
    public SceneObject Root { get; }

    public ClipPlayer Intro { get; }

    public Camera Camera { get; }

    public static Texture Picture() => new("VipScene", PictureSide, PictureSide);

    // A wall behind the turntable that glows violet low down and fades into the night above, with a horizon of
    // neon and two tubes, so that the car stands in a lit room rather than against the void.
    private static Mesh Backdrop => field ??= BuildBackdrop();

    private static Mesh BuildBackdrop()
    {
        const float Z = 9f, Half = 9f, Bottom = -7f, Top = 9f;
        Surface low = Surface.Glowing(Color.Hex(0x4A2C8C)), high = Surface.Glowing(Color.Hex(0x0D0F2B));
        Surface horizon = Surface.Glowing(Color.Hex(0xFF4FB8)), tube = Surface.Glowing(Color.Hex(0x6FE6FF));
        var mesh = new MeshBuilder().Face(
            [low, low, high, high], Vector3.Back,
            [new(-Half, Bottom, Z), new(Half, Bottom, Z), new(Half, Top, Z), new(-Half, Top, Z)]);
        mesh.Box(new Vector3(0f, 0f, Z - 0.1f), new Vector3(Half * 2f, 0.08f, 0.1f), horizon);
        foreach (var x in (ReadOnlySpan<float>)[-5.5f, 5.5f])
            mesh.Box(new Vector3(x, 3.5f, Z - 0.1f), new Vector3(0.12f, 7f, 0.1f), tube);
        return mesh.Build("vip_backdrop");
    }

    private static SceneObject Lamp(string name, Vector3 at, Color color, float intensity) =>
        new SceneObject(name) { LocalPosition = at }.With(new Light
        {
            Kind = LightKind.Point,
            Color = color,
            Intensity = intensity,
            Range = 16f,
            CastsShadows = false,
            CullingMask = 1 << StageLayer,
        });
}
