namespace Torvane.Engine.Ui;

/// <summary>Short ways from an object or a component to its rectangle.</summary>
public static class UiExtensions
{
    extension(SceneObject owner)
    {
        /// <summary>The object's rectangle, added on first use.</summary>
        public UiRect Rect => owner.GetOrAdd<UiRect>();
    }

    extension(Component component)
    {
        /// <summary>The rectangle of the component's object, added on first use.</summary>
        public UiRect Rect => component.Owner.Rect;
    }
}
