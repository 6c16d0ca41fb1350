using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Animation;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.RaceUi.Hud;

namespace Torvane.Content.Screens.Race.Hud;

/// <summary>The window that the pause button opens.</summary>
internal sealed record PauseWindow(WindowFrame Frame, Animator Animator, Button Resume, Button Restart, Button Menu)
{
    // Canvas units by which the window stands above the middle, clear of the tutorial's words below it.
    private const float AboveTheHint = 140;

    public static PauseWindow Build()
    {
        var frame = Ui.Window("PAUSE",
            Ui.Space(1),
            Ui.Button("RESUME", ButtonStyle.Primary, icon: Icons.Play).As(out var resume),
            Ui.Button("RESTART", ButtonStyle.Quiet, icon: Icons.Restart).Tall(220).As(out var restart),
            Ui.Button("MENU", ButtonStyle.Quiet, icon: Icons.Home).Tall(220).As(out var menu)).Named("PousePanel")
                .Hidden();
        frame.Backdrop.Alpha = 0.8f;
        frame.Panel.Offset(0, AboveTheHint);
        var animator = new Animator(
            UiClips.Show("GamePlay_PouseMenu_Show", frame, frame.Panel),
            UiClips.Hide("GamePlay_PouseMenu_Hide", frame, frame.Panel));
        return new PauseWindow(frame, frame.Owner.Add(animator), resume, restart, menu);
    }

    public void Bind(GamePlay_UI hud)
    {
        Resume.Does(() => hud.Button_Click(HudButton.Pause));
        Restart.Does(() => hud.Button_Click(HudButton.Restart));
        Menu.Does(() => hud.Button_Click(HudButton.Menu));

        // The HUD ignores a resume while time is still slowing down, so the button waits for that too.
        Resume.Having(new AnswersWhen { Control = Resume, Condition = () => !hud.timeScalingInProgress });
    }
}
