namespace Torvane.Tests;

/// <summary>The fast clicks at random of a player who tries every button and misses some.</summary>
internal static class RandomClicks
{
    /// <summary>
    /// Clicks a control that has had few clicks, any control even if covered or moving, or anywhere; often twice.
    /// </summary>
    /// <param name="clicked">How often each control has been aimed at, by name; this click is added.</param>
    public static void ClickSomewhere(this Playtest game, Random random, Dictionary<string, int> clicked)
    {
        var controls = Find.AllByType<UiControl>().ToArray();
        random.Shuffle(controls);
        var reachable = game.ClickableNames;
        var target = random.Next(4) switch
        {
            0 => null,
            1 => controls.FirstOrDefault(),
            _ => controls.Where(control => reachable.Contains(control.Owner.Name))
                .MinBy(control => clicked.GetValueOrDefault(control.Owner.Name)),
        };
        var place = new Vector2(random.NextSingle(), random.NextSingle()) * Controls.CanvasSize;
        if (target is not null)
        {
            place = Playtest.PointerPositionOf(target);
            clicked[target.Owner.Name] = clicked.GetValueOrDefault(target.Owner.Name) + 1;
        }

        for (var times = random.Next(1, 3); times > 0; times--)
            game.ClickAt(place);
    }
}
