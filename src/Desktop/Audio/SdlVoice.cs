using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vexmoor.Desktop;

/// <summary>One stream, fed from SDL's audio thread so that a loop has no seam and a slow frame leaves no gap.</summary>
internal sealed unsafe class SdlVoice : IVoice
{
    /// <summary>The resampler reads ahead of what SDL asks for, and clicks if it runs dry.</summary>
    private const int SpareFrames = 64;

    /// <summary>What one callback copies at most in one go: a few milliseconds of sound.</summary>
    private const int MostBytesAtOnce = 16 << 10;

    private readonly SDL_AudioDeviceID _device;
    private readonly Wave _wave;
    private readonly byte[] _buffer;
    private GCHandle<SdlVoice> _handle;
    private SDL_AudioStream* _stream;
    private long _position;
    private volatile bool _loops;
    private volatile bool _isFedInFull;

    public SdlVoice(SDL_AudioDeviceID device, Wave wave, VoiceSettings settings)
    {
        (_device, _wave) = (device, wave);
        var mostFrames = MostBytesAtOnce / wave.BytesPerFrame;
        _buffer = new byte[Math.Clamp(wave.Length, wave.BytesPerFrame, mostFrames * wave.BytesPerFrame)];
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

        var owed = (wantedBytes / _wave.BytesPerFrame + SpareFrames) * _wave.BytesPerFrame;
        while (owed > 0 && !_isFedInFull)
        {
            var count = Read(Math.Min(owed, _buffer.Length));
            fixed (byte* start = _buffer) SDL_PutAudioStreamData(stream, (nint)start, count);
            owed -= count;
            _position += count;
            if (count > 0 && _position < _wave.Length) continue;

            // A loop starts again; an empty clip, or one whose file could not be read, ends rather than spinning here.
            _position = 0;
            if (_loops && count > 0) continue;

            SDL_FlushAudioStream(stream);
            _isFedInFull = true;
        }
    }

    /// <summary>Nothing may be thrown back into SDL's audio thread, so a file that cannot be read reads as the end.</summary>
    private int Read(int bytes)
    {
        try
        {
            return _wave.Copy(_position, _buffer.AsSpan(0, bytes));
        }
        catch (IOException)
        {
            return 0;
        }
    }
}
