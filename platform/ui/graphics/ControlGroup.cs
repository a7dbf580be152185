namespace Kiln.Platform;

/// <summary>Fades, or switches off, everything on and beneath its object.</summary>
public sealed class ControlGroup : Element
{
    public float alpha = 1;
    public bool interactable = true;
    public bool catchesPointer = true;

    internal override void Affect(ref Appearance appearance)
    {
        appearance.Opacity *= Maths.Clamp01(alpha);
        appearance.CatchesPointer &= catchesPointer;
    }
}
