/*
 * Opens a mono float stream on the default playback device and lets SDL pull sound from AudioMixer
 * through the Feed callback, which can run on a thread of SDL's own. If the subsystem or the
 * stream fails to open, _stream stays null and SetPaused does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Platform;

/// <summary>Plays the mixer on the default device. Without one the game is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockLength = 512;

    private readonly SDL_AudioStream* _stream;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        // SDL opens such a stream paused, so without the resume Feed would not be asked for sound.
        if (_stream is null)
            EngineConsole.Info($"No audio device, so no sound ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void SetPaused(bool isPaused)
    {
        if (_stream is not null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var block = stackalloc float[BlockLength];
        // SDL asks in bytes, but whole blocks of 512 floats (2048 bytes) are mixed. A request for
        // 3000 bytes gets two blocks, and the extra 1096 bytes wait in the stream.
        for (; missingBytes > 0; missingBytes -= BlockLength * sizeof(float))
        {
            AudioMixer.Mix(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }
}
