/*
 * Constructing the object turns the CmpAlwaysShow flag on if it is still off. Publishing is a
 * separate step: Instance stays null until SetInstance is called, and a null argument throws.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Persistence.Flags;

namespace Torvane.Game.Services.Consent;

/// <summary>Notes that this install has been through the consent flow's preparation.</summary>
public sealed class CMPCompleteController
{
    public CMPCompleteController()
    {
        Log.Info("CMP Always init");
        if (!CmpAlwaysShow.Instance.IsEnabled)
            CmpAlwaysShow.Instance.IsEnabled = true;
    }

    public static CMPCompleteController? Instance { get; private set; }

    public static void SetInstance(CMPCompleteController controller) =>
        Instance = controller ?? throw new ArgumentNullException(nameof(controller));
}
