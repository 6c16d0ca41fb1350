using System.Collections.Generic;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Props;

/// <summary>Copies a text in the world to the copies that lie behind it as its outline.</summary>
public sealed class OutlineMesh : Component
{
    public required IReadOnlyList<TextMesh> outline_objects { get; init; }

    public void OutlineRefresh() => After(Wait.Frame, CopyText);

    protected override void OnStart() => OutlineRefresh();

    private void CopyText()
    {
        foreach (var outline in outline_objects)
            outline.Text = Owner.Require<TextMesh>().Text;
    }
}
