using System;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Torvane.Engine.Audio;
using Torvane.Engine.Audio.Synthesis;
using Torvane.Engine.Hosting;

namespace Torvane.Desktop.Audio;

/// <summary>The audio device. It pulls from the mixer on its own thread, so a slow frame leaves no gap.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const uint BitsPerSample = 32;
    private const uint Channels = 2;

    private readonly AudioStream _stream;

    private Speakers()
    {
        Mixer.Output = new Mixer();
        _stream = Raylib.LoadAudioStream(Signal.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Opens the default device; with none the game plays on in silence.</summary>
    public static Speakers? Open()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new Speakers();

        Log.Info("No audio device was found: playing in silence.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        Mixer.Output = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Output?.Fill(new Span<Vector2>(buffer, (int)frames));
}
