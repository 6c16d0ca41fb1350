namespace Torvane.Testing;

/// <summary>A graphic that the player can see now, and what the masks above it leave of the canvas.</summary>
public sealed record ShownGraphic(Graphic Graphic, UiArea Clip, Color Tint)
{
    /// <summary>On the canvas, from its centre. For a label, what its lines cover.</summary>
    public UiArea Area =>
        (Graphic is Label label ? label.TextArea : Graphic.Rect.Area).Transformed(Graphic.Rect.ToCanvas);

    public bool IsInView => !Area.Intersect(Clip).IsEmpty;

    /// <summary>Whether anything of it shows: a clear image lies over others without being seen.</summary>
    public bool IsSeen => IsInView && Tint.A * Graphic.Color.A > 0;

    public bool IsMasked => Graphic.Owner.Parent?.GetInParents<Mask>() is not null;

    /// <summary>All of them, from the bottom to the top.</summary>
    public static List<ShownGraphic> All()
    {
        var collector = new Collector();
        UiTree.WalkScreen(collector);
        return collector.Found;
    }

    private sealed class Collector : IGraphicVisitor
    {
        public List<ShownGraphic> Found { get; } = [];

        public void Visit(Graphic graphic, in UiState state) =>
            Found.Add(new ShownGraphic(graphic, state.Clip, state.Tint));
    }
}
