using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Missions.Events;
using Torvane.Game.Modes.NearMisses;
using Torvane.Game.RaceUi.EndWindows;
using Torvane.Game.Runs;
using Torvane.Game.World.Pickups;

namespace Torvane.Game.RaceUi.Hud;

/// <summary>Reports the run's growing reward to the missions that ask for gems. It sits on the player's car.</summary>
public sealed class GemCountEventSender : Component
{
    private const int MenuScene = 1;

    private GamePlay_UI? _hud;

    public static bool IsMenu => SceneLoader.ActiveIndex == MenuScene;

    public void Construct(GamePlay_UI hud) => _hud = hud;

    protected override void OnStart()
    {
        if (IsMenu || LevelManager.IsHeist || _hud?.WinWindow is not WinWindow window)
            return;

        window.RewardChanged += OnCountChanged;
        Owner.Require<OvertakeCounter>().CountChanged += OnCountChanged;
        Owner.Require<CoinCounter>().CountChanged += OnCountChanged;
        Owner.Require<NearMiss_reward>().CountChanged += OnCountChanged;

        void OnCountChanged(int count) => ConditionsProgress.MissionProcessEvent(new CollectMoneyEvent(Reward(window)));
    }

    // The level's own reward counts only once the run is over.
    private static int Reward(WinWindow window) =>
        (window.Reward - (Game.game_over ? 0 : LevelManager.Level.Reward)) * (window.IsDoubled ? 2 : 1);
}
