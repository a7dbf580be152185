namespace Kiln.Platform;

/// <summary>One playing clip as it reaches the listener in this frame.</summary>
/// <param name="Id">The same from frame to frame while the clip plays, and never used again.</param>
/// <param name="Time">Seconds into the clip.</param>
/// <param name="Pitch">Speed of play; 1 is as recorded.</param>
/// <param name="Gain">For the left ear (X) and the right (Y).</param>
public readonly record struct HeardVoice(long Id, SoundClip Clip, bool Loop, double Time, float Pitch, Vector2 Gain);
