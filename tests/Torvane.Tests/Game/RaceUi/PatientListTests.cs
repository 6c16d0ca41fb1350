/*
 * Builds a patient list by hand, with a row template made of bare scene objects, and checks what
 * it renders for one hurt and one dead patient. The list makes its rows from the template when
 * Show is called and raises PatientShowed as they appear, so the test lets half a second pass
 * before it reads them.
 */
namespace Torvane.Tests;

/// <summary>The rows of patients in a rescue job's result window.</summary>
public sealed class PatientListTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_living_patient_is_marked_rescued_only_in_win_mode(bool winMode) => Play.Engine(game =>
    {
        var (rescued, waiting) = (Sprite(), Sprite());
        var template = new Template<PatientRenderer>("Patient", () =>
        {
            var row = new SceneObject("Patient");
            Label Text() => row.AddChild(new SceneObject("Text")).Add(new Label());
            return row.Add(new PatientRenderer
            {
                _emptyHealthColor = Color.Black,
                _fullHealthColor = Color.White,
                _icon = row.AddChild(new SceneObject("Icon")).Add(new Image { Sprite = waiting }),
                _health = Text(),
                _heart = row.AddChild(new SceneObject("Heart")).Add(new Image()),
                _savedPatientSprite = rescued,
            });
        });
        var list = new SceneObject("Patients").Spawn().Add(new ConsistentPatientListRenderer
        {
            _patientPrefab = template,
            WinMode = winMode,
        });
        var (alive, dead) = (new Patient(100), new Patient(100));
        // Damage of 50 out of 100 must read as 75%, not 50%, and the 400 dealt to the other must
        // stop at 0%.
        alive.Damage(50);
        dead.Damage(400);
        var shown = 0;
        list.PatientShowed += () => shown++;

        list.Show([alive, dead]);
        game.Seconds(0.5f);
        var rows = list.Owner.GetAllInChildren<PatientRenderer>();
        Assert.Equal((2, "75%", "0%"), (shown, rows[0]._health.Text, rows[1]._health.Text));
        Assert.Equal(winMode ? rescued : waiting, rows[0]._icon.Sprite);
        Assert.Same(waiting, rows[1]._icon.Sprite);
        // The heart blends from the empty to the full colour by the same share as the text: black
        // to white at 0.75.
        Assert.Equal(Color.Lerp(Color.Black, Color.White, 0.75f), rows[0]._heart.Color);
    });

    private static Sprite Sprite() => new(8, 8, _ => { });
}
