using System.Diagnostics.CodeAnalysis;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Ui;

/// <summary>Short ways from an object or a component to its rectangle.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The analyser takes two extension blocks for one name twice.")]
public static class UiExtensions
{
    extension(SceneObject owner)
    {
        /// <summary>The object's rectangle, added on first use.</summary>
        public UiRect Rect => owner.GetOrAdd<UiRect>();

        /// <summary>Makes the object the last of its siblings, so that it is drawn over them.</summary>
        public void BringToFront() => owner.SiblingIndex = int.MaxValue;
    }

    extension(Component component)
    {
        /// <summary>The rectangle of the component's object, added on first use.</summary>
        public UiRect Rect => component.Owner.Rect;
    }
}
