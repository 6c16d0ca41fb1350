/*
 * Covers how rivals and opponents get their names, from the raw word list through the renaming
 * passes to the single mutations that decorate a word. UpdateNames renames the rivals in place,
 * and opponents show the name of the rival their id points to. The mutation cases need no engine,
 * as each builds one IMutation from its strings and compares the output.
 */
using System.Globalization;

namespace Torvane.Tests;

/// <summary>The opponents' names: the word list they are made from, and the passes that rename the rivals.</summary>
public sealed class OpponentNameTests
{
    [Fact]
    public void The_word_list_holds_about_1500_short_plain_names()
    {
        var lines = Torvane.Content.Rivals.RivalRoster.Usernames().Split('\n');
        Assert.InRange(lines.Length, 1400, 1600);
        Assert.Equal(lines.Length, lines.Distinct().Count());
        // The pattern also rejects an empty last line or a stray carriage return, either of which
        // would otherwise become a name.
        Assert.All(lines, line => Assert.Matches("^[a-z]{2,12}$", line));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Two_passes_give_every_rival_and_opponent_a_name_of_his_own_and_never_the_players(int seed) =>
        Play.Engine(_ =>
        {
            const string nickname = "Zane";
            Rng.Seed(seed);
            var users = FirebaseParameters.AndroidUsers;
            var rivals = RaceMode_EnemyList.Load().Players;
            Assert.InRange(rivals.Count, 850, 1000);
            var firstPass = rivals.Select(rival => rival.Name).ToArray();
            foreach (var pass in (int[])[1, 2])
            {
                users.UpdateNames(nickname);
                var names = rivals.Select(rival => rival.Name).ToArray();
                Assert.Equal(names.Length, names.Distinct().Count());
                Assert.DoesNotContain(names, name => name.Equals(nickname, StringComparison.OrdinalIgnoreCase));
                // Compares with the names from just before this pass, ignoring case, so a name
                // that only changed its capitals counts as kept.
                Assert.Empty(names.Intersect(firstPass, StringComparer.OrdinalIgnoreCase));
                // With at least 850 rivals the remainder never wraps for ids 1 to 849: id 849 of
                // 850 rivals gives index 849. The rival at index 0 lends his name to no opponent.
                Assert.Equal(users.All.Select(user => user.userName), users.All.Select(
                    user => rivals[int.Parse(user.id, CultureInfo.InvariantCulture) % rivals.Count].Name));
                firstPass = names;
            }
        });

    /// <summary>
    /// A name may come back unchanged: "Robot" already has its capital, and "max_power" already
    /// holds the underscore that would be inserted.
    /// </summary>
    [Theory]
    [InlineData("robot", "r0b0t", "o", "0")]
    [InlineData("Robot", "Robot", "case", "1000")]
    [InlineData("maxim", "MaXiM", "case", "2")]
    [InlineData("maxim", "MAXIM", "case", "1")]
    [InlineData("maxim", "Maxim", "case", "1000")]
    [InlineData("abc", "_a_b_c_", "insert", "0,2,_,end")]
    [InlineData("abc", "a_b_c", "insert", "1,2,_,")]
    [InlineData("abc", "**abc**", "insert", "0,1000,**,end")]
    [InlineData("max_power", "max_power", "insert", "0,2,_,end")]
    public void A_mutation_dresses_a_name_as_its_table_says(string name, string mutated, string kind, string settings)
    {
        // Only the insert kind reads these parts. The trailing comma in "1,2,_," keeps a fourth
        // part in place, so parts[3] exists, and as it is not "end" nothing is appended.
        var parts = settings.Split(',');
        IMutation mutation = kind switch
        {
            "case" => new CaseMutation(int.Parse(settings, CultureInfo.InvariantCulture)),
            "insert" => new InserterMutation(int.Parse(parts[0], CultureInfo.InvariantCulture),
                int.Parse(parts[1], CultureInfo.InvariantCulture), parts[2], isAddInEnd: parts[3] == "end"),
            _ => new LetterReplaceMutation(kind, settings),
        };
        Assert.Equal(mutated, mutation.Mutate(name));
    }
}
