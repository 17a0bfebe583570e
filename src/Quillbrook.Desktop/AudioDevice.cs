/*
 * Connects the mixer to SDL's audio playback. TryOpen starts the audio subsystem, opens a stream
 * at the mixer's sample rate and only then resumes it. From there SDL calls Fill whenever the
 * stream wants more samples. That callback is static, so the mixer reaches it as a GCHandle passed
 * through a plain pointer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillbrook.Desktop;

/// <summary>Feeds the default playback device from the mixer, on the device's own thread.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int SamplesPerBlock = 256 * Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private AudioDevice(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<Mixer>.ToIntPtr(mixer));
    }

    /// <summary>None when there is no device; the game then plays on in silence.</summary>
    public static AudioDevice? TryOpen(Mixer mixer)
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new AudioDevice(mixer) : null;
        if (device is null || device.stream is null)
        {
            Log.Info($"No sound: {SDL_GetError()}");
            device?.Dispose();
            return null;
        }

        mixer.HasDevice = true;
        SDL_ResumeAudioStreamDevice(device.stream);
        return device;
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Fill is no longer called, and the handle
        // that Fill reads can be freed.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int BlockBytes = SamplesPerBlock * sizeof(float);
        float* block = stackalloc float[SamplesPerBlock];
        // Whole blocks only, so a request is rounded up. A block is 512 floats or 2048 bytes, and
        // a request for 3000 bytes gets two of them. The stream keeps the surplus for later.
        for (; bytesNeeded > 0; bytesNeeded -= BlockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(handle).Target.Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
