namespace Vexmoor.Platform.Audio;

/// <summary>Where sound goes. A host without one plays on in silence.</summary>
public interface IAudioDevice;
