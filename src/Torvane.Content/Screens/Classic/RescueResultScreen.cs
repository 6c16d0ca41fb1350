/*
 * Builds the window that reports how a rescue job went. Nearly every piece is wrapped by
 * RescueParts.Slides, which gives a frame that can be shown by itself, while out parameters pick
 * up the labels inside. Build passes both sets to ResultWindow: the labels to be written, the
 * frames to be slid in. Patients are the exception, since a list renderer takes them from a prefab
 * that brings its own frame.
 */
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.RaceUi.EndWindows.Rescue;

namespace Torvane.Content.Screens.Classic;

/// <summary>The first window at a rescue job's end: how it went, the time, the distance and the patients.</summary>
internal static class RescueResultScreen
{
    private const float StatusHeight = 200;
    /// <summary>
    /// Holds a patient's frame, which is 220 + 2 * 14 = 248 high, with 52 to spare.
    /// </summary>
    private const float PatientsHeight = 300;
    private const float InfoHeight = 260;

    public static Template<ResultWindow> Template { get; } = new("ResultWindow", Build);

    private static ResultWindow Build()
    {
        // The text is still empty here, so the frame cannot be measured from it and the size is
        // given: 200 high becomes 228 with the room Slides adds on both sides. The info text below
        // is sized in the same way.
        var status = RescueParts.Slides(Ui.Headline("", 150).Within(RescueParts.Width).As(out var statusText),
            ElementAppearance.AppearanceSide.Up, new Vector2(RescueParts.Width, StatusHeight));
        var time = RescueParts.Slides(Figure(Icons.Clock, "TIME", out var timeText),
            ElementAppearance.AppearanceSide.Left);
        var distance = RescueParts.Slides(Figure(Icons.Road, "DISTANCE", out var distanceText),
            ElementAppearance.AppearanceSide.Left);
        var patients = Ui.Row(30).Named("Patients");
        var list = patients.Owner.Add(
            new ConsistentPatientListRenderer { _patientPrefab = RescueParts.SlidingPatient });
        var line = RescueParts.Slides(Ui.Divider(RescueParts.Width - 100), ElementAppearance.AppearanceSide.Left);
        var info = RescueParts.Slides(Ui.Body("", RescueParts.Width - 120, 68).Tinted(Palette.White)
            .Doing(label => label.Alignment = Anchor.Center).As(out var infoText),
            ElementAppearance.AppearanceSide.Right, new Vector2(RescueParts.Width, InfoHeight));
        // The order of the arguments is the order in the panel. The patients' row starts empty, so
        // its box reserves the height.
        var panel = Ui.Panel(Ui.WindowWidth, 20,
            status, time, distance, Ui.Box(RescueParts.Width, PatientsHeight, patients), line, info).At(0, 260);
        var next = RescueParts.NextButton(out var button).At(Anchor.Bottom, 0, 420);
        var root = Ui.Screen("ResultWindow", Ui.Backdrop(RescueParts.BackdropAlpha), panel, next);
        return root.Owner.Add(new ResultWindow
        {
            NextButton = button,
            NextElementAppearance = next,
            _status = statusText,
            _time = timeText,
            _distanse = distanceText,
            _aditionalInfo = infoText,
            _statusElementAppearance = status,
            _timeElementAppearance = time,
            _distanseElementAppearance = distance,
            _lineElementAppearance = line,
            _aditionalInfoElementAppearance = info,
            _patientsRenderer = list,
        });
    }

    // The figure's value carries its own colour, so its label keeps the tags.
    private static Image Figure(Sprite icon, string caption, out Label value)
    {
        // The caption also names the card, and Slides builds the frame's name from it, as in
        // "TIMEFrame".
        var name = Ui.Row(28, Ui.Icon(icon, 100, Palette.Muted), Ui.Caption(caption, 70));
        value = Ui.Text("", 92).Within(RescueParts.Width / 2).Doing(label => label.RichText = true);
        return Ui.Card(RescueParts.Width, RescueParts.LineHeight, name.At(Anchor.Left, 50),
            value.At(Anchor.Right, -60)).Named(caption);
    }
}
