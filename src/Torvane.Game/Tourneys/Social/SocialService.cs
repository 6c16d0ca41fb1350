using System;
using Torvane.Platform;
using Torvane.Platform.Devices;

namespace Torvane.Game.Tourneys.Social;

/// <summary>The game's sign-in to its social platform, which lives on the device.</summary>
public abstract class SocialService
{
    private static SocialService? _instance;

    public static SocialService Instance => _instance ??= CreateSocialService();

    public abstract bool IsAuthenticated { get; }

    public abstract string UserName { get; }

    /// <summary>Android and iOS both sign in to the local platform; the desktop reports Android.</summary>
    public static SocialService CreateSocialService() => Outside.Platform switch
    {
        RuntimePlatform.Android or RuntimePlatform.IPhone => new AndroidLocalSocialService(),
        var other => throw new PlatformNotSupportedException("CreateSocialService: Unsupported platform -> " + other),
    };

    public abstract void Authenticate(Action? onSuccess, bool noCallback);
}
