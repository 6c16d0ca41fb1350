using System;
using System.Numerics;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;

namespace Torvane.Game.RaceUi.Loading;

/// <summary>The road that winds across a map picture, on which markers are set down.</summary>
public sealed class MapRoute : Component
{
    /// <summary>The road's height for a place along the picture; both are shares of the picture's size.</summary>
    public required Func<float, float> HeightAt { get; init; }

    /// <summary>Moves a marker to where the road passes over a point.</summary>
    public void Place(UiRect marker, UiRect below)
    {
        var area = this.Rect.Area;
        var along = (this.Rect.FromCanvas(below.CanvasPoint).X - area.Min.X) / area.Size.X;
        marker.CanvasPoint = Vector2.Transform(area.At(new Vector2(along, HeightAt(along))), this.Rect.ToCanvas);
    }
}
