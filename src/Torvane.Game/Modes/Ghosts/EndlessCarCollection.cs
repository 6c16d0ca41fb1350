using System;
using System.Collections.Generic;
using Torvane.Engine.Maths;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Persistence;

namespace Torvane.Game.Modes.Ghosts;

/// <summary>The car that each opponent's ghost was given, saved so that it keeps it from run to run.</summary>
public sealed class EndlessCarCollection : ISaveData
{
    public List<EndlessCarCollectionItem> Cars = [];

    public static EndlessCarCollection Load()
    {
        var collection = new EndlessCarCollection();
        DataProvider.TryLoad(ref collection, "");
        return collection;
    }

    /// <summary>An opponent's car; a new name gets any but a monster truck.</summary>
    public int CarOf(string name)
    {
        if (Cars.Find(item => item.Name == name) is { } known)
            return known.CarId;

        var ordinary =
            CarStorage.Cars.FindAll(car => !car.Name.Contains("monster", StringComparison.OrdinalIgnoreCase));
        Cars.Add(new EndlessCarCollectionItem { Name = name, CarId = Rng.Pick(ordinary).carID });
        DataProvider.Save(this, "");
        return Cars[^1].CarId;
    }
}
