/*
 * Checks sound playback on a headless host, which records each sound played with its settings, and
 * the reading of wav files. Playback tests start a one-second clip on a shared source, advance the
 * host and use AssertEndsAfter to find the frame on which it falls silent. The wav tests need no
 * playback: they build small files byte by byte and read them from memory or through a file
 * handle.
 */
namespace Vexmoor.Platform.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// 8000 samples a second, with 4 bytes for each pair of 16-bit samples, make exactly one
    /// second. The times expected below rest on that.
    /// </summary>
    private static readonly SoundClip OneSecond = new("second", () => new Wave(8000, channels: 2, new byte[8000 * 4]));

    private readonly HeadlessHost _host;
    private readonly SoundSource _source = new();

    public SoundTests()
    {
        _host = HeadlessHost.Showing(() => new Node { _source });
        _source.Clip = OneSecond;
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5)]
    [InlineData(0.5f, 2)]
    public void A_clip_plays_for_its_length_over_its_pitch_while_game_time_stands_still(float pitch, double seconds)
    {
        // Sound must keep to real time, so a stopped game clock may not hold it up.
        Time.Scale = 0;
        _source.Pitch = pitch;
        _source.Play();

        AssertEndsAfter(seconds);
    }

    [Fact]
    public void A_pause_keeps_the_place_and_playing_again_starts_over()
    {
        _source.Play();
        _host.Run(0.75);
        _source.Pause();
        // Far longer than the clip, to show that paused time does not count: 0.75 s were played,
        // so 0.25 s remain.
        _host.Run(5);
        Assert.False(_source.IsPlaying);
        Assert.True(_host.Sounds.Played[0].Settings.IsPaused);

        _source.Resume();
        AssertEndsAfter(0.25);

        _source.Play();
        _host.Run(0.5);
        // Cuts the sound started half a second ago and begins a new one, which then lasts the full
        // second.
        _source.Play();
        Assert.True(_host.Sounds.Played[1].WasStopped);
        AssertEndsAfter(1);
    }

    [Fact]
    public void A_loop_goes_on_until_it_is_switched_off_and_then_finishes_its_round()
    {
        _source.Loop = true;
        _source.Play();
        // Half-way through the fourth round, so 0.5 s are left once looping is off.
        _host.Run(3.5);
        _source.Loop = false;

        AssertEndsAfter(0.5);
    }

    [Fact]
    public void The_listener_silences_running_effects_but_not_music()
    {
        var music = _source.Node.Attach(new SoundSource { Clip = OneSecond, Volume = 0.25f, IgnoresListenerVolume = true });
        _source.Volume = 0.5f;
        music.Play();
        _source.Play();
        _source.PlayOneShot(OneSecond, 0.5f);
        // Listed in the order of playing: music, effect, one-shot. The one-shot's 0.25 is its own
        // 0.5 times the source's 0.5.
        Assert.Equal([0.25f, 0.5f, 0.25f], Volumes());

        Mixer.ListenerVolume = 0;
        Assert.Equal([0.25f, 0, 0], Volumes());
    }

    [Fact]
    public void A_one_shot_neither_cuts_nor_loops_and_ends_with_its_scene()
    {
        _source.Loop = true;
        _source.Play();
        _source.PlayOneShot(OneSecond);
        Assert.Equal([true, false], _host.Sounds.Played.Select(sound => sound.Settings.Loop));
        Assert.DoesNotContain(_host.Sounds.Played, sound => sound.WasStopped);

        _source.Node.Destroy();
        Assert.All(_host.Sounds.Played, sound => Assert.True(sound.WasStopped));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wav_file_is_read_past_unknown_chunks_and_refused_in_other_formats(bool isStreamed)
    {
        // The LIST chunk has an odd size of 1, so a padding byte follows it that the reader must
        // also skip. The data chunk claims far more than the five bytes present, and the length
        // must come out as 4, the whole sample pairs that are really there.
        byte[] Wav(byte bits) =>
        [
            .. "RIFF"u8, 0, 0, 0, 0, .. "WAVE"u8,
            .. "LIST"u8, 1, 0, 0, 0, 9, 0,
            .. "fmt "u8, 16, 0, 0, 0, 1, 0, 2, 0, 0x22, 0x56, 0, 0, 0, 0, 0, 0, 4, 0, bits, 0,
            .. "data"u8, 255, 255, 255, 255, 1, 2, 3, 4, 5,
        ];

        var path = Path.GetTempFileName();
        Wave Open(byte[] file)
        {
            if (!isStreamed) return Wave.Read(file);

            File.WriteAllBytes(path, file);
            return Wave.Stream(File.OpenHandle(path));
        }

        try
        {
            var wave = Open(Wav(16));
            var samples = new byte[8];

            Assert.Equal((22050, 2, 4), (wave.SampleRate, wave.Channels, wave.Length));
            Assert.Equal(4, wave.Copy(0, samples));
            Assert.Equal([1, 2, 3, 4], samples[..4]);
            // From offset 2 just two bytes remain. At the end nothing is copied and the buffer is
            // left alone, so the next check still finds 3 and 4.
            Assert.Equal((2, 0), (wave.Copy(2, samples), wave.Copy(4, samples)));
            Assert.Equal([3, 4], samples[..2]);
            Assert.Throws<InvalidDataException>(() => Open(Wav(8)));
            // 36 bytes end the file inside its fmt chunk.
            Assert.Throws<InvalidDataException>(() => Open(Wav(16)[..36]));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_refused_stream_lets_go_of_its_file()
    {
        var path = Path.GetTempFileName();
        try
        {
            // Data with no fmt chunk before it is refused, at a point where the handle has already
            // been passed in.
            File.WriteAllBytes(path, [.. "RIFF"u8, 0, 0, 0, 0, .. "WAVE"u8, .. "data"u8, 0, 0, 0, 0]);

            Assert.Throws<InvalidDataException>(() => Wave.Stream(File.OpenHandle(path)));

            // A handle still open would keep anyone from having the file to themselves.
            using var alone = File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
        finally
        {
            File.Delete(path);
        }
    }

    private IEnumerable<float> Volumes() => _host.Sounds.Played.Select(sound => sound.Settings.Volume);

    /// <summary>
    /// Pins the end to a single frame: the source still plays one frame before the given time and
    /// has stopped on the next.
    /// </summary>
    private void AssertEndsAfter(double seconds)
    {
        _host.Run(seconds - Time.FrameLength);
        Assert.True(_source.IsPlaying);
        _host.RunFrames(1);
        Assert.False(_source.IsPlaying);
    }
}
