/*
 * Holds the menu music as data for Arranger, in three sections: an opening without a tune, the
 * verse, then the bridge. The grooves must stay above Score, because static fields are initialised
 * in the order they are written. At 100 beats a minute the song lasts 57.6 seconds.
 */
namespace Torvane.Content.Sounds.Soundtrack;

/// <summary>"After Hours": an unhurried tune for the garage, in A minor.</summary>
internal static class MenuSong
{
    /// <summary>
    /// The upper four notes leave out A, so this chord relies on the bass for its root.
    /// </summary>
    private const string Am9 = "A1 G3 B3 C4 E4";
    private const string Fmaj7 = "F1 F3 A3 C4 E4";
    private const string Cmaj7 = "C2 G3 B3 C4 E4";
    private const string G6 = "G1 G3 B3 D4 E4";
    private const string Dm7 = "D2 F3 A3 C4 D4";
    private const string Em7 = "E2 E3 G3 B3 D4";

    private const string Verse = """
        E5 - -  D5 E5 - G5 - | A5 - - -  E5 - .  .  | G5 - - E5 D5 - C5 - | D5 - - - . . .  .
        E5 - -  D5 E5 - G5 - | A5 - - C6 A5 - G5 -  | E5 - - G5 E5 - D5 - | B4 - - - . . .  .
        """;

    private const string Bridge = """
        F5 - A5 - C6 - - A5 | B5 - - G5 E5 - - .  | A5 - C6 - E6 - - C6 | D6 - - - B5 - .  .
        C6 - A5 - F5 - - A5 | G5 - - B5 D6 - - B5 | C6 - -  - A5 - - G5 | B5 - - - G5 - D5 -
        """;

    private static readonly Groove Quiet = new("x.........o.....", "", "..o...o...o...o.");
    /// <summary>
    /// Adds kicks on steps 7 and 8 to those that Quiet has on 0 and 10, with a snare on 4 and 12,
    /// so the beat fills out as the tune enters.
    /// </summary>
    private static readonly Groove Easy = new("x......ox.o.....", "....o.......o...", "o.x.o.x.o.x.o.xo");

    public static Song Score { get; } = new(
        "After Hours", 100f, Instruments.Keys, Instruments.Marimba, "1-----1.1---..8.", "1.3.4.2..3.4.2.3",
        [
            new([Am9, Fmaj7, Cmaj7, G6], Quiet),
            new([Am9, Fmaj7, Cmaj7, G6], Easy, Verse),
            new([Dm7, Em7, Fmaj7, G6], Easy, Bridge),
        ]);
}
