using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tamsel.Desktop;

/// <summary>The sound device, which pulls the game's mix on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int SamplesAtOnce = 512 * Channels;

    private static readonly TimeSpan FadeOut = TimeSpan.FromMilliseconds(60);

    private GCHandle<SoundOutput> _output = new(new SoundOutput(sampleRate: 44100));
    private SDL_AudioStream* _stream;

    public SoundOutput Output => _output.Target;

    public void Start()
    {
        if (_stream is null && !TryOpen())
        {
            // The dummy driver takes the samples at the usual pace, so sounds still come to their end.
            DiagnosticLog.Warning($"There will be no sound: {SDL_GetError()}");
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            TryOpen();
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        }

        SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Lets go of the device: an open one, even in silence, keeps some computers from sleeping.</summary>
    public void Stop()
    {
        if (_stream is null)
        {
            return;
        }

        // The mix fades out by itself, and cutting that short would click.
        Thread.Sleep(FadeOut);
        SDL_PauseAudioStreamDevice(_stream);

        // A capture to disk would start its file afresh.
        if (SDL_GetCurrentAudioDriver() != "disk")
        {
            Close();
        }
    }

    public void Dispose()
    {
        Stop();
        Close();
        _output.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int Bytes = SamplesAtOnce * sizeof(float);
        var output = GCHandle<SoundOutput>.FromIntPtr(state).Target;
        var samples = stackalloc float[SamplesAtOnce];
        for (; bytesNeeded > 0; bytesNeeded -= Bytes)
        {
            output.Fill(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, Bytes);
        }
    }

    private bool TryOpen()
    {
        Close();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Output.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundOutput>.ToIntPtr(_output));
        }

        return _stream is not null;
    }

    private void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
