/*
 * Builds the map once the cars exist, then refreshes it on physics steps while the run lasts. Run
 * drives this: it finds the pool, waits for a second car, creates the icons and the scenery, and
 * then alternates between showing the map and hiding it at game over. Refresh shifts the scenery
 * by the distance travelled and places the car icons relative to the player's mark.
 * UpdatePoliceStars can also be called from outside to relight the stars.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Modes.Runs;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.RaceUi.Hud.Police;

/// <summary>
/// A small map that scrolls toward the finish, with an icon for every car and a star for every pursuer.
/// </summary>
public sealed class GamePlayRadar : Component
{
    private const float AlongScale = 1.5f; // canvas units per world unit
    /// <summary>
    /// Sideways distances are stretched five times as much: 2 world units give 15 canvas units
    /// across the road but 3 along it.
    /// </summary>
    private const float AcrossScale = 5 * AlongScale;
    private const float IconLead = 25; // canvas units
    private const float StripOverrun = 200;
    private const float CrossroadShare = 0.1f;
    private const float EmptyLotShare = 0.6f;

    private readonly List<RadarEnemyICO> _icons = [];
    /// <summary>
    /// Set at the start of Run. On a level with police, UpdatePoliceStars reads it, so it must not
    /// be called sooner.
    /// </summary>
    private ObjectsPool _pool = null!;
    private List<SceneObject>? _starsInUse;

    public required Template<RadarEnemyICO> EnemyPrefub { get; init; }
    public required Template CrossRoadPrefub { get; init; }
    public required Template BuildPrefub { get; init; }
    public required UiRect RadarField { get; init; }
    public required UiRect PlayerICO { get; init; }
    public required UiRect BuildsField { get; init; }
    public required UiRect FinishObj { get; init; }
    public required SceneObject Body { get; init; }
    public required SceneObject StarsField { get; init; }

    /// <summary>Each has a child "Up", the lit star.</summary>
    public required IReadOnlyList<SceneObject> Stars { get; init; }

    private float HalfWidth => RadarField.Width / 2;

    public void UpdatePoliceStars()
    {
        StarsField.SetActive(LevelManager.Level.HasPolice);
        if (!LevelManager.Level.HasPolice)
            return;
        // Counted on the first call and kept, so police cars added later do not bring more stars
        // into use.
        _starsInUse ??= TrimStars(_pool.AllCars.Count(car => car.is_police));
        var chasing = _pool.AllCars.Count(car => car is { is_police: true, is_npc: true, ai_waitToPlayer: false });
        // With three stars in use and one pursuer, index 0 is lit and the other two go dark. A
        // pursuer that drops out therefore darkens a star again.
        foreach (var (index, star) in _starsInUse.Index())
            star.RequireChild("Up").SetActive(index < chasing);
    }

    protected override void OnStart() => StartRoutine(Run());

    private List<SceneObject> TrimStars(int police)
    {
        foreach (var unused in Stars.Skip(police))
            unused.SetActive(false);
        // Keeps the leading stars and reverses them: with three police cars, stars 2, 1 and 0
        // light up in that order.
        return [.. Stars.Take(police).Reverse()];
    }

    private IEnumerable<Wait> Run()
    {
        _pool = Find.Require<ObjectsPool>();
        yield return Wait.Until(() => _pool.AllCars.Count > 1);
        Startup();
        DrawBuildsAndRoads();
        PlayerICO.Owner.BringToFront();
        UpdatePoliceStars();
        // Game over is not final: when game_over turns false again, the outer loop shows the map
        // once more and redraws the icons.
        while (true)
        {
            Body.SetActive(true);
            _icons.ForEach(icon => icon.ReDraw());
            while (!Game.game_over)
            {
                Refresh();
                yield return Wait.PhysicsStep;
            }

            Body.SetActive(false);
            yield return Wait.While(() => Game.game_over);
        }
    }

    private void Startup()
    {
        var player = _pool.CarPlayer.Require<CarControl>();
        foreach (var car in _pool.AllCars.Where(car => car != player))
        {
            var icon = EnemyPrefub.Instantiate(RadarField.Owner);
            icon.Owner.Name = car.Owner.Name + "_radarICO";
            icon.StartRadarEnemyICO(car, player, this);
            _icons.Add(icon);
        }
    }

    private void DrawBuildsAndRoads()
    {
        var length = GameModeRallyGate.CHECKPOINT_LENGTH * AlongScale;
        FinishObj.LocalPoint = new Vector2(0, length - HalfWidth - PlayerICO.LocalPoint.Y);
        for (var along = 0f; along < length + StripOverrun;)
        {
            // Moves on by 40 to 160 units. The limit is tested before this step, so the last piece
            // may lie beyond it.
            along += 8 * Between(5, 20);
            // For a draw spread evenly from 0 to 1, a tenth of the places become crossroads. The
            // second draw leaves six tenths of the rest empty, so about 36 places in 100 get
            // buildings.
            if (Rng.Value >= 1 - CrossroadShare)
            {
                CrossRoadPrefub.Instantiate(BuildsField.Owner).LocalPosition = Vector3.UnitY * along;
                along += 5 * Between(5, 10);
            }
            else if (Rng.Value > EmptyLotShare)
            {
                for (var left = Between(1, 3); left > 0; left--)
                    DrawBuilding(along);
            }
        }

        // Raised after the scenery has been added, so that none of those pieces lies in front of
        // the finish.
        FinishObj.Owner.BringToFront();
    }

    private void DrawBuilding(float along)
    {
        var building = BuildPrefub.Instantiate(BuildsField.Owner).Rect;
        var side = Between(0, 1) == 1 ? 1 : -1;
        // The size is set first because the next line reads the width: a building 40 wide is
        // placed 45 to 85 from the middle.
        building.Size = new Vector2(4 * Between(10, 24), 5 * Between(10, 24));
        building.LocalPoint = new Vector2((building.Width + 5 + 2 * Between(0, 20)) * side, along - 8 * Between(4, 5));
    }

    /// <summary>
    /// Includes both ends: the added 1 makes up for the upper bound that Rng.Range leaves out.
    /// Between(0, 1) thus gives 0 or 1, which picks a side in DrawBuilding.
    /// </summary>
    private static int Between(int least, int most) => Rng.Range(least, most + 1);

    private void Refresh()
    {
        var travelled = GameModeRallyGate.CHECKPOINT_LENGTH - GameModeRallyGate.distance_to_goal;
        // After 100 world units the scenery's Y is 150 lower, while the player's icon keeps its
        // own Y and moves sideways.
        BuildsField.LocalPoint = new Vector2(0, HalfWidth - travelled * AlongScale);
        PlayerICO.LocalPoint = PlayerICO.LocalPoint with { X = _pool.CarPlayer.Position.X * AcrossScale };
        var origin = new Vector2(0, PlayerICO.LocalPoint.Y + IconLead);
        foreach (var icon in _icons)
            icon.Rect.LocalPoint = origin + icon.PlayerOffset() * new Vector2(AcrossScale, AlongScale);
    }
}
