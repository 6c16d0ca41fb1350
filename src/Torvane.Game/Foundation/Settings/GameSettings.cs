using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Graphics.Output;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Utilities;

namespace Torvane.Game.Foundation.Settings;

/// <summary>Applies the stored graphics, sound and haptics settings to its scene, and stores changes.</summary>
public partial class GameSettings : Component
{
    private const string ViewDistanceKey = "view_dist_factor";
    private const string PostProcessKey = "postprocess_enabled";
    private const string ShadowsKey = "shadows_enabled";
    private const string PixelLightsKey = "max_pixel_count";
    private const string ForceOffVibrationKey = "vibrationForeceOff";
    private const string LodKey = "LODCoefficient";
    private const string MenuSceneName = "000";
    private const float FullFarPlane = 800f; // metres
    private const float MinAberration = 0.01f;
    private const int MinPictureWidth = 512;
    private const int MaxPictureWidth = 1024;

    private static readonly float[] ViewDistanceFactors = [1f, 0.75f, 0.5f];
    private static readonly float[] ResolutionFactors = [1f, 0.7f, 0.6f, 0.5f];

    // A scene lights at most so many lamps per pixel; the lit shader has room for no more.
    private const int MostPixelLights = 8;

    // A factor of the distances at which traffic shows its details: far beyond any group's, yet never none.
    private const float LeastDetailCoefficient = 0.1f;
    private const float MostDetailCoefficient = 10f;

    private float _fullFogDistance;

    /// <summary>The settings component that started last; the debug panel reaches it here.</summary>
    public static GameSettings? Started { get; set; }

    /// <summary>Scales the distances at which traffic shows its details; a larger one keeps them further out.</summary>
    public static float TrafficDetailCoefficient { get; set; } = 1f;

    /// <summary>The object with the camera and its image effects; looked for by name when not given.</summary>
    public SceneObject? cam { get; set; }

    public int view_dist_factor { get; private set; }

    public int resolution_factor { get; private set; }

    public bool postprocess_enabled { get; private set; } = true;

    public bool shadows_enabled { get; private set; } = true;

    public bool music_enabled { get; private set; } = true;

    public bool sound_enabled { get; private set; }

    // The window has the pixels of the standard factor, so the full screen that the factors refer to is larger.
    private static ResolutionResolver Resolver => field ??= new(
        MinPictureWidth,
        MaxPictureWidth,
        (int)(App.ScreenSize.Width / DrawSettings.NativeScale),
        (int)(App.ScreenSize.Height / DrawSettings.NativeScale));

    public GameSettingsGroup GetGameSettings() =>
        new() { Shadow = true, PostProcess = true, Resolution = 1, MaxPixelCount = 2, LODCoeffitient = 1f };

    public void ApplySettingsGroup(GameSettingsGroup group)
    {
        Shadows(group.Shadow, true);
        ResolutionFactor = group.Resolution;
        StartRoutine(ScreenResolution(group.Resolution));
        PostProcess(group.PostProcess, true);
        ViewDistance(group.ViewDistance);
        MaxPixelCount(group.MaxPixelCount);
        LightGarage(group.LightInGarage);
        ForceOffVibration(group.VibrationOff);
        LODCoefficient(group.LODCoeffitient);
    }

    /// <summary>Stores a default for every setting that has none, and tells whether this is the first run.</summary>
    public virtual bool SetDefaultValues()
    {
        _fullFogDistance = Atmosphere.Current.FogEnd;
        var isFirstRun = !Preferences.Has(ShadowsKey);
        foreach (var key in (string[])[ShadowsKey, MusicKey, SoundKey, VibrationKey, PostProcessKey, GarageLightKey])
        {
            if (!Preferences.Has(key))
                Base.SetFlag(key, true);
        }

        if (!Preferences.Has(ResolutionKey))
            ResolutionFactor = GetGameSettings().Resolution;

        return isFirstRun;
    }

