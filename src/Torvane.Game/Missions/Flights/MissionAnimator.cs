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

    private const int LaunchCoinClip = 4;
    private const float GapGrowth = 0.25f; // physics steps per particle
    private const float CountedShare = 0.1f; // of the counted text taken off at each particle

    private static readonly Dictionary<string, (Currency Kind, int Count)> Flights = new()
    {
        [GemsFlight] = (Currency.Regular, 10),
        [MissionsFlight] = (Currency.Regular, 10),
        [OneTicketFlight] = (Currency.Gold, 1),
        [TenTicketsFlight] = (Currency.Gold, 8),
        [ManyTicketsFlight] = (Currency.Gold, 15),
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

    private MainPanel? MainPanel => Find.ByType<MainPanel>();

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

    /// <param name="counted">A text with a whole number that counts down as the particles leave.</param>
    public IEnumerable<Wait> GenerateGems(
        Vector2 start, SceneObject target, Template<GemParticle> template, string generatorName, Label? counted = null)
    {
        if (MainPanel is null)
            yield break;

        isGemsAnim = true;
        var (kind, count) = Flights[generatorName];
        _ = int.TryParse(counted?.Text, System.Globalization.CultureInfo.InvariantCulture, out var shown);
        var step = (int)Math.Round(shown * CountedShare, MidpointRounding.ToEven);
        var particles = new List<GemParticle>();
        var end = Find.ByType<CurrencyFlightLayer>()?.Over(target) ?? target;
        for (var i = 0; i < count; i++)
        {
            UISound.Instance.FastCoin(LaunchCoinClip);
            particles.Add(template.Instantiate(end).With(particle => particle.Launch(start, kind)));
            shown = Math.Max(shown - step, 0);
            counted?.Text = $"{shown}";
            yield return Wait.Seconds(GameTime.PhysicsStep * i * GapGrowth);
        }

        counted?.Text = "0";
        yield return Wait.Until(() => particles.TrueForAll(particle => particle.IsDestroyed));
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
                StartRoutine(GenerateGems(start, target, row.GemParticle, MissionsFlight, row.RewardTXT));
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
