using System.Runtime.InteropServices;
using Brimlet.Platform.Audio;

namespace Brimlet.Desktop.Sound;

/// <summary>Plays the game's sound commands on the sound card; without one, the game runs silent.</summary>
public sealed class SoundOutput : IDisposable
{
    private readonly Mixer _mixer = new();
    private readonly Feed _feed;
    private readonly Task<AudioStream?> _opening;
    private volatile bool _isSilent;

    public SoundOutput()
    {
        unsafe
        {
            _feed = (samples, count) => _mixer.Mix(new Span<float>((void*)samples, (int)count));
        }

        _opening = Task.Run(Open);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Feed(nint samples, uint count);

    public void Accept(SoundCommand command)
    {
        if (!_isSilent) _mixer.Accept(command);
    }

    public void Dispose()
    {
        if (_opening.Result is not { } stream) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(_feed);
    }

    private unsafe AudioStream? Open()
    {
        NativeLog.QuietenAlsa();
        Raylib.InitAudioDevice();
        _isSilent = !Raylib.IsAudioDeviceReady();
        if (_isSilent) return null;

        var stream = Raylib.LoadAudioStream(Synthesiser.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_feed));
        Raylib.PlayAudioStream(stream);
        Task.Run(PrepareEffects);
        return stream;
    }

    /// <summary>Effects must sound the moment they are asked for; music is long, and can start a little late.</summary>
    private async Task PrepareEffects()
    {
        foreach (var clip in AudioClip.All.Where(clip => clip.Length < 4)) await _mixer.Prepare(clip);
    }
}
