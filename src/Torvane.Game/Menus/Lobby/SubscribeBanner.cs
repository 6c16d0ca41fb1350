using System;
using System.Collections.Generic;
using Torvane.Engine.Animation;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Garage.Shop.Purchases;
using Torvane.Game.Garage.Showroom;
using Torvane.Platform;
using Torvane.Platform.Devices;

namespace Torvane.Game.Menus.Lobby;

/// <summary>The VIP offer: what the subscription gives every day, its price and terms, over a short scene.</summary>
public sealed class SubscribeBanner : Component, ISubscribeBanner
{
    public const string SceneClip = "Banner1";
    public const string FallbackPrice = "$5.99";

    private const float SceneSeconds = 3.5f; // of game time
    private const float CloseDelay = 0.1f; // seconds of game time
    private const float GlowSpeedStep = 0.075f;
    private const float PictureShare = 0.9f; // of the screen's width

    public event Action? BannerClose;

    /// <summary>
    /// Builds the short scene the first time the banner is shown: its intro, whose object's parent holds the scene,
    /// and the camera that draws it into the picture.
    /// </summary>
    public required Func<(ClipPlayer Intro, Camera Camera)> BuildScene { get; init; }

    /// <summary>The short scene's intro; its object holds the scene. Null until the banner is first shown.</summary>
    public ClipPlayer? Baner1_Scene_Action_Start { get; private set; }

    public required Label GemsText { get; init; }

    public required Label TicketsText { get; init; }

    public required Label SubscriptionInfo { get; init; }

    /// <summary>Its text holds the placeholders %PRICE%, %GEMS% and %TICKETS%.</summary>
    public required Label SubscriptionTerms { get; init; }

    public required IReadOnlyList<ClipPlayer> Glows { get; init; }

    /// <summary>The picture that shows the short scene, as its camera draws it.</summary>
    public required Image RawImage { get; init; }

    /// <summary>The short scene's own camera, which draws only into the picture. Null until it is built.</summary>
    public Camera? RttCamera { get; private set; }

    public required IGood SubscriptionGood { get; init; }

    public required SceneObject RestoreButton { get; init; }

    public bool isFirstTime { get; private set; } = true;

    private GarageMenu? Garage => field ??= Find.ByType<GarageMenu>(includeInactive: true);

    private Routine? _scene;

    public void Show(int gemCount, int ticketCount)
    {
        RestoreButton.SetActive(Outside.Platform == RuntimePlatform.IPhone);
        Garage?.Owner.SetActive(false);
        Owner.SetActive(true);
        foreach (var glow in Glows)
            glow.Speed = Rng.Range(5, 30) * GlowSpeedStep;

        _scene?.Stop();
        _scene = StartRoutine(PlayScene());

        var price = Store.Instance.GetFormattedPrice(SubscriptionGood, out var formatted) ? formatted : FallbackPrice;
        GemsText.Text = $"<color=#E68AFF>+{gemCount} Gems</color> every day";
        TicketsText.Text = $"<color=#F0B30D>+{ticketCount} Tickets</color> every day";
        SubscriptionInfo.Text = Store.WasVipPurchased ? $"{price} per Week" : $"3 Days Free, Then {price} per Week";
        SubscriptionTerms.Text = SubscriptionTerms.Text.Replace("%PRICE%", price, StringComparison.Ordinal)
            .Replace("%GEMS%", $"{gemCount}", StringComparison.Ordinal)
            .Replace("%TICKETS%", $"{ticketCount}", StringComparison.Ordinal);
    }

    public void Close()
    {
        if (Owner.ActiveInHierarchy)
            StartRoutine(Closing());
    }

    // The scene is seen only through the banner, and its camera would go on drawing unseen.
    protected override void OnDisabled() => Baner1_Scene_Action_Start?.Owner.Parent!.SetActive(false);

    private IEnumerable<Wait> PlayScene()
    {
        if (isFirstTime)
        {
            // The intro opens with the car offstage, so the picture that the window opens with need not wait for
            // the stage: the lobby's first picture, when the offer comes with it, is sooner for it. Until then the
            // placeholder, which would be uploaded for nothing, is hidden.
            RawImage.Owner.SetActive(false);
            yield return Wait.Frame;
            BuildStage();
            RawImage.Owner.SetActive(true);
        }

        var scene = Baner1_Scene_Action_Start!.Owner.Parent!;
        scene.SetActive(true);
        Baner1_Scene_Action_Start.Play(SceneClip);
        var end = GameTime.Time + SceneSeconds;
        yield return Wait.Until(() => GameTime.Time >= end);
        scene.SetActive(false);
    }

    // The camera draws into a copy sized to this screen, so that the scene is as sharp as the banner shows it.
    private void BuildStage()
    {
        (Baner1_Scene_Action_Start, RttCamera) = BuildScene();
        var side = (int)Math.Round(App.ScreenSize.Width * PictureShare, MidpointRounding.ToEven);
        var copy = new Texture(RawImage.Sprite?.ToTexture().Name ?? "Banner scene", side, side);
        RttCamera.Target = copy;
        RawImage.Sprite = new Sprite(copy);
        isFirstTime = false;
    }

    private IEnumerable<Wait> Closing()
    {
        (Garage ?? Find.ByType<GarageMenu>(includeInactive: true))?.Owner.SetActive(true);
        yield return Wait.Seconds(CloseDelay);
        BannerClose?.Invoke();
        Owner.SetActive(false);
    }
}
