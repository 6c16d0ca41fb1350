/*
 * Mirrors the camera's picture of a level and flips selected objects a second time, so that they
 * look right in it. EnableRhdIfNeed is the entry: it checks the feature switch and the wish for
 * it, then goes through scenery, camera, traffic, player and obstacles, and sets IsFlipped last.
 * The flips multiply scales by -1, so they are meant for one pass per level; repeating one on the
 * same object would undo it.
 */
using System.Linq;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.World.Props;
using Torvane.Game.World.Setup;
using Torvane.Game.World.Traffic;

namespace Torvane.Game.World.Mirroring;

/// <summary>Shows a level mirrored, for those who drive on the left, and turns back what must be read.</summary>
public sealed class RHDFlipper : Component
{
    public const string MirrorTag = "MirrorFlip";

    public static bool IsFlipped { get; private set; }

    public static bool IsEnableFeature => FirebaseParameters.RHDEnableFeature;

    /// <summary>
    /// The player's setting counts in every scene, the remote parameter only in those with
    /// "first_game" in their name.
    /// </summary>
    private static bool IsWanted =>
        GameSettings.UseRHD || (SceneLoader.ActiveName.Contains("first_game") && FirebaseParameters.UseRHD);

    public void EnableRhdIfNeed()
    {
        // The flag is static and outlives a scene, so it is cleared before the early return.
        IsFlipped = false;
        if (!IsEnableFeature || !IsWanted)
            return;
        var registry = Owner.Require<ObjectsPool>();
        FlipWorld();
        registry.MainCamera.Add<FlipCamera>();
        FlipTraffic();
        FlipPlayer(registry.CarPlayer);
        FlipObstacles();
        IsFlipped = true;
    }

    internal static void MirrorX(SceneObject? target) => target?.LocalScale *= new Vector3(-1f, 1f, 1f);

    private static void FlipWorld()
    {
        var flipper = Find.Require<ObjectFlipper>();
        flipper.Flip();
        // MirrorX ignores null, so a level without this child passes.
        MirrorX(flipper.Owner.FindChild("DragRace_Distance(Clone)"));
    }

    private static void FlipPlayer(SceneObject player)
    {
        player.Require<CarVisualFlipper>().Flip();
        MirrorX(player.Require<INearMissEffect>().NearMissObject);
        Log.Info("Awake flip");
        FlipRaceLabel(player);
        player.GetAllInChildren<MaterialFlipper>().ForEach(materials => materials.Flip());
    }

    private static void FlipObstacles()
    {
        // Only obstacles with a CarVisualFlipper have their bodywork flipped, and only direct
        // children with the tag are turned.
        foreach (var obstacle in LevelObjects.Level.GetAllInChildren<RoadObstacle>())
        {
            obstacle.Owner.GetInChildren<CarVisualFlipper>()?.Flip();
            foreach (var sign in obstacle.Owner.Children.Where(child => child.Tag == MirrorTag))
                MirrorX(sign);
        }
    }

    private static void FlipRaceLabel(SceneObject car)
    {
        if (car.GetInChildren<IMirroredLabel>() is not { } label)
            return;
        // The label gets both the factor and a negated scale; cars without a label were left out
        // above.
        label.xScaleFactor = -1;
        Log.Info("Awake success");
        MirrorX(label.Owner);
    }

    private void FlipTraffic()
    {
        Owner.Require<CarEnemySpawner>().FlipHand();
        foreach (var car in LevelObjects.Population.Children)
        {
            car.Get<CarVisualFlipper>()?.Flip();
            FlipRaceLabel(car);
        }
    }
}
