using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Missions.Screens;

namespace Torvane.Game.Missions.Flights;

/// <summary>
/// Sends gems or tickets flying to their counter, and plays a mission row's appear and hide clips.
/// </summary>
public sealed class MissionAnimator : Component
{
    public const string GemsFlight = "freeGemsAds";
    public const string MissionsFlight = "missions";
    public const string OneTicketFlight = "tickets1";
    public const string TenTicketsFlight = "tickets10";
    public const string ManyTicketsFlight = "tickets20";

    private const string GeneratorName = "GemGenerator";

    // The generator's code, and how many pieces it sends, by the name that callers start a flight with.
    private static readonly Dictionary<string, (int Code, int Count)> Flights = new()
    {
        [GemsFlight] = (GemParticle.GemGenerator, 10),
        [MissionsFlight] = (GemParticle.CountingGenerator, 10),
        [OneTicketFlight] = (GemParticle.TicketGenerator, 1),
        [TenTicketsFlight] = (GemParticle.TicketGenerator, 8),
        [ManyTicketsFlight] = (GemParticle.TicketGenerator, 15),
    };

    private Routine? _hiding;
    private Action? _hideEnd;

    public required Template<GemParticle> Particle { get; init; }

    public string HideAnimationName { get; init; } = "";

    public string ShowAnimationName { get; init; } = "";

    /// <summary>Whether a flight is under way.</summary>
    public bool isGemsAnim { get; private set; }

    /// <summary>
    /// Whether the hide clip is still playing its way to its end action. The appear clip does not count: a row
    /// that arrives is as ready to be tapped as one that stands still.
    /// </summary>
    public bool IsHiding => _hiding is { IsRunning: true };

    private static ILobbyPanel? MainPanel => Find.ByType<ILobbyPanel>();

    private MissionRenderer? Row => Owner.Get<MissionRenderer>();

    /// <param name="start">A point of the canvas.</param>
    public void AdsAnim(Vector2 start, SceneObject target, string generatorName) =>
        StartRoutine(GenerateGems(start, target, Particle, generatorName));

    /// <summary>Plays the hide clip, flying the row's gems to the counter, then runs the end action.</summary>
    public void Hide(Action? end)
    {
        UISound.Instance.Click();
        _hideEnd = end;
        _hiding = StartRoutine(PlayClip(HideAnimationName, null, hiding: true));
    }

    public void Show(Action? end) => StartRoutine(PlayClip(ShowAnimationName, end, hiding: false));

    /// <summary>
    /// Sends a generator from the start to the target and waits until it has gone. A mission row's flight counts
    /// its reward text down.
    /// </summary>
    /// <param name="start">A point of the canvas.</param>
    public IEnumerable<Wait> GenerateGems(
        Vector2 start, SceneObject target, Template<GemParticle> template, string generatorName)
    {
        isGemsAnim = true;
        if (MainPanel is not null)
        {
            var end = Find.ByType<CurrencyFlightLayer>()?.Over(target) ?? target;
            var generator = template.Instantiate(end);
            (generator.parentObj, generator.Target, generator.Source) = (Owner, end, template);
            generator.Rect.CanvasPoint = start;
            generator.Owner.Name = GeneratorName;
            if (generator.Owner.ActiveInHierarchy)
            {
                var (code, count) = Flights[generatorName];
                generator.StartGem(code, code == GemParticle.CountingGenerator ? Row?.RewardTXT : null, count);
                yield return Wait.Until(() => generator.IsDestroyed);
            }
        }

        isGemsAnim = false;
    }

    // A flight that its row's window cut short must not keep the menu's buttons waiting for it; and a hide that it
    // cut short still ends with its end action, or a collection paid in part (the star and the piggy's share of an
    // ad) would stay unfinished.
    protected override void OnDisabled()
    {
        isGemsAnim = false;
        TakeHideEnd()?.Invoke();
    }

    private IEnumerable<Wait> PlayClip(string clip, Action? end, bool hiding)
    {
        if (hiding && Row is { } row)
        {
            row.UpButton.Interactable = false;
            row.RewardButton.Get<ClipPlayer>()?.Stop();
            if (MainPanel is { } panel)
            {
                var (start, target) = (row.GemICO.CanvasPoint, panel.CurrencyPanel.GemImg);
                StartRoutine(GenerateGems(start, target, row.GemParticle, MissionsFlight));
            }
        }

        var clips = Owner.Get<ClipPlayer>();
        if (clips?.Has(clip) == true)
        {
            clips.Play(clip);
            yield return Wait.While(() => clips.IsPlayingClip(clip));
        }
        else
        {
            Log.Error($"{Owner.Name} has no clip \"{clip}\".");
        }

        (hiding ? TakeHideEnd() : end)?.Invoke();
    }

    private Action? TakeHideEnd()
    {
        var end = _hideEnd;
        _hideEnd = null;
        return end;
    }
}
