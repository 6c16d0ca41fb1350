/*
 * Activate looks up a window's frame, moves the plate there at once and records the size to reach.
 * OnFrame then eases the size towards it for a limited number of frames, and does nothing before
 * the first Activate or once the timer has run out. Closing a window is the same resize, towards
 * the tiny Closet frame.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>The one plate behind a canvas's classic windows, which grows to the size of the one that is open.</summary>
public class UIBackground : Component
{
    private const float ResizeTime = 1.5f;
    /// <summary>
    /// Taken off per frame whatever the frame's real length, so 1.5 lasts about 100 frames.
    /// </summary>
    private const float TimePerFrame = 0.015f;
    private const float SharePerFrame = 0.18f;
    private const float MinVisibleWidth = 2f;

    private Vector2 _targetSize;
    private float _updateTimer;

    /// <summary>The plate's place and size for each window.</summary>
    public Dictionary<WindowType, (float X, float Y, float Width, float Height)> Frames { get; } = new()
    {
        [WindowType.Closet] = (0, 30, 1, 600),
        [WindowType.MainMenu] = (0, -100, 350, 300),
        [WindowType.GameMode] = (0, -180, 550, 140),
        [WindowType.Endurance] = (0, 0, 800, 420),
        [WindowType.InGame] = (0, 30, 800, 410),
        [WindowType.Options] = (0, -30, 420, 300),
        [WindowType.OptionsInGame] = (0, 30, 560, 410),
        [WindowType.ShortRunsMenu] = (0, 0, 1200, 345),
        [WindowType.LoseWindow] = (0, 0, 800, 470),
        [WindowType.WinWindow] = (0, 0, 800, 470),
        [WindowType.ShortRunsLevelBlocks] = (0, 0, 800, 420),
        [WindowType.MissionsWindow] = (0, 0, 480, 380),
        [WindowType.DialogWindow] = (0, -30, 600, 280),
        [WindowType.Garage] = (0, 0, 1200, 342),
        [WindowType.ResultWindow] = (0, 0, 700, 375),
        [WindowType.RewardWindow] = (0, 0, 600, 375),
        [WindowType.AchievementsWindow] = (0, 0, 700, 375),
    };

    public virtual void Activate(WindowType type, bool state)
    {
        // Closing ignores the type and takes the Closet frame. A missing entry throws before the
        // plate is changed.
        if (!Frames.TryGetValue(state ? type : WindowType.Closet, out var frame))
            throw new ArgumentException("Inwalid Window type");

        _updateTimer = ResizeTime;
        _targetSize = new(frame.Width, frame.Height);
        this.Rect.LocalPoint = new(frame.X, frame.Y);
    }

    protected override void OnFrame()
    {
        _updateTimer -= TimePerFrame;
        if (_updateTimer <= 0f)
            return;

        // Each frame closes 18 percent of the remaining gap: from a width of 350 towards 800, the
        // first step gives 431.
        var size = this.Rect.Size = Vector2.Lerp(this.Rect.Size, _targetSize, SharePerFrame);
        // Closet is 1 wide, below the limit of 2, so a closing plate ends up hidden; from 800 that
        // takes 34 frames.
        Owner.Get<Image>()?.Enabled = size.X > MinVisibleWidth;
    }
}
