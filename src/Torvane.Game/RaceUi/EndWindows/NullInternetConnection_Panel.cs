/*
 * Puts a countdown panel over the race when the network is lost or the app is paused, and leaves
 * for the main menu if the time runs out. WatchConnection polls the network and FollowAppPause
 * takes the pause changes; both go through OpenAs, which stores the menu type before Open reads it
 * to pick the title, sprite, frame size and seconds. Open starts CountDown, which looks for the
 * return about once a second and then hands over to WelcomeBack, or calls Leave at zero. SetShown
 * keeps the flag, the running countdown and the HUD in step, so gamePlay_UI must be set before the
 * panel opens.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.RaceUi.Hud;
using Torvane.Game.Runs;
using Torvane.Platform;
using Torvane.Sdk.Analytics;

namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>Holds a race while the connection or the player is away, and ends it if they stay away too long.</summary>
public sealed class NullInternetConnection_Panel : EndGameWindow
{
    /// <summary>
    /// The timer is red below this value, so from 5 down to 0.
    /// </summary>
    private const int UrgentSeconds = 6;
    private const float ReturnSeconds = 0.75f;

    private static readonly Color Urgent = new(1, 0, 0);
    private static readonly Look NoInternet = new("NO   INTERNET   CONNECTION", 30, new Vector2(1000, 750));
    private static readonly Look AppPaused = new("RETURN   TO   GAME", 20, new Vector2(1000, 525));

    private MenuType _typeOfMenu;
    /// <summary>
    /// The countdown reads it only for OnPouse: Open sets it, and once FollowAppPause(false) clears
    /// it the next pass takes the player as returned.
    /// </summary>
    private bool _isPouse;
    private Routine? _countdown;

    /// <summary>
    /// The values index Sprites, so the sprites must stand in this order.
    /// </summary>
    public enum MenuType
    {
        NullInternet = 0,
        OnPouse = 1,
    }

    /// <summary>Its parent is the panel's frame.</summary>
    public required SceneObject ToMenuBtn { get; init; }

    public required Label Timer { get; init; }
    public required Label Label { get; init; }
    public required Image Image { get; init; }
    public required IReadOnlyList<Sprite> Sprites { get; init; }
    public required ClipPlayer Clips { get; init; }

    public GamePlay_UI gamePlay_UI { get; set; } = null!;

    public bool isShowed { get; private set; }

    public override LevelStatus levelStatus => LevelStatus.Fail;

    private static bool IsRunOver => Game.Victory || !Game.player_alive;

    /// <summary>Runs on the HUD for the whole race.</summary>
    public IEnumerable<Wait> WatchConnection()
    {
        while (true)
        {
            yield return Wait.While(() => IsRunOver);
            // A panel that is still active, for either reason, is left alone; otherwise each poll
            // would restart its countdown.
            if (!Owner.ActiveSelf && !Outside.Network.IsConnected)
                OpenAs(MenuType.NullInternet);
            yield return Wait.RealSeconds(1);
        }
    }

    public void FollowAppPause(bool paused)
    {
        // Coming back only clears the flag. The countdown closes the panel, because it must first
        // work out whether the time ran out.
        if (!paused)
            _isPouse = false;
        else if (!isShowed && !Game.Victory)
            OpenAs(MenuType.OnPouse);
    }

    public override void Open(GameResult result)
    {
        _isPouse = _typeOfMenu == MenuType.OnPouse;
        var look = _isPouse ? AppPaused : NoInternet;
        Label.Color = Image.Color = Color.White;
        (Label.Text, Image.Sprite) = (look.Title, Sprites[(int)_typeOfMenu]);
        ToMenuBtn.SetActive(!_isPouse).Parent!.Rect.Size = look.FrameSize;
        // Stops the earlier countdown held in _countdown, so it has to run before the new one is
        // stored there.
        SetShown(true);
        Owner.SetActive(true);
        Clips.Play("Show");
        _countdown = StartRoutine(CountDown(look.Seconds, App.UtcNow));
    }

    public override void Close()
    {
        Clips.Play("Hide");
        SetShown(false);
    }

    public override EndGameWindow WithAds(bool enable)
    {
        Log.Info($"NullInternetConnection_Panel: WithAds = {enable}");
        return this;
    }

    public override void TakeGuaranteedReward()
    {
    }

    public void MainMenuButton()
    {
        UISound.Instance.Click();
        // Stopped first, or the countdown could reach zero and call Leave as well.
        _countdown?.Stop();
        InterstitialAction(Leave);
    }

    private void OpenAs(MenuType type)
    {
        _typeOfMenu = type;
        Open(GameResult.Nothing);
    }

    private void SetShown(bool shown)
    {
        // Set before the HUD is told, so that a handler reading isShowed sees the new state.
        isShowed = shown;
        _countdown?.Stop();
        gamePlay_UI.Button_Click(HudButton.FollowConnectionPanel);
    }

    private void Leave()
    {
        OpenMainMenu();
        Enabled = false;
    }

    // Counted on the wall clock, so that the time in the background counts too.
    private IEnumerable<Wait> CountDown(int seconds, DateTime start)
    {
        for (var left = seconds; left > 0;)
        {
            // A run that is over drops the panel at once, with neither the Hide clip nor the main
            // menu.
            if (IsRunOver)
            {
                SetShown(false);
                Owner.SetActive(false);
                yield break;
            }

            // With 20 seconds, 7.9 s away gives 20 - 7 = 13, and 30 s away gives -10, clamped to
            // 0. If the clock is set back, the timer shows at most seconds + 1.
            left = Math.Clamp(seconds - (int)(App.UtcNow - start).TotalSeconds, 0, seconds + 1);
            (Timer.Text, Timer.Color) = ($"{left}", left < UrgentSeconds ? Urgent : Color.White);
            UISound.Instance.Click();
            // Tested after left is updated, so a return first noticed at 0 still counts as too
            // late.
            if (_typeOfMenu == MenuType.OnPouse ? !_isPouse : Outside.Network.IsConnected)
            {
                yield return Wait.For(WelcomeBack(tooLate: left == 0));
                yield break;
            }

            yield return Wait.RealSeconds(1);
        }

        Leave();
    }

    private IEnumerable<Wait> WelcomeBack(bool tooLate)
    {
        if (_typeOfMenu == MenuType.OnPouse && tooLate)
        {
            Label.Color = Image.Color = Urgent;
            Label.Text = "Timeout";
            yield return Wait.RealSeconds(1);
        }

        if (_typeOfMenu == MenuType.OnPouse)
            yield return Wait.RealSeconds(ReturnSeconds);
        // This stops the countdown that waits on this routine, but no yield follows, so the Leave
        // below still runs in the same step.
        Close();
        if (tooLate)
            Leave();
    }

    private sealed record Look(string Title, int Seconds, Vector2 FrameSize);
}
