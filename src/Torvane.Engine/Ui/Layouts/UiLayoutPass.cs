using Torvane.Engine.Scenes;

namespace Torvane.Engine.Ui.Layouts;

/// <summary>
/// Sizes the elements that follow their content, from the leaves up, then places all from the root down.
/// </summary>
internal static class UiLayoutPass
{
    public static void RunAll()
    {
        for (var i = 0; i < Canvas.All.Count; i++)
            Run(Canvas.All[i].Owner);
    }

    public static void Run(SceneObject root)
    {
        Measure(root);
        Arrange(root, root.Rect.Area);
    }

    private static void Measure(SceneObject element)
    {
        for (var i = 0; i < element.Children.Count; i++)
        {
            if (UiTree.IsShownWithParent(element.Children[i]))
                Measure(element.Children[i]);
        }

        if (element.Get<UiRect>() is { } rect && (rect.FitWidth || rect.FitHeight)
            && element.Get<IContentSize>() is { } content)
        {
            rect.Fit(content.ContentSize);
        }
    }

    private static void Arrange(SceneObject element, in UiArea area)
    {
        var layout = element.Get<UiLayout>();
        if (layout is { Enabled: true })
            layout.Arrange(area);
        for (var i = 0; i < element.Children.Count; i++)
        {
            var child = element.Children[i];
            if (child.Get<Canvas>() is not null)
                continue;

            // Hidden elements are placed too, so that the position read when one is shown is already right.
            var rect = child.Get<UiRect>();
            if (rect is not null && (layout is null || rect.IgnoreLayout))
                rect.FollowAnchors(area);
            if (child.ActiveSelf && child.Children.Count > 0)
                Arrange(child, rect?.Area ?? area);
        }
    }
}
