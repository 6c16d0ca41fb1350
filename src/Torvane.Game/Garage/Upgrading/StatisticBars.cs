using Torvane.Engine.Animation;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui;

namespace Torvane.Game.Garage.Upgrading;

/// <summary>The four bars that lie on one another for a statistic, and the arrow that says it can rise.</summary>
public sealed record StatisticBars(UiRect Maximum, UiRect Next, UiRect Current, UiRect Base, ClipPlayer Arrow)
{
    /// <summary>The levels that fill the bars' parent.</summary>
    public const int Scale = 30;

    /// <param name="canRise">Whether anything is left to buy.</param>
    public void Draw(bool isOwned, int baseLevel, int current, int next, int maximum, bool canRise)
    {
        SetLevel(Maximum, maximum);
        SetLevel(Next, isOwned ? next : 0);
        SetLevel(Current, isOwned ? current : 0);
        SetLevel(Base, baseLevel);
        Maximum.Owner.SetActive(canRise);
        Next.Owner.SetActive(isOwned && canRise);
        if (!Arrow.Owner.SetActive(isOwned && canRise && next != current).ActiveInHierarchy)
            return;

        Arrow.Stop();
        Arrow.Play();
        Next.Owner.Require<ClipPlayer>().Play();
    }

    private static void SetLevel(UiRect bar, int level) =>
        bar.Width = bar.Owner.Parent!.Rect.Width * Scalar.Clamp01((float)level / Scale);
}
