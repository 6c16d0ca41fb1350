namespace Torvane.Testing;

public sealed partial class Playtest
{
    private const float EdgeTolerance = 2f; // canvas units

    private static readonly Vector2[] AimPoints =
        [Anchor.Center, new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.9f), new(0.5f, 0.1f), new(0.03f, 0.97f)];

    /// <summary>
    /// The texts on the screen, without tags, from the bottom layer to the top. Covered ones count too.
    /// </summary>
    public IReadOnlyList<string> Texts => [.. ShownLabels().Select(label => label.PlainText)];

    /// <summary>The names of the controls that a click could reach and that would answer it.</summary>
    public IReadOnlyList<string> ClickableNames => [.. ReachableControls().Select(found => found.Control.Owner.Name)];

    /// <summary>Whether a text on the screen holds this.</summary>
    public bool Shows(string fragment) => Texts.Any(text => text.Contains(fragment));

    /// <summary>Whether a control with this name, path ending or caption is uncovered and would answer.</summary>
    public bool CanClick(string nameOrCaption) =>
        ReachableControls().Any(found => Matches(found.Control, nameOrCaption));

    /// <summary>
    /// Waits until a control with this name, path ending or caption can be clicked and has come to rest, then clicks it
    /// with the real pointer.
    /// </summary>
    public void Click(string nameOrCaption, float seconds = 10f) =>
        Click(control => Matches(control, nameOrCaption), nameOrCaption, seconds);

    public void Click(UiControl control, float seconds = 10f) =>
        Click(candidate => candidate == control, control.Owner.Path, seconds);

    /// <summary>
    /// Waits as <see cref="Click(string, float)"/> does, and tells where it would click, in canvas units from the
    /// bottom left: the place to aim at in the real window.
    /// </summary>
    public Vector2 PlaceOf(string nameOrCaption, float seconds = 10f) =>
        RestingPlace(control => Matches(control, nameOrCaption), nameOrCaption, seconds);

    /// <summary>Clicks the middle of an element at once, whatever lies there.</summary>
    public void ClickOn(Component element) => ClickAt(PointerPositionOf(element));

    public static Vector2 PointerPositionOf(Component element) =>
        element.Rect.CanvasArea.Center - Canvas.ScreenArea.Min;

    /// <summary>
    /// The paths of the graphics that are seen over the middle of an element: drawn after it and outside it.
    /// </summary>
    public static IReadOnlyList<string> Covering(Component element)
    {
        var shown = ShownGraphic.All();
        var middle = element.Rect.CanvasArea.Center;
        var above = shown.FindLastIndex(found => found.Graphic.Owner == element.Owner) + 1;
        return [.. shown.Skip(above)
            .Where(found => found.IsSeen && found.Area.Intersect(found.Clip).Contains(middle)
                && !found.Graphic.Owner.IsWithin(element.Owner))
            .Select(found => found.Graphic.Owner.Path)];
    }

    /// <summary>Texts that run past their boxes or the canvas, and controls that leave the canvas.</summary>
    public IReadOnlyList<string> ScreenProblems() =>
        [.. ShownGraphic.All().Select(shown =>
            ProblemOf(shown) is { } problem ? $"{shown.Graphic.Owner.Path} {problem}" : null).OfType<string>()];

    /// <summary>
    /// Fails on any of the <see cref="ScreenProblems"/>; in a window it first keeps a picture by that name.
    /// </summary>
    public void CheckScreen(string? pictureName = null)
    {
        if (pictureName is not null && _window is not null)
            Screenshot(pictureName);
        if (ScreenProblems() is { Count: > 0 } problems)
            throw new PlayException(string.Join('\n', problems));
    }

    private static string? ProblemOf(ShownGraphic shown)
    {
        var leaves = !shown.IsMasked && !Canvas.ScreenArea.Grown(EdgeTolerance).Contains(shown.Area);
        return shown.Graphic switch
        {
            Label { Text: "" } or Label { Alpha: 0 } => null,
            Label { Overflows: true } label => $"overflows its box: \"{label.Text}\"",
            Label label when leaves && shown.IsInView => $"is cut off by the canvas's edge: \"{label.Text}\"",
            _ when leaves && shown.Graphic.Owner.Get<UiControl>() is not null => "leaves the canvas",
            _ => null,
        };
    }

    private void Click(Func<UiControl, bool> isWanted, string description, float seconds) =>
        ClickAt(RestingPlace(isWanted, description, seconds));

    private Vector2 RestingPlace(Func<UiControl, bool> isWanted, string description, float seconds)
    {
        Vector2? before = null;
        for (var left = seconds * GameTime.FramesPerSecond; left > 0; left--)
        {
            var now = ReachableControls().Where(found => isWanted(found.Control)).Select(found => (Vector2?)found.Point)
                .LastOrDefault();
            if (now is { } point && before is { } last && Vector2.Distance(point, last) < EdgeTolerance)
                return point - Canvas.ScreenArea.Min;

            before = now;
            Frames();
        }

        throw new PlayException($"Cannot click \"{description}\" in scene \"{SceneLoader.ActiveName}\". " +
            $"Clickable: {string.Join(", ", ClickableNames)}. Texts: {string.Join(" | ", Texts)}");
    }

    private static bool Matches(UiControl control, string nameOrCaption) =>
        control.Owner.Path.EndsWith("/" + nameOrCaption, StringComparison.Ordinal)
        || control.Owner.GetAllInChildren<Label>().Exists(label => label.PlainText == nameOrCaption);

    private static IEnumerable<Label> ShownLabels() => ShownGraphic.All()
        .Where(shown => shown is { Graphic: Label { Text.Length: > 0, Alpha: > 0 }, IsInView: true })
        .Select(shown => (Label)shown.Graphic);

    private static IEnumerable<(UiControl Control, Vector2 Point)> ReachableControls() => (
        from shown in ShownGraphic.All()
        where shown.Graphic.BlocksPointer && shown.IsInView
        let receiver = HitTest.Receiver<IPointerHandler>(shown.Graphic)
        let control = receiver?.Get<UiControl>()
        where control is { AnswersPointer: true }
        from point in AimPoints.Select(shown.Area.Intersect(shown.Clip).At)
            .Where(point => HitTest.Receiver<IPointerHandler>(HitTest.At(point)) == receiver).Take(1)
        select (control, point)).DistinctBy(found => found.control);
}
