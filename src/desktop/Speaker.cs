/*
 * Feeds the mixer's samples to the default playback device. The constructor opens a stream with
 * Fill as its callback and a handle to the mixer as its user data; SDL then calls Fill whenever it
 * wants more. If audio cannot start, the stream stays null and only a warning is logged.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vanelda.Desktop;

/// <summary>The sound device, which pulls from the mixer on a thread of its own. Without one the book is silent.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtOnce = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    public Speaker(Mixer source)
    {
        HushAlsa();
        // The handle lets native code carry a reference to the mixer and keeps it from being
        // collected until Dispose.
        mixer = GCHandle.Alloc(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(mixer));

        // A stream opened this way starts paused, so it must be resumed to be heard.
        if (stream is null) Log.Warning($"There is no sound device, so the book plays silently ({SDL_GetError()}).");
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, since Fill would otherwise still use the handle that is freed
        // last.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Free();
    }

    /// <summary>Without a device it would print a screenful of complaints before our one warning.</summary>
    private static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;

        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(IntPtr mixer, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var source = (Mixer)GCHandle.FromIntPtr(mixer).Target!;
        var samples = stackalloc float[SamplesAtOnce];
        // Sends whole blocks, so even a request for one byte gets a full one; the surplus waits in
        // the stream.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            source.Read(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (IntPtr)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
