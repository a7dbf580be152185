namespace Kiln.Platform;

public enum AdvertFormat
{
    Interstitial,

    /// <summary>Earns the viewer a reward when it is watched to its end.</summary>
    Rewarded,
}
