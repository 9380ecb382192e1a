using Bingo75.Engine.Core;

namespace Bingo75.Engine.Audio;

public interface IAudioDevice : IDisposable
{
    /// <summary>False when there is no sound device and the game runs silent.</summary>
    bool IsAvailable { get; }

    IAudioVoice CreateVoice();

    /// <summary>The world hands over its clock when it is made; a device that times playback in game time keeps it.</summary>
    void UseClock(GameClock clock)
    {
    }
}
