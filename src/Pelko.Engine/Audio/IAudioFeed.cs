namespace Pelko.Engine;

/// <summary>The finished sound, as an output device pulls it.</summary>
public interface IAudioFeed
{
    /// <summary>Fills the buffer with the next left and right samples, interleaved. Safe to call from the device's own thread.</summary>
    void Read(Span<float> stereo);
}
