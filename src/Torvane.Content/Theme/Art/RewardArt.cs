/*
 * Draws the larger pig, its broken pieces, a hammer, and grey forms of the gem and ticket. Each
 * sprite is a callback that paints from back to front on a canvas of the size it is given, so path
 * numbers are in that sprite's own units. The grey gem and ticket repeat path data from Icons.Gem
 * and Icons.Ticket, so a change of shape there has to be made here too. Turned pivots on (50, 50)
 * unless told otherwise, which is the centre of an icon but not of the 600-unit pictures.
 */
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;

using static Torvane.Content.Theme.Art.Sketch;

namespace Torvane.Content.Theme.Art;

/// <summary>The pictures of the daily bonus and the piggy bank.</summary>
public static class RewardArt
{
    /// <summary>
    /// This colour and the two below also stand as plain numbers in Icons.Piggy; change both places
    /// to keep the small and large pigs alike.
    /// </summary>
    private static readonly Color PigPink = Color.Hex(0xFF8AB8);
    private static readonly Color PigDeep = Color.Hex(0xE8558F);
    private static readonly Color PigDark = Color.Hex(0xA82C63);
    /// <summary>
    /// A gradient spans the height of each path it fills, not the whole picture. The pig's body
    /// runs through it once, from y = 85 to 455, while each shard goes from light to dark within
    /// its own height.
    /// </summary>
    private static readonly UiGradient PigBody = new(Color.Hex(0xFFC2DA), Color.Hex(0xFF6FA6));
    /// <summary>
    /// Drawn inside Turned, so the shading tilts with the hammer. The head is grown by 3, which
    /// stretches the gradient from y = 5 to 41 before the turn.
    /// </summary>
    private static readonly UiGradient Steel = new(Color.Hex(0xE4E9FF), Color.Hex(0x8C95C4));
    private static readonly UiGradient Wood = new(Color.Hex(0xC98A4B), Color.Hex(0x7D4A1E));

    /// <summary>A gem for a day that cannot be had yet.</summary>
    public static readonly Sprite GemGreyed = Icon(s => s
        .Fill("M25 14H75L96 40L50 92L4 40Z", Color.Hex(0x4A5078), 2)
        .Fill("M25 14H75L96 40H4Z", Color.Hex(0x9CA3C8)).Fill("M4 40H32L50 92Z", Color.Hex(0x6D7398))
        .Fill("M32 40H68L50 92Z", Color.Hex(0x828AB2)).Fill("M50 14L68 40H32Z", Color.Hex(0xC3C8E2)));

    /// <summary>A ticket for a day that cannot be had yet.</summary>
    public static readonly Sprite TicketGreyed = Icon(s => s.Turned(-16, s => s
        .Fill(Slab(6, 25, 88, 52, 8), Palette.GreyFade).Cut(Circle(5, 51, 9) + Circle(95, 51, 9))
        .Line("M70 31v4M70 43v4M70 55v4M70 67v4", 3.5f, Color.Hex(0x454A6A))
        .Fill(Burst(41, 52, 15, 7, 5), Color.Hex(0x454A6A), 1.5f)));

    /// <summary>The piggy bank, side on, with its coin slot, 600 by 480.</summary>
    public static readonly Sprite Pig = Picture(600, 480, s => s
        .Fill(Slab(150, 360, 80, 100, 26) + Slab(380, 360, 80, 100, 26), PigDeep)
        .Fill("M356 110L452 24L470 160Z", PigDeep)
        .Line("M74 250Q20 236 36 190Q52 160 76 190", 20, PigDeep)
        .Fill(Oval(290, 270, 240, 185), PigBody)
        .Fill("M392 124L446 70L452 150Z", Color.Hex(0xFFB3D1))
        .Fill(Slab(476, 226, 100, 126, 44), PigPink)
        .Fill(Oval(510, 288, 10, 20) + Oval(548, 288, 10, 20), PigDark)
        .Fill(Circle(432, 218, 22), Palette.Ink).Fill(Circle(440, 210, 8), Color.White)
        .Line("M210 150Q280 128 350 146", 20, PigDark)
        .Line("M150 210Q170 160 230 140", 14, Color.White.WithAlpha(0.5f)));

    /// <summary>What is left of a broken pig, 600 by 200.</summary>
    public static readonly Sprite Shards = Picture(600, 200, s => s
        .Line("M34 168Q8 150 22 124Q40 104 52 130", 12, PigDeep)
        .Fill("M44 196Q52 124 130 106L160 150L124 196Z", PigBody)
        .Fill("M132 196L170 126L236 112L258 196Z", PigDeep)
        .Fill("M232 196Q240 104 330 88Q392 86 420 124L372 196Z", PigBody)
        .Line("M276 124Q318 108 360 118", 14, PigDark)
        .Fill(Circle(394, 142, 13), Palette.Ink).Fill(Circle(398, 137, 5), Color.White)
        .Fill(Slab(428, 118, 92, 78, 32), PigPink)
        .Fill(Oval(458, 158, 8, 16) + Oval(490, 158, 8, 16), PigDark)
        .Fill("M530 196L556 122L592 192Z", PigDeep)
        .Fill("M176 92L200 70L212 98Z", PigPink).Fill("M418 70L442 50L456 80Z", PigDeep)
        .Line("M80 156Q92 130 120 122", 8, Color.White.WithAlpha(0.5f))
        .Line("M262 146Q276 118 306 108", 8, Color.White.WithAlpha(0.5f)));

    /// <summary>A hammer, its head up and to the right, 100 units square.</summary>
    public static readonly Sprite Hammer = Icon(s => s
        .Turned(38, s => s
            .Fill(Slab(43, 30, 14, 66, 6), Wood)
            .Fill(Slab(16, 8, 68, 30, 8), Steel, 3)
            .Fill(Slab(16, 8, 14, 30, 5), Color.Hex(0x5E6696))));
}
