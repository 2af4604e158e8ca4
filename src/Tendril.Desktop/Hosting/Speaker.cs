using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tendril.Desktop.Hosting;

/// <summary>The audio device. It pulls samples on a thread of its own, so a slow frame is never heard.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int Stretch = 512;

    private readonly float[] _buffer = new float[Stretch];
    private readonly SDL_AudioStream* _stream;
    private GCHandle _self;
    private volatile Mixer? _wanted;
    private Mixer? _heard;

    public Speaker(HostLog log)
    {
        Alsa.Hush();
        _self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{Stretch}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_self));
        }

        if (IsOpen) SDL_ResumeAudioStreamDevice(_stream);
        else log.Write(LogLevel.Warning, $"There is no audio device, so the game is silent: {SDL_GetError()}");
    }

    public bool IsOpen => _stream is not null;

    /// <summary>Plays this mixer from now on, or none. One that isn't played stands still.</summary>
    public void Play(Mixer? mixer) => _wanted = mixer;

    public void Dispose()
    {
        if (IsOpen) SDL_DestroyAudioStream(_stream);
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint self, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var speaker = (Speaker)GCHandle.FromIntPtr(self).Target!;
        for (var bytes = 0; bytes < bytesNeeded; bytes += Stretch * sizeof(float))
        {
            speaker.Fill();
            fixed (float* samples = speaker._buffer)
            {
                SDL_PutAudioStreamData(stream, (nint)samples, Stretch * sizeof(float));
            }
        }
    }

    /// <summary>
    /// Mixes a stretch. A change of mixer fades the old one out over one stretch and the new in over the next.
    /// </summary>
    private void Fill()
    {
        var (before, wanted) = (_heard, _wanted);
        var mixer = before ?? wanted;
        _heard = mixer == wanted ? mixer : null;
        if (mixer is null) Array.Clear(_buffer);
        else mixer.Mix(_buffer);

        if (before == _heard) return;
        for (var i = 0; i < Stretch; i++) _buffer[i] *= (before is null ? i : Stretch - i) / (float)Stretch;
    }
}
