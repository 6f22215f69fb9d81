using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vexmoor.Desktop;

/// <summary>One stream, fed from SDL's audio thread so that a loop has no seam and a slow frame leaves no gap.</summary>
internal sealed unsafe class SdlVoice : IVoice
{
    /// <summary>The resampler reads ahead of what SDL asks for, and clicks if it runs dry.</summary>
    private const int SpareFrames = 64;

    private readonly SDL_AudioDeviceID _device;
    private readonly Wave _wave;
    private GCHandle<SdlVoice> _handle;
    private SDL_AudioStream* _stream;
    private int _position;
    private volatile bool _loops;
    private volatile bool _isFedInFull;

    public SdlVoice(SDL_AudioDeviceID device, Wave wave, VoiceSettings settings)
    {
        (_device, _wave) = (device, wave);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_S16LE,
            channels = wave.Channels,
            freq = wave.SampleRate,
        };
        _stream = SDL_CreateAudioStream(&format, null);
        if (_stream is null) return;

        _handle = new GCHandle<SdlVoice>(this);
        SDL_SetAudioStreamGetCallback(_stream, &OnHungry, GCHandle<SdlVoice>.ToIntPtr(_handle));
        Adjust(settings);
    }

    public void Adjust(VoiceSettings settings)
    {
        if (_stream is null) return;

        _loops = settings.Loop;
        SDL_SetAudioStreamGain(_stream, settings.Volume);
        SDL_SetAudioStreamFrequencyRatio(_stream, settings.Pitch);
        if (settings.IsPaused) SDL_UnbindAudioStream(_stream);
        else if (SDL_GetAudioStreamDevice(_stream) == 0) SDL_BindAudioStream(_device, _stream);
    }

    public void Stop()
    {
        if (_stream is null) return;

        // This waits for a callback that is under way, so the handle is safe to free after it.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _handle.Dispose();
    }

    /// <summary>Frees the stream once its last sample has been mixed, and tells whether the voice is over.</summary>
    public bool ReleaseIfEnded()
    {
        if (_stream is not null && _isFedInFull && SDL_GetAudioStreamAvailable(_stream) <= 0) Stop();
        return _stream is null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint voice, SDL_AudioStream* stream, int wantedBytes, int totalBytes) =>
        GCHandle<SdlVoice>.FromIntPtr(voice).Target.Feed(stream, wantedBytes);

    private void Feed(SDL_AudioStream* stream, int wantedBytes)
    {
        if (wantedBytes <= 0) return;

        var samples = _wave.Samples.Span;
        var owed = (wantedBytes / _wave.BytesPerFrame + SpareFrames) * _wave.BytesPerFrame;
        while (owed > 0 && !_isFedInFull)
        {
            var count = Math.Min(owed, samples.Length - _position);
            fixed (byte* start = samples[_position..]) SDL_PutAudioStreamData(stream, (nint)start, count);
            owed -= count;
            _position += count;
            if (_position < samples.Length) continue;

            _position = 0;
            if (_loops && !samples.IsEmpty) continue;

            SDL_FlushAudioStream(stream);
            _isFedInFull = true;
        }
    }
}
