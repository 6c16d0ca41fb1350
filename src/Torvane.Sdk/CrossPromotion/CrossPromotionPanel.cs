using System;
using System.Collections.Generic;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Platform;
using Torvane.Sdk.Analytics;
using Torvane.Sdk.Core;

namespace Torvane.Sdk.CrossPromotion;

/// <summary>Plays the promoted game's video with a headline and a button to its store page.</summary>
public sealed class CrossPromotionPanel : AutoSingletonMono<CrossPromotionPanel>
{
    /// <summary>The store's page of an app, to which its bundle id is added as one value.</summary>
    public const string StorePage = "https://play.google.com/store/apps/details?id=";

    public required VideoPlayer Player { get; init; }
    public required Label HeadlineText { get; init; }
    public required Label ButtonText { get; init; }
    public required Image Image { get; init; }
    public required SceneObject CrossPromoGO { get; init; }

    public void Show()
    {
        if (!PreferenceStorage.Instance.HasKey(Constants.CrossPromotionData))
            return;
        try
        {
            ZorpLog.Info("Showing Cross Promotion panel...");
            StopAllRoutines();
            var game = ZorpCrossPromo.Instance.Game ?? throw new InvalidOperationException("No promoted game");
            var video = ZorpCrossPromo.Instance.VideoPathOf(game)
                ?? throw new InvalidOperationException($"No plain file name for the video of {game.GameId}");
            Player.Url = new Uri(video).AbsoluteUri;
            HeadlineText.Text = game.Text;
            ButtonText.Text = game.ButtonText;
            StartRoutine(PlayRoutine());
        }
        catch (InvalidOperationException error)
        {
            ZorpLog.Exception(error, nameof(Show));
            Hide();
        }
    }

    public void Hide()
    {
        CrossPromoGO.SetActive(false);
        StopAllRoutines();
        Player.Stop();
    }

    public void OnPlayClick()
    {
        if (ZorpCrossPromo.Instance.Game is not { } game)
        {
            ZorpLog.Warn("No promoted game", nameof(OnPlayClick));
            return;
        }

        ZorpAnalytics.Instance.LogCrossPromoClick(game.GameId, game.GameName, game.Creative);
        Outside.Browser.Open(StorePage + Uri.EscapeDataString(game.AndroidBundleId));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Owner.KeepAcrossScenes();
        Player.Started += PlayerOnStarted;
        Player.ErrorReceived += PlayerOnError;
    }

    private IEnumerable<Wait> PlayRoutine()
    {
        CrossPromoGO.SetActive(true);
        Player.Prepare();
        yield return Wait.Until(() => Player.IsPrepared);
        Image.Sprite = new Sprite(Player.Texture!);
        Player.Play();
    }

    private void PlayerOnStarted()
    {
        ZorpLog.Debug("VideoPlayer: started");
        if (ZorpCrossPromo.Instance.Game is { } game)
            ZorpAnalytics.Instance.LogCrossPromoImpression(game.GameId, game.GameName, game.Creative);
        else
            ZorpLog.Warn("No promoted game", nameof(PlayerOnStarted));
    }

    private void PlayerOnError(string message)
    {
        ZorpLog.Debug("VideoPlayer: error: " + message);
        Hide();
    }
}
