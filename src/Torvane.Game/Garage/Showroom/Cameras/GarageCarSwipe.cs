using System;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Input;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Pointing;

namespace Torvane.Game.Garage.Showroom.Cameras;

/// <summary>An area on which a drag steps through the cars, orbits one, or opens the fuel's info box.</summary>
public sealed class GarageCarSwipe : GarageWidget, IPointerHandler
{
    private const float CarSwipeLength = 50f; // canvas units
    private const float FuelSwipeLength = 25f;
    private const float DegreesPerUnit = 0.25f;
    // A double tap here is a command, not a click to keep from counting twice, so it has a span of its own.
    private const float DoubleTapSeconds = 0.4f; // of real time

    private Vector2? _startPos;
    private int _clickCount;

    /// <summary>What the area lies over.</summary>
    public enum SwipePanelType
    {
        garage = 0,
        fuel = 1,
    }

    public required SwipePanelType panelType { get; init; }

    /// <summary>The yaw and roll that the drag asks of the orbit, in degrees.</summary>
    public Vector2 MousPos { get; set; }

    /// <summary>Whether a finger is on the area in the skins view.</summary>
    public bool MousDown => _startPos is not null && garageMenu.SkinMode;

    private Camera_Garage cameraGarage => field ??= Find.ByType<Camera_Garage>(includeInactive: true)!;

    private bool IsFuelArea => panelType == SwipePanelType.fuel;

    public void Active(bool active) => Owner.SetActive(active);

    public void OnPointerDown(Vector2 point) => _startPos = mainPanel.CanUseGararageButtons() ? point : null;

    public void OnPointerUp(Vector2 point)
    {
        var swipe = point - (_startPos ?? point);
        _startPos = null;
        if (!mainPanel.CanUseGararageButtons())
            return;

        if (IsFuelArea && swipe.Length() > FuelSwipeLength)
            garageMenu.CurCar_fuelIndicator.ShowFuelInfo();
        else if (!IsFuelArea && !garageMenu.SkinMode && swipe.Length() > CarSwipeLength && swipe.X != 0f)
            garageMenu.SwapToNextCar(-Math.Sign(swipe.X));
    }

    public void OnPointerClick(Vector2 point)
    {
        if (!IsFuelArea || !mainPanel.CanUseGararageButtons())
            return;
        if (++_clickCount == 1)
        {
            After(Wait.RealSeconds(DoubleTapSeconds), () => _clickCount = 0);
            return;
        }

        _clickCount = 0;
        garageMenu.CurCar_fuelIndicator.ShowFuelInfo();
    }

    protected override void OnFrame()
    {
        if (IsFuelArea || !MousDown)
            return;
        var drag = (Canvas.ScreenArea.Min + Controls.PointerPosition - _startPos!.Value) * DegreesPerUnit;
        MousPos = Vector2.LerpClamped(MousPos, drag, cameraGarage.Orbit.Sensitivity * GameTime.Delta);
    }

    protected override void OnDisabled() => (_startPos, _clickCount) = (null, 0);
}
