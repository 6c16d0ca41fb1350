/*
 * Holds the level music as data for Arranger: chords, tunes and drum patterns that Score puts in
 * order. Static fields are initialised from top to bottom, so the grooves must stay above Score,
 * or it would capture nulls. Five sections of eight bars at 128 beats a minute last 75 seconds.
 */
namespace Torvane.Content.Sounds.Soundtrack;

/// <summary>"Oncoming": the driving tune, in A minor so that gems and gates chime in key.</summary>
internal static class LevelSong
{
    private const string Am = "A1 A3 C4 E4 A4";
    private const string F = "F1 A3 C4 F4 A4";
    private const string C = "C2 G3 C4 E4 G4";
    private const string G = "G1 G3 B3 D4 G4";
    private const string Dm = "D2 A3 D4 F4 A4";
    private const string Em = "E2 G3 B3 E4 G4";
    private const string E = "E2 G#3 B3 E4 G#4";

    /// <summary>
    /// Eight words between bar lines, one for each eighth note; the 64 words fill the section's
    /// eight bars.
    /// </summary>
    private const string Verse = """
        A4 - . A4 C5 - E5 - | D5 - C5 - A4 - - . | G4 - . G4 C5 - E5 - | D5 - - - B4 - G4 -
        A4 - . A4 C5 - E5 - | F5 - E5 - C5 - - . | E5 - . E5 G5 - E5 - | D5 - - - -  - .  .
        """;

    private const string Chorus = """
        A5 - - G5 - - F5 - | G5 - - D5 - - G5 - | E5 - - G5 - - B5 - | A5 - - - E5 - .  .
        A5 - - G5 - - F5 - | G5 - - A5 - - B5 - | C6 - - B5 - - G5 - | A5 - - - -  - .  .
        """;

    /// <summary>
    /// The last bar's G#5 and B5 belong to the E chord, which is why this section lists eight
    /// chords instead of repeating four.
    /// </summary>
    private const string Break = """
        F5 - - - - - E5 D5 | E5 - - - - - . . | C5 - - - - - D5 E5 | D5  - - - -  - . .
        F5 - - - - - E5 D5 | E5 - - - A5 - - - | A5 - - - F5 - - - | G#5 - - - B5 - - -
        """;

    private static readonly Groove Drive = new("x...x...x...x...", "....x.......x...", "o.x.o.x.o.x.o.xo");
    /// <summary>
    /// Keeps Drive's kick and snare. The open hat sounds on steps 2, 6, 10 and 14, just where this
    /// closed pattern rests.
    /// </summary>
    private static readonly Groove Lift = Drive with { Hat = "xo.oxo.oxo.oxo.o", OpenHat = "..x...x...x...x." };
    /// <summary>
    /// One snare on step 8, in place of Drive's two on 4 and 12, makes the beat feel half as fast
    /// at the same tempo.
    /// </summary>
    private static readonly Groove HalfTime = new("x.........o.....", "........x.......", "o.o.x.o.o.o.x.o.");

    public static Song Score { get; } = new(
        "Oncoming", 128f, Instruments.Lead, Instruments.Pluck, "1.181.181.181818", "1324132413243243",
        [
            new([Am, F, C, G], Drive, Verse),
            new([F, G, Em, Am], Lift, Chorus),
            new([Am, Am, F, G], Drive),
            new([Dm, Am, F, G, Dm, Am, F, E], HalfTime, Break),
            new([F, G, Em, Am], Lift, Chorus),
        ]);
}
