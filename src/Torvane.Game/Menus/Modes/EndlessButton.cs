using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Input;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Pointing;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Runs;
using Torvane.Game.Tourneys.EndlessBoard;

namespace Torvane.Game.Menus.Modes;

/// <summary>
/// The lobby's endless button: the player's place and the leader's name; pulled down, or clicked, it opens the
/// endless window.
/// </summary>
public sealed class EndlessButton : GameMode_Button, IPointerHandler, IDragHandler, IEndlessWindowButton
{
    private const float OpenWhileDragging = 2.5f; // of the button's height
    private const float OpenOnExit = 1.75f;
    private const float PullGain = 2.5f;
    private const float ReturnAcceleration = 1500; // canvas units per second squared

    private Vector2 _dragY;
    private bool _isTuched;
    private Vector2 _sz;
    private Vector2 _newSz;
    private Routine? _gobackCor;
    private bool _canShow = true;

    public required Label PlayerLabel { get; init; }
    public required Label LeaderLabel { get; init; }
    public required Image Bg { get; init; }
    public required Sprite BgUnlock { get; init; }

    /// <summary>The button that the scene's endless component opens its window with.</summary>
    public required Button ShowWindowButton { get; init; }

    /// <summary>
    /// Takes the presses on the tile while the mode is locked, which the disabled window button would swallow, and
    /// says when the mode opens.
    /// </summary>
    public SceneObject? LockedCover { get; init; }

    public override StartupActionType Banner => StartupActionType.Nothing;

    private static Endless Endless => Find.Require<Endless>();

    public override void UpdateButton(CarProps? car)
    {
        if (CareerProgress >= LevelsToUnlock)
        {
            Bg.Sprite = BgUnlock;
            ShowWindowButton.Enabled = true;
            LockedCover?.SetActive(false);
        }

        if (!_canShow)
            return;
        PlayerLabel.Text = Endless.Player is { } player ? $"Your place: {player.Rank}" : "--";
        LeaderLabel.Text = Endless.Leader is { } leader ? $"Leader: {leader.Name}" : "--";
    }

    /// <summary>The garage's start button and the banners reach the mode here: it opens the window.</summary>
    public override void Click()
    {
        if (CanUse == ButtonState.Locked)
            ShowPopup(ModeIcon);
        else
            Endless.ShowWindow();
    }

    public override void StartFromBanner() => Click();

    void IPointerHandler.OnPointerDown(Vector2 point)
    {
        if (CanUse == ButtonState.Locked)
        {
            ShowPopup(ModeIcon);
            return;
        }

        _isTuched = true;
        _dragY.X = point.Y;
    }

    void IDragHandler.OnDrag(Vector2 point, Vector2 movement)
    {
        if (!_isTuched)
            return;
        _dragY.Y = point.Y;
        _newSz = _sz with { Y = MathF.Abs(point.Y - _dragY.X) * PullGain + _sz.Y };
        if (_newSz.Y > OpenWhileDragging * _sz.Y)
        {
            GoBack();
            Endless.ShowWindow();
        }

        this.Rect.Size = _newSz;
        // A pull hovers nothing, so the finger's leaving the button shows here.
        if (!IsUnder(point))
            Exit();
    }

    void IPointerHandler.OnPointerExit()
    {
        if (!(_isTuched && Controls.PointerButton.IsHeld && IsUnder(Canvas.ScreenArea.Min + Controls.PointerPosition)))
            Exit();
    }

    void IPointerHandler.OnPointerUp(Vector2 point) => GoBack();

    protected override void OnCreated()
    {
        base.OnCreated();
        _canShow = FirebaseParameters.EndlessConfig.IsEnabled;
        if (!_canShow)
        {
            Owner.SetActive(false);
            return;
        }

        _sz = this.Rect.Size;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!_canShow)
            return;
        Endless.PlayerAndLeaderUpdated += () => UpdateButton(GarageMenu.SelectedCar);
        UpdateButton(GarageMenu.SelectedCar);
    }

    private bool IsUnder(Vector2 canvasPoint) => this.Rect.CanvasArea.Contains(canvasPoint);

    private void Exit()
    {
        if (this.Rect.Size.Y > OpenOnExit * _sz.Y)
            Endless.ShowWindow();
        GoBack();
    }

    private void GoBack()
    {
        if (_gobackCor is not { IsRunning: true })
            _gobackCor = StartRoutine(Return());
    }

    private IEnumerable<Wait> Return()
    {
        _isTuched = false;
        var speed = 0f;
        while (this.Rect.Size.Y != _sz.Y)
        {
            yield return Wait.FrameEnd;
            speed += GameTime.Delta * ReturnAcceleration;
            var size = this.Rect.Size;
            var step = speed * GameTime.Delta;
            this.Rect.Size = Vector2.Distance(size, _sz) <= step ? _sz : size + Vector2.Normalize(_sz - size) * step;
        }

        _gobackCor = null;
    }
}
