/*
 * Keeps one list of playbacks per runtime, which sources add to through Start and search through
 * PlaybacksOf, while Refresh makes each playback take up changed settings.
 */
namespace Vexmoor.Platform.Audio;

/// <summary>Everything that is sounding in one game.</summary>
public sealed class Mixer
{
    private readonly List<Playback> _playbacks = [];
    private float _listenerVolume = 1;

    /// <summary>From 0 to 1, over every source that does not ignore it. It outlasts scenes.</summary>
    public static float ListenerVolume
    {
        get => Current._listenerVolume;
        set
        {
            Current._listenerVolume = Math.Clamp(value, 0, 1);
            Refresh();
        }
    }

    private static Mixer Current => Runtime.Current.Get<Mixer>();

    internal static Playback Start(Playback playback)
    {
        playback.Start();
        // Ended playbacks are dropped only here, so between starts the list may still hold some;
        // PlaybacksOf filters them out and Playback.Refresh skips them.
        Current._playbacks.RemoveAll(static earlier => earlier.HasEnded);
        Current._playbacks.Add(playback);
        return playback;
    }

    internal static List<Playback> PlaybacksOf(SoundSource source) =>
        Current._playbacks.FindAll(playback => playback.Source == source && !playback.HasEnded);

    internal static void Refresh()
    {
        foreach (var playback in Current._playbacks) playback.Refresh();
    }
}
