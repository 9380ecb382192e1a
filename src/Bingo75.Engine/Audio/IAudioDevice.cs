namespace Bingo75.Engine.Audio;

public interface IAudioDevice : IDisposable
{
    /// <summary>False when there is no sound device and the game runs silent.</summary>
    bool IsAvailable { get; }

    IAudioVoice CreateVoice();
}
