/*
 * Measures its steps on the growing result, not on the name, so inserted text counts towards the
 * next insertion.
 */
using System;
using System.Text;

namespace Torvane.Game.Tourneys.Opponents.Names;

/// <summary>Weaves a decoration through a name, or sets it around it.</summary>
public sealed class InserterMutation(int start, int insertEveryN, string insertData, bool isAddInEnd) : IMutation
{
    public string Mutate(string name)
    {
        if (name.AsSpan().ContainsAny('_', '-'))
            return name;

        var result = new StringBuilder();
        for (var position = 0; position < name.Length;)
        {
            // With start 1 and a step of 2, "abc" becomes "a_b_c"; with start 0 it becomes
            // "_a_b_c", plus the end sign.
            if (result.Length >= start && (result.Length + start) % insertEveryN == 0)
                result.Append(insertData);
            else
                result.Append(name[position++]);
        }

        return isAddInEnd ? result + insertData : result.ToString();
    }
}
