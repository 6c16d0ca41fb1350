using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Maths;
using Torvane.Game.Modes.Rivals;
using Torvane.Game.World.Rivals;

namespace Torvane.Content.Rivals;

/// <summary>The rivals, and the plain words from which their names and the player's first name are made.</summary>
public static class RivalRoster
{
    // Each of the simulated opponents takes the rival of his number, so every one of them has a rival of his own.
    private const int RivalCount = 900;
    private const int UsernameCount = 1500;
    private const int SyllableStride = 7919; // a prime, which walks the syllable pairs in a scattered order
    private const float LowestSkill = 0.8f;
    private const float HighestSkill = 1.6f;

    private const string Words = """
        ada aiko akira alba aldo amir anika anton ari asha axel bea bex bianca bo boris bram bruno cai carla cato chen
        cleo cora dario dev dina dmitri eden edda elio emre enzo esme ezra farah felix finn freya gabi gael gina goran
        greta hana hugo idris ilya ines ivo jade jai jonas juno kai kara kenji kira lars layla lena leo liv luca luna
        malik mara mateo max mika milo mina nadia nico nils nina noor odin olga omar otto pablo petra pia quinn rafa
        ravi remy rhea rico rosa rui sami sana sasha selin sven tala tariq teo tess tomas uma vera vik wren yara yuki
        zane zara zoe apex axle badger bandit blaze blitz bolt boost breeze bullet burner camber canyon cheetah chicane
        chrome cinder clutch cobalt comet condor coyote crank cruiser dash diesel dingo drift dune dusty dynamo echo
        ember falcon fender ferret flare flash flint fox frost fuse gasket gecko ghost glide gravel grip gust hairpin
        hawk heron hornet hubcap ibex ion jackal jet jolt kestrel kite lance laser lemur lynx magnet mamba mantis
        marlin mesa meteor midnight mirage moose moth neon nitro nomad nova ocelot octane onyx orbit osprey otter
        panda panther pebble pepper phantom pilot piston pixel plasma prism puma quasar racer radar rally rapid raven
        razor redline rex rider ripple rocket rogue rotor rover rumble rusty sable sandy scout shadow shift sierra
        skid slalom sleet slick smoke sonic spark speedy spoiler sprint squall static storm streak surge swift talon
        tarmac tempo thunder tiger topaz torque tracer tundra turbo twister valve vandal vapor vector velvet viper
        volt vortex walrus wasp weasel wheelie whirl wolf wombat yeti zenith zephyr zigzag zinc zippy zoom
        """;

    private static readonly string[] Onsets =
        ["b", "d", "f", "g", "h", "k", "l", "m", "n", "p", "r", "s", "t", "v", "z", "br", "dr", "kr", "tr", "st", "sk"];

    private static readonly string[] Vowels = ["a", "e", "i", "o", "u", "ai", "ou"];

    private static readonly string[] Codas = ["", "n", "r", "x", "l", "k", "s"];

    /// <summary>One word a line: the plain words, then invented ones of two syllables.</summary>
    public static string Usernames() => string.Join('\n', AllWords());

    /// <summary>Named apart from the usernames, from which the game gives them new names at start-up.</summary>
    public static RaceMode_EnemyList Rivals()
    {
        var usernames = AllWords().ToHashSet();
        var names = Invented(syllables: 3).Where(name => !usernames.Contains(name)).Take(RivalCount);
        return new() { enemy = [.. names.Select(name => char.ToUpperInvariant(name[0]) + name[1..]).Select(Rival)] };
    }

    private static string[] AllWords() =>
    [
        .. Words.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Concat(Invented(syllables: 2))
            .Distinct()
            .Take(UsernameCount),
    ];

    /// <summary>Every word of so many syllables and an ending, walked in a scattered order.</summary>
    private static IEnumerable<string> Invented(int syllables)
    {
        string[] parts = [.. from onset in Onsets from vowel in Vowels select onset + vowel];
        var count = (int)Math.Pow(parts.Length, syllables) * Codas.Length;
        for (var i = 0; i < count; i++)
        {
            var (pick, word) = ((int)((long)i * SyllableStride % count), "");
            for (var syllable = 0; syllable < syllables; syllable++)
            {
                (pick, var part) = Math.DivRem(pick, parts.Length);
                word += parts[part];
            }

            yield return word + Codas[pick];
        }
    }

    private static RaceModeEnemy Rival(string name, int index)
    {
        var countries = Enum.GetValues<Country>();
        var skill = Scalar.Lerp(LowestSkill, HighestSkill, (float)index / RivalCount);
        return new RaceModeEnemy(name, countries[index % countries.Length], skill);
    }
}
