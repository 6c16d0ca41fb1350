using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;

namespace Torvane.Game.Foundation.Profile;

/// <summary>
/// The last payment and what it bought, kept in the profile until the files of what it bought hold it in every copy
/// that a launch may read: so that a payment stands whole or not at all, whatever is killed, refused or read instead.
/// </summary>
/// <remarks>
/// <para>What it carries: preference values (a text or a count) and record files of the saves folder, each as it
/// stood when the payment was made, and the payment's number, which only grows.</para>
/// <para>How it is written, in this order:</para>
/// <list type="number">
/// <item>Carry: each thing bought is handed to the payment with its value, in a scope of
/// <see cref="PlayerStats.SaveTogether"/>, and the payment gives it to the preferences. The preferences' file goes on
/// holding the old value of a key carried, whatever flushes it meanwhile.</item>
/// <item>The profile is saved with the wallet and the payment, twice, so that its newest file and its last generation
/// both hold them before any file of what was bought changes. The first write is the payment: a game killed before it
/// has paid nothing and bought nothing.</item>
/// <item>File: each record file is written twice, and the preferences' file twice with the payment's number, so that
/// the newest file and its last generation both hold what was bought. A file that the disk refuses keeps its records
/// in the payment.</item>
/// <item>The profile is saved again without what was filed. Its last generation is the save of step 2, which holds
/// the payment as well.</item>
/// </list>
/// <para>How a launch settles it: a profile that still carries records (a kill, or a disk that refused them, came
/// between steps 2 and 4) writes them again; a preference only where the number in the preferences' file shows it
/// lags behind the payment, so that what was changed since is kept.</para>
/// </remarks>
public sealed class Payment
{
    /// <summary>The key under which the preferences' file keeps the number of the last payment it holds.</summary>
    public const string FiledKey = "PaymentFiled";

    /// <summary>The number of the last payment; the next one that carries anything takes the number after it.</summary>
    public int Number;

    /// <summary>The preference values bought, until the preferences' file holds them.</summary>
    public List<PaidPreference> Values = [];

    /// <summary>The record files bought, until their files hold them.</summary>
    public List<PaidRecord> Records = [];

    /// <summary>Whether anything that was paid for is yet to reach its file.</summary>
    public bool IsDue => Values.Count + Records.Count > 0;

    private static int FiledNumber => Math.Max(Preferences.GetInt(FiledKey), 0);

    /// <summary>
    /// Takes in a preference's value bought, and gives it to the preferences; their file goes on holding the old value
    /// until the payment is saved, whatever flushes it meanwhile.
    /// </summary>
    public void Preference(string key, int value) =>
        Take(new PaidPreference { Key = key, Count = value, IsCount = true });

    /// <inheritdoc cref="Preference(string, int)"/>
    public void Preference(string key, string value) => Take(new PaidPreference { Key = key, Text = value });

    /// <summary>Takes in a record file of the saves folder, in place of its own save.</summary>
    public void Record(string fileName, string json)
    {
        Begin();
        Records.RemoveAll(paid => paid.File == fileName);
        Records.Add(new PaidRecord { File = fileName, Json = json });
    }

    /// <summary>
    /// Writes what the payment bought to its own files, each so that its last generation holds it too. Called only
    /// once the profile that carries the payment is on disk.
    /// </summary>
    /// <returns>Whether anything was filed, so that the profile may forget it.</returns>
    public bool File()
    {
        var before = Values.Count + Records.Count;
        Records = [.. Records.Where(record => !record.TryFile())];
        if (Values.Count > 0)
        {
            // The number goes in the same write as the values, so that a launch can tell whether they lag.
            Preferences.SetInt(FiledKey, Number);
            if (Preferences.FlushWhole([.. Values.Select(paid => paid.Key)]))
                Values.Clear();
        }

        return Values.Count + Records.Count < before;
    }

    /// <summary>
    /// At launch, with the profile just read: gives the preferences the values of this payment that their file lags
    /// behind, and takes in the records of an older profile. The profile's next save files them.
    /// </summary>
    /// <param name="older">Records as profiles kept them before payments had numbers: "key=t" and a text, "key=n"
    /// and a count, or "file=f" and a record's JSON.</param>
    public void Settle(List<string>? older, Action<string> outOfRange)
    {
        Values = [.. (Values ?? []).Where(paid => IsUsable(paid, outOfRange))];
        Records = [.. (Records ?? []).Where(paid => paid is not null && paid.File != "")];
        if (Number < 0)
        {
            outOfRange($"the number of the last payment is {Number}, and counts from nought");
            Number = 0;
        }

        if (older is { Count: > 0 })
        {
            // Their values stood in no numbered payment: they are given to the preferences as they always were.
            Number = Math.Max(Number, FiledNumber);
            foreach (var record in older)
                TakeOlder(record, outOfRange);
            older.Clear();
            Begin(again: true);
        }

        if (FiledNumber >= Number)
        {
            Values.Clear();
            return;
        }

        Values.ForEach(Give);
    }

    private static void Give(PaidPreference paid)
    {
        if (paid.IsCount)
            Preferences.SetInt(paid.Key, paid.Count);
        else
            Preferences.SetText(paid.Key, paid.Text);
    }

    private static bool IsUsable(PaidPreference? paid, Action<string> outOfRange)
    {
        if (paid is null || paid.Key == "")
            return false;

        // Every counter that a payment carries counts up from 0; a negative one leaves the counter as it stands.
        if (paid.IsCount && paid.Count < 0)
        {
            outOfRange($"the record of {paid.Key} is {paid.Count}, and is dropped");
            return false;
        }

        return paid.Text is not null;
    }

    // A payment begins with the first thing carried after the last was filed. Its number passes the preferences'
    // too, so that a profile read from an older copy still pays forward.
    private void Begin(bool again = false)
    {
        if (IsDue && !again)
            return;
        Number = (int)Math.Min(Math.Max((long)Number, FiledNumber) + 1, int.MaxValue);
    }

    // Withheld before it is given, so that no flush between the two can write what is not yet paid for.
    private void Take(PaidPreference paid)
    {
        Begin();
        Preferences.Withhold(paid.Key);
        Give(paid);
        Values.RemoveAll(value => value.Key == paid.Key);
        Values.Add(paid);
    }

    private void TakeOlder(string record, Action<string> outOfRange)
    {
        var at = record.IndexOf('=');
        var (key, mark, value) = at > 0 && at + 1 < record.Length
            ? (record[..at], record[at + 1], record[(at + 2)..])
            : ("", ' ', "");
        PaidPreference? paid = mark switch
        {
            't' => new PaidPreference { Key = key, Text = value },
            'n' when int.TryParse(value, out var count) =>
                new PaidPreference { Key = key, Count = count, IsCount = true },
            _ => null,
        };
        if (mark == 'f')
            Records.Add(new PaidRecord { File = key, Json = value });
        else if (paid is not null && IsUsable(paid, outOfRange))
            Values.Add(paid);
        else if (paid is null)
            Log.Warning($"The profile's record \"{record}\" is unreadable and is dropped.");
    }
}
