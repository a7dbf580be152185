namespace Kiln.Camera;

public sealed partial class CameraController
{
    readonly List<CameraShake> shakes = [];
    CameraShake? sustainShake;

    /// <summary>Adds a burst, which fades out over its duration.</summary>
    public void AddShake(CameraShake shake) => shakes.Add(shake);

    /// <summary>Shakes at full strength until stopped or replaced.</summary>
    public void SetSustainShake(CameraShake? shake) => sustainShake = shake;

    public void StopSustainShake(float fadeTime)
    {
        if (sustainShake != null) shakes.Add(new CameraShake(fadeTime, sustainShake));
        sustainShake = null;
    }

    void ApplyShakes()
    {
        // While time stands still nothing pulls the camera back, and the same shake would pile up every frame.
        if (Clock.Delta == 0) return;

        if (sustainShake != null) Apply(sustainShake, 1);
        for (int i = shakes.Count - 1; i >= 0; i--)
        {
            Apply(shakes[i], shakes[i].GetEasing());
            if (shakes[i].IsComplete()) shakes.RemoveAt(i);
        }
    }

    void Apply(CameraShake shake, float strength)
    {
        Vector3 noise = shake.Update(this) * strength;
        Transform.LocalPosition += noise * shake.GetInfluencePosition();
        Transform.LocalEuler += noise * shake.GetInfluenceRotation() * CameraShake.COEF_SHAKE_ROTATION;
    }
}
