using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Game.RaceUi.Hud.Guides;
using Torvane.Game.RaceUi.Widgets.Props;

namespace Torvane.Content.Screens.Race.Hud;

/// <summary>The words and the hand that teach the one button.</summary>
internal static class TutorialHint
{
    public static DrivingTutorial Build()
    {
        var text = Ui.Title("", 120).Within(1420);
        // Below the player's car, so that the lesson never hides the car it is about.
        var plate = Ui.Chip(1560, 200, text).At(0, -745);
        var ripple = Ui.Icon(Plates.Ring, 260, Palette.Amber).At(-22, 112);
        var hand = Ui.Icon(Icons.Hand, 300);
        // Which keys are the button is said once in the life of an installation.
        var keys = Ui.Tag("SPACE  or  LEFT MOUSE BUTTON", ButtonStyle.Quiet, out _, 100).At(0, -220)
            .Having(new TapTutorial());
        var field = Ui.Box(0, 0, ripple, hand, keys).Named("Field").At(0, -1040);
        var hint = Ui.Screen("Hint", plate, field).Untouchable().Hidden();
        var animator = hint.Owner.Add(new Animator(
            Press(Loop("Tutor_Free", 1.3f, Palette.White), 0, 1.1f),
            Loop("Tutor_Release", 0.5f, Palette.Amber).Scale(plate.Owner, 1, 1.05f, Ease.ThereAndBack),
            Press(Press(Loop("Tutor_Nitro", 1.1f, Palette.Cyan), 0, 0.28f), 0.3f, 0.58f),
            UiClips.FadeOut("Tutor_Hide", hint)));
        return Ui.Screen("Tutor", hint)
            .Owner.Add(new DrivingTutorial { Hint = animator, Text = text, Field = field.Owner });

        Clip Loop(string name, float seconds, Color color) => new Clip(name, seconds) { RealTime = true, Loops = true }
            .FadeGroup(hint, 1, 1).Tint(text, color, color);

        Clip Press(Clip clip, float from, float to) => clip
            .Between(from, from + 0.1f).Scale(hand.Owner, 1, 0.85f)
            .Between(from, to).Scale(ripple.Owner, 0.3f, 1.3f).Fade(ripple, 1, 0, Ease.InQuad)
            .Between(to - 0.1f, to).Scale(hand.Owner, 0.85f, 1);
    }
}
