using Raylib_cs;
using Vromble.Engine;

namespace Vromble.App;

/// <summary>
/// Streams the host's mixed sound to the audio device through one Raylib audio stream. Without a device (or when
/// opening it fails) it logs one line and the game runs silent; the sources still play by the clock.
/// </summary>
public sealed class RaylibAudioPlayer : IAudioOutput
{
    const int SampleRate = 44100;
    /// <summary>Frames per device buffer: about 46 ms, larger than common device periods so Raylib never pads a buffer.</summary>
    const int BufferFrames = 2048;

    readonly float[] _buffer = new float[BufferFrames * AudioMixer.Channels];
    AudioStream _stream;
    bool _ready;

    public void Start(GameHost host)
    {
        try
        {
            Raylib.InitAudioDevice();
            _ready = Raylib.IsAudioDeviceReady();
            if (_ready)
            {
                Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
                _stream = Raylib.LoadAudioStream(SampleRate, 32, AudioMixer.Channels);
                _ready = Raylib.IsAudioStreamValid(_stream);
                if (_ready) Raylib.PlayAudioStream(_stream);
            }
        }
        catch (Exception e)
        {
            Log.Info($"audio device: {e.Message}");
            _ready = false;
        }
        if (!_ready)
        {
            Log.Info("no audio device: the game runs silent");
            return;
        }
        host.GetSystem<AudioMixer>().StartOutput(SampleRate);
    }

    /// <summary>Refills the buffers the device has played (it holds two). Until a whole buffer of sound is rendered it gets silence, so the queue keeps a cushion.</summary>
    public unsafe void Update(GameHost host)
    {
        if (!_ready) return;
        var mixer = host.GetSystem<AudioMixer>();
        for (var refills = 0; refills < 2 && Raylib.IsAudioStreamProcessed(_stream); refills++)
        {
            if (mixer.QueuedFrames >= BufferFrames) mixer.Read(_buffer);
            else Array.Clear(_buffer);
            fixed (float* samples = _buffer) Raylib.UpdateAudioStream(_stream, samples, BufferFrames);
        }
    }

    public void Dispose()
    {
        if (!_ready) return;
        _ready = false;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }
}
