using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Torvane.Tests;

/// <summary>
/// Records, preferences and logs on disk: their fields, bad or cut-off files, and saves that a kill leaves whole.
/// </summary>
public class StorageTests
{
    [Fact]
    public void A_record_is_its_fields_in_declared_order()
    {
        const string Json = """
            {"Id":1,"Name":"","Day":2,"_pace":2.0,"Place":{"x":0.5,"y":0.0,"z":0.0},"Laps":[7],"Best":{"Id":1}}
            """;
        Assert.Equal(Json, RecordJson.Write(new Result()));
        Assert.Equal(Json, RecordJson.Write(RecordJson.Read<Result>(RecordJson.Write(new Result(), indented: true))));
    }

    [Fact]
    public void Overwriting_keeps_missing_keys_ignores_unknown_ones_and_replaces_lists()
    {
        var result = new Result { Name = "kept" };
        RecordJson.Overwrite("""{"Laps":[1,2],"_pace":9,"Stray":true,"Pace":3,"Best":{"Id":"4"}}""", result);
        Assert.Equal(("kept", 9f, 4), (result.Name, result.Pace, result.Best!.Id));
        Assert.Equal([1, 2], result.Laps);
    }

    [Fact]
    public void Only_public_and_marked_fields_are_saved_and_a_missing_key_keeps_its_first_value()
    {
        Assert.Equal("""{"Shown":1}""", RecordJson.Write(new Hidden()));
        var read = RecordJson.Read<Hidden>("""{"Shown":5,"Skipped":9,"_secret":9,"Property":9,"Changed":null}""");
        Assert.Equal((5, 2, 3, 4), (read.Shown, read.Skipped, read.Secret, read.Property));
        Assert.Equal(RecordJson.Write(new Result()), RecordJson.Write(RecordJson.Read<Result>("{}")));
        Assert.Equal("{\n    \"Id\": 1\n}", RecordJson.Write(new Entry(), indented: true));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"Id":5,"Na""")]
    [InlineData("""{"Id":5,"Laps":3}""")]
    [InlineData("""{"Id":5,"Laps":[99999999999]}""")]
    public void A_text_that_does_not_fit_is_refused_whole(string json)
    {
        var result = new Result();
        Assert.ThrowsAny<JsonException>(() => RecordJson.Overwrite(json, result));
        Assert.Equal(1, result.Id);
    }

    public static TheoryData<string, string, string, bool> EditedValues => new()
    {
        { """{"Gems":10000000000}""", "2147483647 0 0 False Tuesday 0.5 [7]", "Gems 10000000000, taken as 2147483647",
            true },
        { """{"Gems":-1E+30,"Level":1}""", "-2147483648 0 1 False Tuesday 0.5 [7]",
            "Gems -1E+30, taken as -2147483648", true },
        { """{"Gems":"NaN"}""", "5 0 0 False Tuesday 0.5 [7]", "Gems \"NaN\", taken as 5", true },
        { """{"Gems":null}""", "5 0 0 False Tuesday 0.5 [7]", "Gems null, taken as 5", false },
        { """{"Distance":"1E+400"}""", "5 9223372036854775807 0 False Tuesday 0.5 [7]",
            "Distance \"1E+400\", taken as 9223372036854775807", true },
        { """{"Level":300}""", "5 0 255 False Tuesday 0.5 [7]", "Level 300, taken as 255", true },
        { """{"Flag":"maybe"}""", "5 0 0 False Tuesday 0.5 [7]", "Flag \"maybe\", taken as False", true },
        { """{"Day":1E+20}""", "5 0 0 False 2147483647 0.5 [7]", "Day 1E+20, taken as 2147483647", true },
        { """{"Laps":[3,99999999999]}""", "5 0 0 False Tuesday 0.5 [3,2147483647]",
            "Laps 99999999999, taken as 2147483647", true },
        { "{\"Gems\":\"\u202E\\u0007" + new string('9', 90) + "\"}", "5 0 0 False Tuesday 0.5 [7]",
            "Gems \"?\\u0007" + new string('9', 32) + "..., taken as 5", true },

        // Numbers and flags that convert to their fields, but not as they stand: a reader that cannot tell takes them
        // as they convert, as it always has.
        { """{"Gems":1.5}""", "2 0 0 False Tuesday 0.5 [7]", "Gems 1.5, taken as 2", false },
        { """{"Gems":true}""", "1 0 0 False Tuesday 0.5 [7]", "Gems true, taken as 1", false },
        { """{"Distance":false}""", "5 0 0 False Tuesday 0.5 [7]", "Distance false, taken as 0", false },
        { """{"Level":2.75}""", "5 0 3 False Tuesday 0.5 [7]", "Level 2.75, taken as 3", false },
        { """{"Flag":2}""", "5 0 0 True Tuesday 0.5 [7]", "Flag 2, taken as True", false },
        { """{"Flag":0.5}""", "5 0 0 True Tuesday 0.5 [7]", "Flag 0.5, taken as True", false },
        { """{"Day":true}""", "5 0 0 False Monday 0.5 [7]", "Day true, taken as 1", false },
        { """{"Day":4.5}""", "5 0 0 False Thursday 0.5 [7]", "Day 4.5, taken as 4", false },
        { """{"Pace":true}""", "5 0 0 False Tuesday 1 [7]", "Pace true, taken as 1", false },
        { """{"Laps":[3,1.5]}""", "5 0 0 False Tuesday 0.5 [3,2]", "Laps 1.5, taken as 2", false },
    };

    /// <summary>
    /// A reader that can tell of corrections takes a value edited out of its field's range at the range's end, a
    /// fraction or a flag where a whole number goes as it converts, and one that is no number or null as the field's
    /// value, and tells each in a bounded, printable line; one that cannot refuses the whole text, but for the values
    /// that convert.
    /// </summary>
    [Theory]
    [MemberData(nameof(EditedValues))]
    public void An_edited_value_that_does_not_fit_its_field_is_corrected_and_told(
        string json, string read, string told, bool isRefusedUntold)
    {
        var corrections = new List<string>();
        var counts = RecordJson.Read<Counts>(json, corrections.Add);
        Assert.Equal(read, counts.ToString());
        Assert.Equal(told, Assert.Single(corrections));
        if (isRefusedUntold)
            Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Counts>(json));
        else
            Assert.Equal(read, RecordJson.Read<Counts>(json).ToString());
    }

    /// <summary>What the game writes, and the plain forms of it that a hand may write, are read with no correction.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"Gems":5.0,"Distance":-0.0,"Level":"7","Flag":1,"Day":3E0,"Pace":2,"Laps":[1.0]}""")]
    [InlineData("""{"Flag":0,"Pace":"0.25","Gems":"-3"}""")]
    public void A_value_that_its_field_holds_as_it_stands_is_read_untold(string? json)
    {
        var corrections = new List<string>();
        var written = new Counts { Gems = -7, Distance = long.MaxValue, Level = 255, Flag = true, Pace = 0.1f };
        var read = RecordJson.Read<Counts>(json ?? RecordJson.Write(written), corrections.Add);
        Assert.Empty(corrections);
        if (json is null)
            Assert.Equal(written.ToString(), read.ToString());
    }

    [Theory]
    [InlineData("""{"Gems":{"x":1}}""")]
    [InlineData("""{"Gems":[1]}""")]
    [InlineData("""{"Laps":5}""")]
    public void A_value_of_another_kind_is_refused_even_where_corrections_are_told(string json) =>
        Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Counts>(json, _ => { }));

    [Fact]
    public void Preferences_keep_their_types_over_a_restart_and_a_bad_file_is_set_aside()
    {
        using var home = new TestHome().Write("preferences.json", "{\"Gems\": 4");
        Play.Engine(game =>
        {
            game.ExpectError("preferences.json cannot be read");
            Assert.False(Preferences.Has("Gems"));
            Preferences.SetInt("count", 2);
            Preferences.SetFloat("volume", 1f);
            Preferences.SetText("name", "Zoë \"Z\"");
        }, home.Options);

        Assert.Equal("{\"Gems\": 4", home.Read("preferences.json.corrupt"));
        Play.Engine(_ => Assert.Equal(
            (2, 1f, -1, "Zoë \"Z\""),
            (Preferences.GetInt("count"), Preferences.GetFloat("volume"), Preferences.GetInt("volume", -1),
                Preferences.GetText("name"))), home.Options);
    }

    /// <summary>A preference that is a flag or an object is ignored, and told as a corrected one is.</summary>
    [Fact]
    public void A_preference_that_is_neither_a_number_nor_a_text_is_ignored_and_told()
    {
        using var home = new TestHome().WithPreferences(("laps", true), ("name", new { Parts = 1 }), ("volume", 0.5f));
        var (laps, name, told) = Play.AskEngine(_ => (Preferences.GetInt("laps", -1), Preferences.GetText("name", "-"),
            StorageTrouble.TakeUntold()), home.Options);

        Assert.Equal((-1, "-"), (laps, name));
        Assert.Contains("preferences.json held values that cannot be right", Assert.Single(told));
    }

    [Fact]
    public void Deleted_preferences_stay_gone_over_a_restart()
    {
        using var home = new TestHome().WithPreferences(("laps", 3), ("name", "Zoë"), ("volume", 0.5f));
        Play.Engine(_ =>
        {
            Preferences.Delete("laps");
            Preferences.Delete("never set");
            Assert.Equal((false, true), (Preferences.Has("laps"), Preferences.Has("name")));
        }, home.Options);

        Assert.DoesNotContain("laps", home.Read("preferences.json"));
        Play.Engine(game =>
        {
            Assert.Equal((-1, "Zoë", 0.5f), (Preferences.GetInt("laps", -1), Preferences.GetText("name"),
                Preferences.GetFloat("volume")));
            Preferences.DeleteAll();
            Preferences.Flush();
            Assert.Equal("{}", game.Home.Read("preferences.json"));
        }, home.Options);
    }

    [Fact]
    public void A_process_killed_while_saving_leaves_a_whole_file()
    {
        const int Length = 400_000;
        const int KillsInTheMiddle = 6;
        const int MostRounds = 60;
        using var home = new TestHome();
        var saves = Directory.CreateDirectory(home.PathOf("saves")).FullName;
        var (rounds, inTheMiddle) = (0, 0);
        for (; inTheMiddle < KillsInTheMiddle; rounds++)
        {
            Assert.True(rounds < MostRounds, $"Only {inTheMiddle} of {rounds} kills fell in the middle of a save.");
            File.Delete(home.PathOf("saving"));
            Array.ForEach(Directory.GetFiles(saves), File.Delete);
            using (var saver = PlayProcess.StartEngine(SaveForEver, home))
            {
                saver.WaitUntil(() => home.Has("saving"), "the first save");
                Thread.Sleep(rounds % 7);
            }

            // Anything beside the file itself is what a save under way had begun.
            inTheMiddle += Directory.GetFiles(saves).Length > 1 ? 1 : 0;
            var saved = home.Read("saves/big");
            Assert.Equal(Length, saved.Count(letter => letter == saved[0]));
        }

        static void SaveForEver(Playtest game)
        {
            for (var turn = 0; ; turn++)
            {
                AtomicFile.Write(game.Home.PathOf("saves/big"), new string((char)('a' + turn % 26), Length));
                if (turn == 0)
                    game.Home.Write("saving", "");
            }
        }
    }

    /// <summary>
    /// A save killed at any rename, link or unlink of its process leaves its file and its last good generation whole
    /// in place, so that the loss of the newest copy after the kill costs no more than the last change.
    /// </summary>
    [SystemCallsTheory]
    [InlineData("unlink")]
    [InlineData("link")]
    [InlineData("rename")]
    public void A_save_killed_at_any_step_leaves_the_file_and_its_generation_whole(string systemCall)
    {
        const int MostCalls = 60;
        string[] whole = ["1", "2", "3"];
        for (var call = 1; ; call++)
        {
            Assert.True(call < MostCalls, "The save never ends.");
            using var home = new TestHome().Write("saves/Kept_.json", "2").Write("saves/Kept_.json.previous", "1");
            int code;
            var options = home.Options with { KillAtCall = (systemCall, call) };
            using (var saving = PlayProcess.StartEngine(SaveOnce, home, options))
                code = saving.WaitForExit(TimeSpan.FromMinutes(2));

            var (file, generation) =
                (ReadIfThere(home, "saves/Kept_.json"), ReadIfThere(home, "saves/Kept_.json.previous"));
            Assert.True(whole.Contains(file) && whole.Contains(generation),
                $"Killed at {systemCall} {call}: the file holds \"{file}\", its generation \"{generation}\".");
            if (code == 0)
            {
                Assert.Equal(("3", "2"), (file, generation));
                break;
            }
        }

        static string ReadIfThere(TestHome home, string file) => home.Has(file) ? home.Read(file) : "(missing)";

        static void SaveOnce(Playtest game)
        {
            var path = game.Home.PathOf("saves/Kept_.json");
            Assert.Equal("2", AtomicFile.ReadSave(path, text => text));
            Assert.True(AtomicFile.TryWrite(path, "3"));
        }
    }

    /// <summary>
    /// No entry of the home, however odd, ends or hangs a launch or a wipe: a tree of folders deeper than any path may
    /// be long, a folder that cannot be read, links that lead round in a loop or back up, names that are no text. The
    /// copies and records beside them are swept and wiped as ever.
    /// </summary>
    [UnreadableFilesTheory]
    [InlineData("saves")]
    [InlineData("")]
    public void No_entry_of_the_home_however_odd_ends_or_hangs_a_launch(string folder)
    {
        using var home = new TestHome().Write("saves/ZoneData_A.json.tmp", "").Write("saves/ZoneData_B.json", "{}");
        var odd = home.PathOf(Path.Combine(folder, "odd"));
        try
        {
            Planted.DeepTree(Path.Combine(odd, "deep"), levels: 3000);
            Directory.CreateDirectory(Path.Combine(odd, "locked"));
            File.WriteAllText(Path.Combine(odd, "locked", "x.tmp"), "");
            Planted.Unreadable(Path.Combine(odd, "locked"));
            Planted.Link(Path.Combine(odd, "loop", "a"), Path.Combine(odd, "loop", "b"));
            Planted.Link(Path.Combine(odd, "loop", "b"), Path.Combine(odd, "loop", "a"));
            Planted.Link(Path.Combine(odd, "up"), "..");
            Planted.NamesThatAreNoText(odd);

            Play.Engine(_ => DataProvider.DeleteAll(),
                home.Options with { WithoutFileOverride = true, Timeout = TimeSpan.FromMinutes(2) });

            Assert.False(home.Has("saves/ZoneData_A.json.tmp") || home.Has("saves/ZoneData_B.json"));
            Assert.True(Directory.Exists(Path.Combine(odd, "deep", "d")));
        }
        finally
        {
            Planted.Remove(odd);
        }
    }

    /// <summary>
    /// A save whose time of writing lies past the last day of the calendar, as a bad clock or a disk that keeps 64-bit
    /// times leaves it, is read and saved as any other, and keeps its last good generation; nothing fails.
    /// </summary>
    [UnixFact]
    public void A_file_time_past_the_calendar_is_a_bad_clock_that_costs_nothing()
    {
        // Memory's file system keeps such times; the disk's may cut them to a year it can hold.
        var root = Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath();
        var folder = Directory.CreateDirectory(Path.Combine(root, $"torvane-{Guid.NewGuid():N}")).FullName;
        using var home = new TestHome(folder).WithPreferences((JobManager.ProgressKey, 40));
        const long PastTheCalendar = 253_402_300_800; // 10000-01-01
        Planted.Touch(home.PathOf("preferences.json"), PastTheCalendar);

        var (career, saved) = Play.AskEngine(_ =>
        {
            var career = Preferences.GetInt(JobManager.ProgressKey);
            Preferences.SetInt(JobManager.ProgressKey, 41);
            return (career, Preferences.Flush());
        }, home.Options);

        Assert.Equal((40, true), (career, saved));
        Assert.Equal(40, (int)JsonNode.Parse(home.Read("preferences.json.previous"))![JobManager.ProgressKey]!);
    }

    public enum Plant
    {
        LinkToAFile,
        HardLinkToAFile,
        LinkToNowhere,
        LinkToZeros,
        Fifo,
        Folder,
        Sparse,
        OneByteTooMany,
        AsLongAsMay,
    }

    /// <summary>
    /// A file is read only as a regular file of its folder, of no more than a save may hold: a link, a folder, or a
    /// file past the limit is refused at once, and a FIFO is never opened, which would wait for ever, and reads as
    /// empty, which no save is.
    /// </summary>
    [UnixTheory]
    [InlineData(Plant.LinkToAFile, null)]
    [InlineData(Plant.HardLinkToAFile, null)]
    [InlineData(Plant.LinkToNowhere, null)]
    [InlineData(Plant.LinkToZeros, null)]
    [InlineData(Plant.Fifo, 0)]
    [InlineData(Plant.Folder, null)]
    [InlineData(Plant.Sparse, null)]
    [InlineData(Plant.OneByteTooMany, null)]
    [InlineData(Plant.AsLongAsMay, AtomicFile.MostBytes)]
    public void A_file_is_read_only_as_a_regular_file_of_its_folder_and_of_sane_size(Plant plant, int? length)
    {
        using var home = new TestHome().Write("outside/save.json", "{\"RegularCurrency\":99999}");
        var path = home.PathOf("saves/PlayerStatsData_.json");
        Directory.CreateDirectory(home.PathOf("saves"));
        switch (plant)
        {
            case Plant.LinkToAFile:
                Planted.Link(path, home.PathOf("outside/save.json"));
                break;
            case Plant.HardLinkToAFile:
                Planted.HardLink(path, home.PathOf("outside/save.json"));
                break;
            case Plant.LinkToNowhere:
                Planted.Link(path, home.PathOf("nowhere"));
                break;
            case Plant.LinkToZeros:
                Planted.Link(path, "/dev/zero");
                break;
            case Plant.Fifo:
                Planted.Fifo(path);
                break;
            case Plant.Folder:
                Directory.CreateDirectory(path);
                break;
            case Plant.Sparse:
                Planted.Sparse(path);
                break;
            default:
                var bytes = AtomicFile.MostBytes + (plant == Plant.OneByteTooMany ? 1 : 0);
                File.WriteAllText(path, new string('7', bytes));
                break;
        }

        var reading = Task.Run(() => AtomicFile.Read(path));
        var isDone = true;
        try
        {
            isDone = reading.Wait(TimeSpan.FromSeconds(30));
        }
        catch (AggregateException error) when (error.InnerException is IOException)
        {
            // Refused, as it should be where no length is expected below.
        }
        finally
        {
            if (!isDone && plant == Plant.Fifo)
                Planted.Release(path);
        }

        Assert.True(isDone, "The read waits.");
        Assert.Equal(length, reading.IsCompletedSuccessfully ? reading.Result!.Length : null);
        Assert.Equal("{\"RegularCurrency\":99999}", home.Read("outside/save.json"));
    }

    /// <summary>
    /// A copy is created new: a link planted in its place, to a file elsewhere, is replaced, and what it leads to is
    /// left as it was.
    /// </summary>
    [UnixFact]
    public void A_link_in_the_place_of_a_copy_is_never_written_through()
    {
        using var home = new TestHome().Write("outside/kept.txt", "kept");
        var path = home.PathOf("saves/PlayerStatsData_.json");
        Planted.Link(path + AtomicFile.CopySuffix, home.PathOf("outside/kept.txt"));

        AtomicFile.Write(path, "{}");

        Assert.Equal(("kept", "{}"), (home.Read("outside/kept.txt"), home.Read("saves/PlayerStatsData_.json")));
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.False(Path.Exists(path + AtomicFile.CopySuffix));
    }

    /// <summary>
    /// A save's rename is flushed to the disk with its folder, so that a power cut, which may lose what a kill never
    /// does, cannot undo it: the folder is opened and synced after the rename.
    /// </summary>
    [SystemCallsFact]
    public void A_saves_rename_is_flushed_with_its_folder()
    {
        using var home = new TestHome();
        using var traced = new TestHome();
        var log = traced.PathOf("calls.log");
        Play.Engine(game => AtomicFile.Write(game.Home.PathOf("saves/Flushed_.json"), "{}"),
            home.Options with { SystemCallLog = log });

        var calls = File.ReadAllLines(log);
        var folder = home.PathOf("saves");
        var renamed = Array.FindIndex(calls, call => call.Contains("rename", StringComparison.Ordinal)
            && call.Contains($"\"{folder}/Flushed_.json\"", StringComparison.Ordinal));
        Assert.True(renamed >= 0, "The save was not renamed.");
        // The descriptor that an open of the folder gave is synced before any other open takes its number.
        var opensOfTheFolder = $"^(\\d+) +open(at)?\\(.*\"{Regex.Escape(folder)}\", .*\\) = (\\d+)$";
        var flushed = calls.Index().Skip(renamed)
            .Select(call => (call.Index, Opened: Regex.Match(call.Item, opensOfTheFolder)))
            .Where(call => call.Opened.Success)
            .Any(call => calls.Skip(call.Index + 1)
                .Where(later => later.StartsWith(call.Opened.Groups[1].Value + " ", StringComparison.Ordinal))
                .FirstOrDefault(later => Regex.IsMatch(later, $" = {call.Opened.Groups[3].Value}$")
                    || Regex.IsMatch(later, $" fsync\\({call.Opened.Groups[3].Value}\\) ")) is { } next
                && next.Contains(" fsync(", StringComparison.Ordinal));
        Assert.True(flushed, "The folder was not flushed after the rename.");
    }

    /// <summary>
    /// A log is written only to a regular file with no other name: a link to a file elsewhere, symbolic or hard, is
    /// never written through, nor a FIFO opened, which would wait for a reader for ever; each is replaced by a log of
    /// its own.
    /// </summary>
    [UnixTheory]
    [InlineData(Plant.Fifo)]
    [InlineData(Plant.LinkToAFile)]
    [InlineData(Plant.HardLinkToAFile)]
    public void A_log_is_never_written_through_a_link_nor_opened_as_a_fifo(Plant plant)
    {
        using var home = new TestHome().Write("outside/kept.txt", "kept");
        var path = home.PathOf("logs/torvane.log");
        var isFifo = plant == Plant.Fifo;
        if (isFifo)
            Planted.Fifo(path);
        else if (plant == Plant.LinkToAFile)
            Planted.Link(path, home.PathOf("outside/kept.txt"));
        else
            Planted.HardLink(path, home.PathOf("outside/kept.txt"));

        var writing = Task.Run(() =>
        {
            using var log = new BoundedFile(path);
            log.AppendLine("line");
        });
        var isDone = writing.Wait(TimeSpan.FromSeconds(30));
        if (!isDone && isFifo)
            Planted.Release(path, FileAccess.Write);

        Assert.True(isDone, "The log waits.");
        Assert.Equal(("kept", "line\n"), (home.Read("outside/kept.txt"), home.Read("logs/torvane.log")));
        Assert.Equal("regular file 1", Planted.Entry(path));
    }

    /// <summary>
    /// The files with which a launch probes its folders are created new: one that a kill left as a link to a file
    /// elsewhere is removed, and the file that it leads to is not cut to nothing.
    /// </summary>
    [UnixFact]
    public void A_probe_left_as_a_link_changes_nothing_that_it_leads_to()
    {
        using var home = new TestHome().Write("outside/kept.txt", "kept");
        foreach (var folder in (string[])["", "saves", "logs"])
            Planted.Link(home.PathOf(Path.Combine(folder, ".probe")), home.PathOf("outside/kept.txt"));

        Play.Engine(_ => { }, home.Options);

        Assert.Equal("kept", home.Read("outside/kept.txt"));
        Assert.False(Path.Exists(home.PathOf(".probe")) || new FileInfo(home.PathOf(".probe")).LinkTarget is not null);
    }

    /// <summary>
    /// A folder under a probe's name, which the game never makes, keeps no launch from starting: it is set aside with
    /// what it holds, and the player is told, as of a folder in the way of a save.
    /// </summary>
    [Fact]
    public void A_folder_under_a_probes_name_keeps_no_launch_from_starting()
    {
        string[] folders = ["", "saves", "logs"];
        using var home = new TestHome();
        foreach (var folder in folders)
            home.Write(Path.Combine(folder, ".probe", "kept.txt"), "kept");

        var told = Play.AskEngine(_ => StorageTrouble.TakeUntold(), home.Options);

        foreach (var folder in folders)
            Assert.Equal("kept", home.Read(Path.Combine(folder, ".probe.corrupt", "kept.txt")));
        Assert.Equal(3, told.Count(paragraph =>
            paragraph.StartsWith(".probe was a folder in the way of saves", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A file, a FIFO or a link to a file elsewhere in the place of one of the game's folders keeps no launch from
    /// starting: each is set aside, never opened, and the player is told; what a link leads to is left as it was.
    /// </summary>
    [UnixFact]
    public void What_stands_in_the_place_of_a_folder_of_the_game_keeps_no_launch_from_starting()
    {
        using var outside = Planted.Outside(out var target);
        using var home = new TestHome().Write("saves", "kept");
        Planted.Fifo(home.PathOf("logs"));
        Planted.Link(home.PathOf("cache"), target);

        var told = Play.AskEngine(
            game =>
            {
                game.ExpectError("cannot be read (It is no folder.)");
                return StorageTrouble.TakeUntold();
            },
            home.Options);

        Assert.Equal("kept", home.Read("saves.corrupt"));
        Assert.Equal("fifo 1", Planted.Entry(home.PathOf("logs.corrupt")));
        Assert.Equal("symbolic link 1", Planted.Entry(home.PathOf("cache.corrupt")));
        Assert.Equal("kept", File.ReadAllText(target));
        Assert.Equal(3, told.Count(paragraph => paragraph.Contains("could not be read", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_log_never_outgrows_its_limit()
    {
        using var home = new TestHome();
        using (var file = new BoundedFile(home.PathOf("log"), maxBytes: 10))
        {
            for (var line = 1000; line < 1005; line++)
                file.AppendLine($"{line}");
        }

        Assert.Equal(("1002\n1003\n", "1004\n"), (home.Read("log.1"), home.Read("log")));
    }

    [Fact]
    public async Task Two_plays_at_once_share_no_statics()
    {
        var seen = await Task.WhenAll(Task.Run(() => PlayAt(2f)), Task.Run(() => PlayAt(3f)));
        Assert.Equal([2f, 3f], seen);

        static float PlayAt(float scale) => Play.AskEngine(game =>
        {
            GameTime.Scale *= scale;
            game.Seconds(1f);
            return GameTime.Scale;
        });
    }

    public sealed class Hidden
    {
        public int Shown = 1;
        [NonSerialized] public int Skipped = 2;
        private readonly int _secret = 3;

        public event Action? Changed;

        public int Secret => _secret;
        public int Property { get; set; } = 4;

        public void Change() => Changed?.Invoke();
    }

    public sealed class Counts
    {
        public int Gems = 5;
        public long Distance;
        public byte Level;
        public bool Flag;
        public DayOfWeek Day = DayOfWeek.Tuesday;
        public float Pace = 0.5f;
        public List<int> Laps = [7];

        public override string ToString() =>
            FormattableString.Invariant($"{Gems} {Distance} {Level} {Flag} {Day} {Pace} [{string.Join(",", Laps)}]");
    }

    public class Entry
    {
        public int Id = 1;
    }

    public sealed class Result : Entry
    {
        public string? Name;
        public DayOfWeek Day = DayOfWeek.Tuesday;
        [Saved] private readonly float _pace = 2f;
        public Vector3 Place = new(0.5f, 0f, 0f);
        public List<int> Laps = [7];
        public Entry? Best;
        public Action? Changed;

        public float Pace => _pace;
    }
}
