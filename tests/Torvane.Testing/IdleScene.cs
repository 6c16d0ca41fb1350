namespace Torvane.Testing;

/// <summary>Many objects that take frame steps with nothing to do, and routines that do nothing but wait.</summary>
public static class IdleScene
{
    public const int Objects = 5000;
    public const int Routines = 200;

    /// <summary>Fills the open scene, and runs long enough for every kind of wait to have come round.</summary>
    public static void Fill(Playtest game)
    {
        for (var i = 0; i < Objects; i++)
        {
            var idler = new SceneObject("Idler").Spawn().Add<Idler>();
            if (i < Routines)
                idler.StartRoutine(Idler.KeepWaiting());
        }

        game.Seconds(5f);
    }

    private sealed class Idler : Component
    {
        public static IEnumerable<Wait> KeepWaiting()
        {
            while (true)
            {
                yield return Wait.Frame;
                yield return Wait.Seconds(0.5f);
                yield return Wait.PhysicsStep;
                yield return Wait.RealSeconds(0.5f);
                yield return Wait.Until(static () => GameTime.FrameCount % 3 == 0);
                yield return Wait.FrameEnd;
            }
        }

        protected override void OnFrame()
        {
        }
    }
}
