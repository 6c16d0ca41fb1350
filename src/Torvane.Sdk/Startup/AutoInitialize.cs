namespace Torvane.Sdk.Startup;

/// <summary>Creates the SDK's root objects before the first scene.</summary>
public static class AutoInitialize
{
    public const string RootResource = "Prefabs/Zorp";
    public const string RateUsResource = "Prefabs/RateUS";
    public const string AppOpenCanvasResource = "Prefabs/AppOpenCanvas";

    public static void OnLoadBeforeScene()
    {
        foreach (var name in (string[])[RootResource, RateUsResource, AppOpenCanvasResource])
            Resources.Load<Template>(name).Instantiate();
    }
}
