namespace Torvane.Sdk.Core;

/// <summary>A component singleton whose object survives scene loads.</summary>
public abstract class PersistentSingleton<T> : AutoSingletonMono<T> where T : PersistentSingleton<T>
{
    protected override void OnCreated()
    {
        base.OnCreated();
        Owner.KeepAcrossScenes();
    }
}
