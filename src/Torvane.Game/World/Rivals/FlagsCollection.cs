using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Game.World.Rivals;

/// <summary>The flags of the rivals' countries.</summary>
public sealed class FlagsCollection
{
    public const string ResourceName = "Flags Collection";

    public required IReadOnlyDictionary<Country, Sprite> Flags { get; init; }

    /// <summary>A country's flag, or the first of the collection when it has none.</summary>
    public static Sprite GetFlagImage(Country country)
    {
        var flags = Resources.Load<FlagsCollection>(ResourceName).Flags;
        return flags.GetValueOrDefault(country) ?? flags.Values.First();
    }
}
