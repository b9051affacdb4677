using System.Runtime.InteropServices;
using Brimlet.Platform.Audio;

namespace Brimlet.Desktop.Sound;

/// <summary>Plays the game's sound commands on the sound card; without one, the game runs silent.</summary>
public sealed class SoundOutput : IDisposable
{
    private readonly Mixer _mixer = new();
    private readonly Feed _feed;
    private Task<AudioStream?>? _opening;
    private volatile bool _isSilent;

    public SoundOutput()
    {
        unsafe
        {
            _feed = (samples, count) => _mixer.Mix(new Span<float>((void*)samples, (int)count));
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Feed(nint samples, uint count);

    public void Accept(SoundCommand command)
    {
        if (!_isSilent) _mixer.Accept(command);
    }

    /// <summary>Opens the sound card, on a thread of the pool; the game may go on at once.</summary>
    public void Open() => _opening ??= Task.Run(OpenCard);

    public void Dispose()
    {
        if (_opening?.Result is not { } stream) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(_feed);
    }

    private unsafe AudioStream? OpenCard()
    {
        NativeLog.QuietenAlsa();
        Raylib.InitAudioDevice();
        _isSilent = !Raylib.IsAudioDeviceReady();
        if (_isSilent) return null;

        var stream = Raylib.LoadAudioStream(Synthesiser.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(
            stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_feed));
        Raylib.PlayAudioStream(stream);
        Task.Run(PrepareClips);
        return stream;
    }

    /// <summary>
    /// Effects come first, as they must sound at once; then the music, so that a loop follows its intro with no gap.
    /// </summary>
    private async Task PrepareClips()
    {
        foreach (var clip in AudioClip.All.OrderBy(clip => clip.Length)) await _mixer.Prepare(clip);
    }
}
