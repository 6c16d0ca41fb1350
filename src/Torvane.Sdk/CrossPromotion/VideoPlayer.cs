using System;
using System.Collections.Generic;
using System.IO;
using System.Runtime.InteropServices;
using SkiaSharp;
using Torvane.Engine.Graphics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;

namespace Torvane.Sdk.CrossPromotion;

/// <summary>
/// Plays a clip from a file into a texture. It decodes animated GIF and WebP clips, and shows a still picture as
/// one frame; a file of any other kind, such as an MP4, ends in an error, as no video decoder is at hand.
/// </summary>
public sealed class VideoPlayer : Component
{
    private const float DefaultFrameSeconds = 0.1f;

    private readonly List<(byte[] Pixels, float Seconds)> _frames = [];
    private int _frame;
    private float _shownFor;

    public event Action? Started;

    public event Action<string>? ErrorReceived;

    /// <summary>A file address ("file://...") of the clip.</summary>
    public string Url { get; set; } = "";

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The frame on show; empty until the clip is prepared.</summary>
    public Texture? Texture { get; private set; }

    public void Prepare()
    {
        Stop();
        (IsPrepared, Texture) = (false, null);
        _frames.Clear();
        try
        {
            Decode(new Uri(Url).LocalPath);
            IsPrepared = true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or UriFormatException
                                          or InvalidDataException)
        {
            ErrorReceived?.Invoke(error.Message);
        }
    }

    public void Play()
    {
        if (!IsPrepared || IsPlaying)
            return;
        (IsPlaying, _frame, _shownFor) = (true, 0, 0f);
        Show(0);
        Started?.Invoke();
    }

    public void Stop() => IsPlaying = false;

    protected override void OnFrame()
    {
        if (!IsPlaying || _frames.Count < 2)
            return;
        _shownFor += GameTime.RealDelta;
        if (_shownFor < _frames[_frame].Seconds)
            return;
        _shownFor = 0f;
        Show((_frame + 1) % _frames.Count);
    }

    private void Decode(string path)
    {
        using var codec = SKCodec.Create(path)
            ?? throw new InvalidDataException($"No decoder for the clip {Path.GetFileName(path)}");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var count = Math.Max(codec.FrameCount, 1);
        var canvas = new byte[info.BytesSize];
        var handle = GCHandle.Alloc(canvas, GCHandleType.Pinned);
        try
        {
            for (var index = 0; index < count; index++)
            {
                var options = index == 0 ? new SKCodecOptions(0) : new SKCodecOptions(index, index - 1);
                var result = codec.GetPixels(info, handle.AddrOfPinnedObject(), options);
                if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                    throw new InvalidDataException($"The clip's frame {index} cannot be read: {result}");
                var seconds = codec.FrameCount > 0 && codec.FrameInfo[index].Duration > 0
                    ? codec.FrameInfo[index].Duration / 1000f
                    : DefaultFrameSeconds;
                _frames.Add(((byte[])canvas.Clone(), seconds));
            }
        }
        finally
        {
            handle.Free();
        }

        Texture = new Texture(Path.GetFileName(path), info.Width, info.Height);
    }

    private void Show(int frame)
    {
        _frame = frame;
        _frames[frame].Pixels.CopyTo(Texture!.Pixels, 0);
        Texture.MarkChanged();
    }
}
