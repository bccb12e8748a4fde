using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelko.Desktop;

/// <summary>Plays the engine's mix. SDL pulls it on a thread of its own, so a slow frame leaves no gap.</summary>
public sealed unsafe class SdlAudioOutput : IDisposable
{
    private const int SampleRate = 44100;
    private const int Channels = 2;
    private const int BlockFrames = 512;

    private GCHandle<IAudioFeed> feedHandle;
    private SDL_AudioStream* stream;

    private SdlAudioOutput() => feedHandle = new GCHandle<IAudioFeed>(Audio.Connect(SampleRate));

    /// <summary>Opens the default device. With none it says so in the log and returns null, and the game plays on in silence.</summary>
    public static SdlAudioOutput? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return Silent();
        }

        var output = new SdlAudioOutput();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = SampleRate };
        output.stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle<IAudioFeed>.ToIntPtr(output.feedHandle));
        if (output.stream is not null && SDL_ResumeAudioStreamDevice(output.stream))
        {
            return output;
        }

        using (output)
        {
            return Silent();
        }
    }

    public void Dispose()
    {
        if (!feedHandle.IsAllocated)
        {
            return;
        }

        // This waits for a running callback, so the handle is not freed under it.
        SDL_DestroyAudioStream(stream);
        feedHandle.Dispose();
        Audio.Disconnect();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static SdlAudioOutput? Silent()
    {
        Log.Info($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint feedHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesAsked)
    {
        const int BlockSamples = BlockFrames * Channels;
        var feed = GCHandle<IAudioFeed>.FromIntPtr(feedHandle).Target;
        var block = stackalloc float[BlockSamples];
        for (; bytesNeeded > 0; bytesNeeded -= BlockSamples * sizeof(float))
        {
            feed.Read(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
