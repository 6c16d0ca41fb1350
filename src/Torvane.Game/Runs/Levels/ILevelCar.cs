namespace Torvane.Game.Runs.Levels;

/// <summary>A car of the catalogue, as a level that names it holds it; the catalogue's car record is one.</summary>
public interface ILevelCar;
