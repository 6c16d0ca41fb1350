using Torvane.Content.Sounds.Soundtrack;
using Torvane.Engine.Audio;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Cameras;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Foundation.Sound;

namespace Torvane.Content.Cars.Templates;

/// <summary>The camera of a level scene, with all that rides on it.</summary>
public static class ChaseCameraRig
{
    /// <param name="effects">The map's image effects, among them a vignette.</param>
    public static SceneObject Build(params Component[] effects)
    {
        var camera = new SceneObject("Camera").With(new Camera { FieldOfView = 55f }).With(effects);
        camera.AddChild("Music").With(new SoundSource(), new Music { tracks = MusicTracks.Level });
        return camera.With(
            new CameraScript
            {
                cam_collision_mask = Layers.Mask(GameLayers.Scenery),
                wheel_jitter_power = 0.15f,
            },
            new CameraShaker { AudioSpectrum = camera.Add<AudioSpectrum>(), ShakeMaximalMagnitude = 0.06f });
    }
}
