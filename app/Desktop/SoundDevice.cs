using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pluvo.Desktop;

/// <summary>The system's default speakers, fed by the engine's mixer on the device's own thread.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private GCHandle<SoundOutput> handle;
    private readonly SDL_AudioStream* stream;

    private SoundDevice()
    {
        handle = new GCHandle<SoundOutput>(Output);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = SoundOutput.Channels,
            freq = SoundOutput.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundOutput>.ToIntPtr(handle));
    }

    public SoundOutput Output { get; } = new();

    /// <summary>Null when there is no device: the app then plays on in silence.</summary>
    public static SoundDevice? TryOpen()
    {
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var device = new SoundDevice();
            if (device.stream != null && SDL_ResumeAudioStreamDevice(device.stream))
                return device;
            device.Dispose();
        }
        Log.Info($"No sound: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        handle.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Without a sound card, ALSA fills the terminal with complaints. The log's one line says as much.</summary>
    private static void HushAlsa()
    {
        // The library is never freed, or it would forget the handler.
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var output = GCHandle<SoundOutput>.FromIntPtr(mixer).Target;
        var samples = stackalloc float[ChunkSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            output.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
