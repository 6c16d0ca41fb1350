using System;
using System.Collections.Generic;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Runs;

namespace Torvane.Game.World.Pursuit;

/// <summary>Steps through the police waves of an endless run by the distance driven.</summary>
public sealed class PoliceWaves : Component
{
    private const float CheckPeriod = 0.25f; // seconds

    private Odometr _odometr = null!;
    private IReadOnlyList<IPoliceWave> _waves = [];
    private int _currentWave;
    private float _waveStartedDisctance;
    private bool _isReleased;

    /// <summary>A new wave has begun. The first of the list is only a head start, and is not announced.</summary>
    public event Action? Changed;

    /// <summary>The current wave's chase is over.</summary>
    public event Action? Relesed;

    public IPoliceWave CurrentWave => _waves[_currentWave];

    private bool CanChange => _waveStartedDisctance + CurrentWave.Lenght + CurrentWave.SafeZone < _odometr.Distance;

    private bool CanReleasePlayer => !_isReleased && _waveStartedDisctance + CurrentWave.Lenght < _odometr.Distance;

    public void Construct(SceneObject player) => _odometr = player.Require<Odometr>();

    public void Activate(IReadOnlyList<IPoliceWave> waves)
    {
        _waves = waves;
        _waveStartedDisctance = _odometr.Distance;
        if (waves.Count > 0)
            StartRoutine(CheckLoop());
    }

    private IEnumerable<Wait> CheckLoop()
    {
        while (true)
        {
            if (CanChange && _currentWave < _waves.Count - 1)
                ChangeWave();
            if (CanReleasePlayer)
                ReleasePlayer();
            if (CanChange && _currentWave == _waves.Count - 1)
                yield break;
            yield return Wait.Seconds(CheckPeriod);
        }
    }

    private void ChangeWave()
    {
        _isReleased = false;
        _currentWave++;
        _waveStartedDisctance = _odometr.Distance;
        Changed?.Invoke();
    }

    private void ReleasePlayer()
    {
        _isReleased = true;
        Relesed?.Invoke();
    }
}
