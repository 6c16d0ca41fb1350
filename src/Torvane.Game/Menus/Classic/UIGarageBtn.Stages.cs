using System.Text;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Tuning;

namespace Torvane.Game.Menus.Classic;

/// <summary>How an upgrade line of the classic upgrade stand writes its price and its line of stage blocks.</summary>
public sealed partial class UIGarageBtn : Component
{
    public const string MaxPrice = "<color=#FFCC00>MAX</color>";

    private const string Block = "█ ";
    private const string Dimmed = "<color=#E5AB91FF>";

    private static readonly string[] Accents =
        ["<color=#000000FF>", "<color=#FFFFFFFF>", "<color=#E5AB91FF>", "<color=#96FFAAFF>"];

    /// <summary>A negative price is a line bought to its end.</summary>
    public static string PriceText(int price) => price < 0 ? MaxPrice : $"$ <size=37>{price}</size>";

    /// <summary>
    /// One block for each stage but the first: those not yet bought are dimmed, and with a preview the one at
    /// <paramref name="offset"/> from the current stage is drawn in the accent instead, which a dimming inside it
    /// would hide.
    /// </summary>
    public static string StageUpdateDrawLine(Progress progress, int accent, bool preview, int offset)
    {
        var line = new StringBuilder();
        var at = progress.Current + offset;
        for (var i = 0; i <= progress.Max - 2; i++)
        {
            var block = i >= at ? $"{Dimmed}{Block}</color>" : Block;
            line.Append(preview && i == at ? $"{AccentColor(accent)}{Block}</color>" : block);
        }

        return line.ToString();
    }

    private static string AccentColor(int accent) => accent is >= 0 and < 4 ? Accents[accent] : Dimmed;
}
