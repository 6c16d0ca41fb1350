using System.Collections.Generic;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.Advertising.Screens;

/// <summary>The loading screen that covers the game while an app-open ad is about to appear.</summary>
public sealed class ZorpAppOpenScreen : PersistentSingleton<ZorpAppOpenScreen>
{
    private const float DotInterval = 0.3f; // game seconds

    private static readonly string[] Captions = ["Loading.", "Loading..", "Loading...", "Loading...."];

    private int _captionIndex;

    /// <summary>Absent only when the screen's resource is missing.</summary>
    public SceneObject? Canvas { get; init; }

    public Label? LoadingText { get; init; }

    public bool IsShowing() => Canvas?.ActiveSelf == true;

    public void Show() => Canvas?.SetActive(true);

    public void Hide() => Canvas?.SetActive(false);

    protected override void OnEnabled() => StartRoutine(AnimateLoadingText());

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerable<Wait> AnimateLoadingText()
    {
        while (true)
        {
            yield return Wait.Seconds(DotInterval);
            LoadingText?.Text = Captions[_captionIndex];
            _captionIndex = (_captionIndex + 1) % Captions.Length;
        }
    }
}
