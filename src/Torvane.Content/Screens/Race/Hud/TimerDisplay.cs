/*
 * Builds the countdown chip and the clips that move, blink and refresh it. Three looping clips of
 * one second keep it in place, and three short ones play when time is added, each leading back
 * into a loop.
 */
using System.Numerics;
using Torvane.Content.Sounds;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Animation;
using Torvane.Engine.Audio;
using Torvane.Engine.Ui;
using Torvane.Game.Modes.Bombs;
using Torvane.Game.World.Traffic;

namespace Torvane.Content.Screens.Race.Hud;

/// <summary>The HUD's countdown of timed runs.</summary>
public static class TimerDisplay
{
    /// <summary>
    /// Opacity to which the display sinks by the end of each second.
    /// </summary>
    private const float Dimmest = 0.45f;

    /// <summary>Where the endless road keeps the countdown until time is short, from the place it is given.</summary>
    private static readonly Vector2 Corner = new(-560, 0);

    /// <summary>The display, inactive, for the HUD to place at the top centre.</summary>
    public static CyberTimerRenderer Build(bool cyber)
    {
        var chip = Ui.Chip(620, 220,
            Ui.Icon(cyber ? Icons.Chip : Icons.Bomb, 160).At(Anchor.Left, 36),
            Ui.Text("0:00", 150).Within(380).CenteredAt(Anchor.Right, -220).As(out var time));
        var root = Ui.Box(620, 220, chip).Named(cyber ? "CyberTimer" : "BombTimer").Grouped(out var group)
            .Untouchable().Hidden().Owner;
        // The clips fade this provider, and the setter beside it is given both the provider and
        // the group.
        var blink = root.Add(new TransparencyProvider());
        root.Add(new BombTimerTranparenySetter { Provider = blink, Group = group });

        // The clips are made before the renderer, but their events read this variable only when
        // they fire, by which time it is assigned below.
        CyberTimerRenderer renderer = null!;
        // FirstAdd travels from the centre to the corner, so it must hand over to Show, which
        // rests there; handing over to Center would make the chip jump.
        var animator = new Animator(
                Second("GameTimer_Migaet_Cyber", Vector2.Zero),
                Second("GameTimer_Center", Vector2.Zero),
                Second("GameTimer_Show", Corner),
                Added("GameTimer_FirstAdd", Vector2.Zero, Corner),
                Added("GameTimer_Add_Left", Corner, Corner),
                Added("GameTimer_Add_Center", Vector2.Zero, Vector2.Zero))
            .AtEndOf("GameTimer_FirstAdd", "GameTimer_Show")
            .AtEndOf("GameTimer_Add_Left", "GameTimer_Show")
            .AtEndOf("GameTimer_Add_Center", "GameTimer_Center");
        return renderer = root.Add(new CyberTimerRenderer
        {
            Text = time,
            BombSource = root.Add(new SoundSource { Clip = RaceSounds.BombTick }),
            Animator = root.Add(animator),
            ColorChoicer = new TimerColorChoicer(),
        });

        // Nothing else refreshes the display, so each resting clip does it once a turn.
        Clip Second(string name, Vector2 place) => new Clip(name, 1f) { Loops = true }
            .Slide(chip, place, place)
            .Fade(blink, 1f, Dimmest, Ease.InCubic)
            .Between(0, 0.25f).Scale(time.Owner, 1.12f, 1)
            .Event(0.01f, () => renderer.UpdateValue());

        // Holds full opacity, which undoes whatever dimming the interrupted blink had left.
        Clip Added(string name, Vector2 from, Vector2 to) => new Clip(name, 0.8f)
            .Slide(chip, from, to, Ease.InCubic).Fade(blink, 1f, 1f).Scale(time.Owner, 1, 1.3f, Ease.ThereAndBack);
    }
}
