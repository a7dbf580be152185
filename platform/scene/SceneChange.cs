namespace Kiln.Platform;

/// <summary>A load or unload that has been asked for. A routine can yield it to wait for it.</summary>
public sealed class SceneChange : Wait
{
    internal SceneChange(Action apply, int dueFrame) => (Apply, DueFrame) = (apply, dueFrame);

    public bool IsDone { get; internal set; }

    internal Action Apply { get; }

    internal int DueFrame { get; }

    protected internal override bool IsOver => IsDone;
}
