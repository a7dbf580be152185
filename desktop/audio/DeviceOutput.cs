using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Kiln.Platform.Sound;

namespace Kiln.Desktop;

/// <summary>The sound device. It pulls samples on a thread of its own, so a slow frame leaves no gap.</summary>
sealed unsafe class DeviceOutput : ISoundOutput
{
    /// <summary>What Raylib's own pan law takes from a centred stream; ours is panned already.</summary>
    const float CentrePanLoss = 0.6875f;

    // The device's callback carries no context; there is only ever one device.
    static VoiceMixer? mixer;

    readonly List<HeardVoice> heard = [];
    readonly AudioStream stream;

    DeviceOutput()
    {
        mixer = new VoiceMixer();
        stream = Raylib.LoadAudioStream(VoiceMixer.Rate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Pull);
        Raylib.SetAudioStreamVolume(stream, 1 / CentrePanLoss);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>The device, or silence where there is none.</summary>
    public static ISoundOutput Open()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new DeviceOutput() : new SilentOutput();
    }

    public void Update()
    {
        Sound.Listen(heard);
        mixer!.Follow(heard);
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(void* buffer, uint frames) => mixer!.Fill(new Span<Vector2>(buffer, (int)frames));
}
