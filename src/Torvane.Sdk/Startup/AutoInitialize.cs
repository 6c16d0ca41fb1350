using Torvane.Engine.Scenes;

namespace Torvane.Sdk.Startup;

/// <summary>Creates the SDK's root objects before the first scene.</summary>
public static class AutoInitialize
{
    public const string RootResource = "Prefabs/Zorp";
    public const string RateUsResource = "Prefabs/RateUS";
    public const string AppOpenCanvasResource = "Prefabs/AppOpenCanvas";
    public const string CrossPromotionResource = "Prefabs/CrossPromotion";

    /// <summary>The tracking opt-in's canvas, made once the configuration has answered.</summary>
    public const string OptinCanvasResource = "Prefabs/IDFAOptinCanvas";

    public static void OnLoadBeforeScene()
    {
        foreach (var name in (string[])[RootResource, RateUsResource, AppOpenCanvasResource, CrossPromotionResource])
            Resources.Load<Template>(name).Instantiate();
    }
}
