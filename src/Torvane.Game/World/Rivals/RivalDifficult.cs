using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Remote;

namespace Torvane.Game.World.Rivals;

/// <summary>Draws a rival's skill, and shifts the skill of all rivals with the player's recent results.</summary>
public sealed class RivalDifficult
{
    private const string BalanceKey = "CyclesBalance";

    // Each cycle of wins or losses moves the balance one step; a thousand in a row is more than anyone races.
    private const int MostCycles = 1_000;
    private const float UpgradeWinrate = 0.8f;
    private const float DowngradeWinrate = 0.4f;
    private const float LowestSkill = 0.2f;

    private readonly int _resultsPerCycle;
    private readonly float _increase;
    private readonly float _hardBonus;
    private readonly RivalHistory _history = new();

    /// <param name="increase">The skill for each step of the balance.</param>
    public RivalDifficult(int resultsPerCycle, float increase)
    {
        (_resultsPerCycle, _increase) = (resultsPerCycle, increase);
        if (Rng.Value <= FirebaseParameters.RaceHardOpponentProbability)
            _hardBonus = FirebaseParameters.RaceHardDifficultyAdd;
        DataProvider.TryLoad(ref _history, "");
    }

    public static int CyclesBalance
    {
        get => SavedRange.Preference(BalanceKey, -MostCycles, MostCycles);
        private set => Preferences.SetInt(BalanceKey, value);
    }

    public float GetDifficult()
    {
        var range = FirebaseParameters.RaceDifficultyRandomRange;
        var spread = Rng.Range(-range, range);
        var skill = FirebaseParameters.RaceDefaultDifficult + _increase * CyclesBalance + _hardBonus + spread;
        Log.Info($"RivalDifficult {skill} increase {_increase} CyclesBalance {CyclesBalance} "
            + $"+ DifficultModified {_hardBonus} randomFactor {spread}");
        return MathF.Max(skill, LowestSkill);
    }

    public void Win() => Record(true);

    public void Lose() => Record(false);

    private void Record(bool won)
    {
        _history._results.Add(won);
        if (_history.Played >= _resultsPerCycle)
        {
            var step = _history.WinRate >= UpgradeWinrate ? 1 : _history.WinRate <= DowngradeWinrate ? -1 : 0;
            CyclesBalance = Math.Clamp(CyclesBalance + step, -MostCycles, MostCycles);
            _history._results.Clear();
        }

        DataProvider.Save(_history, "");
    }
}