    public virtual void LoadSettings(bool isFirstRun)
    {
        StartRoutine(ScreenResolution(ResolutionFactor));
        PostProcess(Base.GetFlag(PostProcessKey), true);
        Shadows(Base.GetFlag(ShadowsKey), true);
        Vibration.SetVibration(Base.GetFlag(VibrationKey, true), change: false);
        OptionMusic(Base.GetFlag(MusicKey, true), true);
        OptionSound(Base.GetFlag(SoundKey, true), true);
        ViewDistance(SavedRange.Preference(ViewDistanceKey, 0, ViewDistanceFactors.Length - 1));
        MaxPixelCount(SavedRange.Preference(PixelLightsKey, 0, MostPixelLights, GetGameSettings().MaxPixelCount));
        LightGarage(Base.GetFlag(GarageLightKey, true));
        ForceOffVibration(Base.GetFlag(ForceOffVibrationKey));
        LODCoefficient(SavedRange.Preference(LodKey, LeastDetailCoefficient, MostDetailCoefficient, 1f));
        UseRHD = Base.GetFlag(RhdKey, FirebaseParameters.UseRHD);
        RhdPopupShown = Base.GetFlag(RhdPopupKey, isFirstRun);
    }

    /// <summary>Gives the view distance's index, after stepping to the next one if asked to.</summary>
    public virtual int ViewDistance(bool makeChange)
    {
        if (makeChange)
            ViewDistance((view_dist_factor + 1) % ViewDistanceFactors.Length);

        return view_dist_factor;
    }

    public virtual void ViewDistance(int index)
    {
        view_dist_factor = Math.Clamp(index, 0, ViewDistanceFactors.Length - 1);
        var factor = ViewDistanceFactors[view_dist_factor];
        cam?.Get<Camera>()?.FarPlane = FullFarPlane * factor;
        Atmosphere.Current.FogEnd = _fullFogDistance * factor;
        Preferences.SetInt(ViewDistanceKey, view_dist_factor);
    }

    /// <summary>Gives the resolution's index, after stepping to the next one if asked to.</summary>
    public virtual int ScreenResolution(bool makeChange)
    {
        if (makeChange)
            StartRoutine(ScreenResolution((resolution_factor + 1) % ResolutionFactors.Length));

        return resolution_factor;
    }

    public virtual IEnumerable<Wait> ScreenResolution(int index)
    {
        resolution_factor = index = Math.Clamp(index, 0, ResolutionFactors.Length - 1);
        if (SceneLoader.ActiveName == MenuSceneName)
            index = FirebaseParameters.AlwaysFullResolutionInGarage ? 0 : Math.Max(index - 1, 0);

        App.RenderScale =
            (float)Resolver.GetResotution(ResolutionFactors[index]).Width / Resolver.GetResotution(1f).Width;
        yield return Wait.Frame;
        ResolutionFactor = resolution_factor;
    }

    public virtual bool PostProcess(bool state, bool makeChange)
    {
        if (!makeChange)
            return postprocess_enabled;

        cam?.Get<VignetteEffect>()?.Enabled = state && FirebaseParameters.PostProcessAberration > MinAberration;
        cam?.Get<Bloom>()?.Enabled = state;
        Base.SetFlag(PostProcessKey, state);
        return postprocess_enabled = state;
    }

    [SuppressMessage("Naming", "CA1716", Justification = "The shadow setting keeps its given name.")]
    public virtual bool Shadows(bool state, bool makeChange)
    {
        if (!makeChange)
            return shadows_enabled;

        Base.SetFlag(ShadowsKey, state);
        return shadows_enabled = DrawSettings.Shadows = state;
    }

    public virtual bool OptionMusic(bool state, bool makeChange)
    {
        if (!makeChange)
            return music_enabled;

        Music.music_volume = Base.Bool2Int(state);
        return music_enabled = IsMusicEnabled = state;
    }

    public virtual bool OptionSound(bool state, bool makeChange) =>
        makeChange ? sound_enabled = IsSoundEnabled = state : sound_enabled;

    public void MaxPixelCount(int count) => Preferences.SetInt(PixelLightsKey, DrawSettings.PixelLightCount = count);

    public void LightGarage(bool on) => LightInGarage = on;

    public void ForceOffVibration(bool off) =>
        Base.SetFlag(ForceOffVibrationKey, Vibration.player_prefs_vibration_force_off = off);

    public void LODCoefficient(float value) => Preferences.SetFloat(LodKey, TrafficDetailCoefficient = value);

    protected override void OnStart()
    {
        Started = this;
        cam ??= Find.ByName("Camera") ?? Find.ByName("Camera_Menu");
        LoadSettings(SetDefaultValues());
        IsLoaded = true;
    }
}
