
namespace Torvane.Game.Cars.Catalogue;

/// <summary>Which level of a statistic is asked for.</summary>
public enum CarParametrTypeToVisual
{
    CurrentProgress = 0,
    BaseProgress = 1,
    NextProgress = 2,
    MaxProgress = 3,
}
