namespace Torvane.Game.Foundation.Persistence;

/// <summary>Marks a record that <see cref="DataProvider"/> keeps in a file.</summary>
public interface ISaveData;
