/*
 * Feeds the game's sound to the default speakers through an SDL audio stream. The constructor
 * opens the stream with Feed as its callback and passes the mix delegate along as a GCHandle,
 * since native code can carry only a pointer. SDL opens such a stream paused, so nothing is heard
 * until SetPlaying resumes it. From then on SDL calls Feed on its audio thread, so the mix
 * function runs beside the game's own thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tidewell.Desktop;

/// <summary>Plays mono samples on the system's speakers, asking for them from a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private readonly SDL_AudioStream* _stream;
    private GCHandle _mix;

    /// <summary>With no speakers it stays silent and never asks.</summary>
    public AudioDevice(int sampleRate, Action<Span<float>> mix)
    {
        _mix = GCHandle.Alloc(mix);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = sampleRate };
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mix));
        if (_stream == null)
            Log.Info($"There is no audio device, so the game is silent ({SDL_GetError()}).");
    }

    public void SetPlaying(bool isPlaying)
    {
        // Wanting to play while paused, or to pause while running, makes the two values equal;
        // when they differ the device is already as wanted.
        if (_stream == null || isPlaying != SDL_AudioStreamDevicePaused(_stream))
            return;
        if (isPlaying)
            SDL_ResumeAudioStreamDevice(_stream);
        else
            SDL_PauseAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, because Feed reads the handle for as long as the stream can call
        // it.
        SDL_DestroyAudioStream(_stream);
        _mix.Free();
    }

    // With no sound card, Linux's sound library would fill the terminal with its search for one.
    private static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            return;
        var setHandler = (delegate* unmanaged<void*, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler((delegate* unmanaged<void>)&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockSamples = 512;
        var mix = (Action<Span<float>>)GCHandle.FromIntPtr(state).Target!;
        float* block = stackalloc float[BlockSamples];
        // Whole blocks are sent, so a request for 3000 bytes gets two of 2048, and the 1096 left
        // over wait in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
