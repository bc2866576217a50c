/*
 * Opens a stereo float stream on the default playback device, from which SDL asks for sound by
 * calling Feed. That static callback can capture nothing, so the mixer reaches it through a
 * GCHandle that must outlive the stream. Without a stream, Pause, Resume and Dispose pass over the
 * SDL calls.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace GlitterGrill.Desktop;

/// <summary>Plays a mixer through the system's sound output, or silently when there is none.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int FloatsPerBlock = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    public AudioDevice(Mixer source, ILog log)
    {
        mixer = GCHandle.Alloc(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Clip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixer));
        }

        if (stream is null)
        {
            log.Error("No sound device could be opened, so the game plays silently.");
        }

        // SDL opens a device stream paused, so nothing sounds until this call.
        Resume();
    }

    public void Pause()
    {
        if (stream is not null)
        {
            SDL_PauseAudioStreamDevice(stream);
        }
    }

    public void Resume()
    {
        if (stream is not null)
        {
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
        }

        // Freed only after the stream is gone, because Feed resolves the handle for each block.
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var block = stackalloc float[FloatsPerBlock];
        // Whole blocks are rendered, so a request for 5000 bytes takes two of 4096, and the
        // surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= FloatsPerBlock * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Render(new(block, FloatsPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, FloatsPerBlock * sizeof(float));
        }
    }
}
