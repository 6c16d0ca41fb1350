namespace Torvane.Tests;

/// <summary>A component on which a test's record services run their routines.</summary>
internal sealed class Runner : Component, ICoroutineRunner
{
    public static Runner Spawn() => new SceneObject(nameof(Runner)).With(new Runner()).Spawn().Require<Runner>();

    public Routine StartCoroutine(IEnumerable<Wait> routine) => StartRoutine(routine);

    public void StopCoroutine(Routine handle) => handle.Stop();
}
