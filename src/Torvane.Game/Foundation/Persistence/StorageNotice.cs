using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Platform.Local;
using Torvane.Platform.Local.ConsentForms;
using Torvane.Sdk.Consent.Window;

namespace Torvane.Game.Foundation.Persistence;

/// <summary>
/// Tells the player, once the game can be played, of saves set aside as unreadable and of saves the disk refused.
/// It waits for the consent windows, which must be answered first and which a notice must not cover.
/// </summary>
public sealed class StorageNotice : Component
{
    public const string Title = "YOUR SAVES";

    private const int BootSceneIndex = 0;

    protected override void OnCreated() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (!StorageTrouble.HasUntold || SceneLoader.ActiveIndex <= BootSceneIndex || IsConsentAsked())
            return;

        var paragraphs = StorageTrouble.TakeUntold();
        StandInDialog.Show(StandInDialog.NoticeResource, Title, string.Join("\n\n", paragraphs));
    }

    private static bool IsConsentAsked() =>
        Find.ByType<GDPRWindowController>() is not null || Find.ByType<ConsentFormWindow>() is not null;
}
