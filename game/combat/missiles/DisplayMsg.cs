/// <summary>A line of text that a launcher, or anyone, can write on.</summary>
public sealed class DisplayMsg : Component
{
    /// <summary>The line that was enabled last.</summary>
    public static DisplayMsg? current;

    public Label msgTxt = null!;

    /// <summary>Keeps this line out of <see cref="current"/> and <see cref="showAll"/>.</summary>
    public bool isolateInstance;

    /// <summary>Empty while no timed message waits to be cleared.</summary>
    [RunTime]
    public string lastTimedMsg = "";

    public static void ShowQuick(string msg) => current.OrNull()?.showQuick(msg);

    public static void show(string msg, float timed) => current.OrNull()?.displayMsg(msg, timed);

    public static void showAll(string msg, float timed)
    {
        foreach (DisplayMsg line in Scenes.FindComponents<DisplayMsg>(includeInactive: true))
            if (!line.isolateInstance) line.displayMsg(msg, timed);
    }

    public void displayMsg(string msg) => displayMsg(msg, 0);

    /// <summary>Shows a message for so many seconds, or for good at 0. An empty one clears the line.</summary>
    public void displayMsg(string msg, float timed)
    {
        msgTxt.text = msg;
        if (msg != "") msgTxt.SceneObject.SetActive(true);
        if (msg != "" && timed <= 0) return;

        CancelCalls(nameof(ClearTimed));
        lastTimedMsg = msg;
        if (msg != "") CallAfter(nameof(ClearTimed), timed);
    }

    public void displayQuickMsg(string msg) => displayMsg(msg, 5);

    public void showQuick(string msg) => displayMsg(msg, 2);

    protected override void WhenEnabled()
    {
        if (!isolateInstance) current = this;
    }

    void ClearTimed()
    {
        if (msgTxt.text == lastTimedMsg) msgTxt.text = lastTimedMsg = "";
    }
}
