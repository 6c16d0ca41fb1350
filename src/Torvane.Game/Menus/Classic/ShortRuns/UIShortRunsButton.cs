/*
 * Shows one level's state and its highlight on the map. Initialize stores the state, derives
 * colour and sprites from it, then opens or hides the button. Hightlight and Dehightlight later
 * reuse the stored colour and perfect flag, so Initialize must come first for them to show the
 * level's state.
 */
using System;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Game.Menus.Classic.ShortRuns;

/// <summary>A level on the short-runs map: its number on an icon coloured by how far the player got with it.</summary>
public sealed class UIShortRunsButton : Component
{
    public const string SelectedClip = "MissionBtn_Selected";
    public const string DeselectedClip = "MissionBtn_deSelected";
    public const string GlowName = "Sel";

    /// <summary>
    /// Scales while not highlighted; a highlighted button grows to 1.
    /// </summary>
    private const float PerfectRestScale = 0.6f;
    private const float RestScale = 0.75f;

    public static readonly Color _canPlayColor = Bytes(249, 255, 131, 255);
    public static readonly Color _nonComplitedColor = Bytes(230, 35, 45, 255);
    public static readonly Color _passedColor = Bytes(135, 135, 150, 225);

    public required Button _button { get; init; }
    public required Image _icon { get; init; }
    public required Label _levelNumber { get; init; }

    /// <summary>The marks of the path that leads to this level; the first level has none.</summary>
    public SceneObject? _way { get; init; }

    public Color _currentColor { get; private set; }
    public bool isCompl { get; private set; }
    public bool isPerf { get; private set; }

    /// <summary>The level's number as it is shown: its index plus one.</summary>
    public int _level { get; private set; }

    public ClipPlayer? Animat { get; private set; }

    public MapMenu? MapMenu { get; private set; }

    private Image? Glow => Owner.FindChild(GlowName)?.Get<Image>();

    public void Initialize(int level, bool isOpen, bool isComplited, bool isPerfect, Action onClick)
    {
        // MapMenu takes this name in its OnStart; if the lookup finds nothing, GetColor leaves the
        // sprites as they are.
        MapMenu = Find.ByName(ShortRuns.MapMenu.ObjectName)?.Get<MapMenu>();
        Log.Info($"{level} isOpen = {isOpen} isComplited = {isComplited} isPerfect = {isPerfect}");
        (isCompl, isPerf, _level) = (isComplited, isPerfect, level + 1);
        // This paints with the previous _currentColor, so the new colour must be set after it.
        Dehightlight();
        _currentColor = _icon.Color = GetColor(isComplited);

        // The glow's alpha was authored as 100 on a scale whose top is 1, so it is simply opaque.
        Glow?.Color = _currentColor.WithAlpha(1f);
        _levelNumber.Color = _currentColor;
        if (isOpen)
            SetAsOpened(level, onClick);
        else
            SetAsClosed();
    }

    /// <summary>Takes the icon and glow sprites for the level's state, and answers its colour.</summary>
    public Color GetColor(bool isComplited)
    {
        // Reads isPerf from the field, which must therefore be set before the call; a perfect flag
        // without completion counts as not completed.
        var perfect = isComplited && isPerf;
        // Matches only a list of exactly four sprites.
        if (MapMenu?._BtnsImages is [var perfectIcon, var perfectGlow, var icon, var glow])
        {
            _icon.Sprite = perfect ? perfectIcon : icon;
            Glow?.Sprite = perfect ? perfectGlow : glow;
        }

        return perfect ? _passedColor : isComplited ? _canPlayColor : _nonComplitedColor;
    }

    public void SetAsOpened(int level, Action onClick)
    {
        Log.Info("SetAsOpened");
        Owner.SetActive(true);
        _button.Enabled = true;
        // Without this, a second Initialize would leave the earlier click action bound as well.
        _button.RemoveAllListeners();
        _button.AddListener(onClick);
        _levelNumber.Enabled = true;
        // The index starts at zero, so level 0 reads "1".
        _levelNumber.Text = $"{level + 1}";
    }

    public void SetAsClosed()
    {
        // MapMenu looks for the last button whose owner is active, so hiding a closed level also
        // keeps it from being chosen there.
        Owner.SetActive(false);
        _button.Enabled = false;
        _levelNumber.Enabled = false;
    }

    public void Hightlight()
    {
        Log.Info("Higlight");
        Animat?.Play(SelectedClip);
        Owner.LocalScale = Vector3.One;
        _icon.Color = _levelNumber.Color = _currentColor;
        if (_way is null)
            return;

        // Inactive marks are included because Dehightlight switches the path off, and they are
        // coloured before it shows again.
        foreach (var mark in _way.GetAllInChildren<Image>(includeInactive: true))
            mark.Color = _icon.Color;
        _way.SetActive(true);
    }

    public void Dehightlight()
    {
        Animat?.Play(DeselectedClip);
        _way?.SetActive(false);
        // A perfect level rests smaller, at 0.6 against 0.75.
        var scale = isPerf ? PerfectRestScale : RestScale;
        Owner.LocalScale = new Vector3(scale, scale, 1f);
        _icon.Color = _levelNumber.Color = _currentColor;
    }

    protected override void OnCreated() => Animat = Owner.Get<ClipPlayer>();

    /// <summary>
    /// Dividing by a float keeps the fraction: 135 becomes about 0.53, where integer division would
    /// give 0.
    /// </summary>
    private static Color Bytes(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
