using System.Collections;
using Kiln.Localization;
using Kiln.Messages;

namespace Kiln.Core;

/// <summary>
/// Tells the player, in the scene's simple message, when progress is not being kept: once for each cause, and play
/// goes on.
/// </summary>
public sealed class SaveNotice : Component
{
    public LocString cannotWrite = new("Progress cannot be saved.");
    public LocString usedBackup = new("The saved game could not be read, so its backup was used.");
    public LocString startedAfresh = new("The saved game could not be read, so a new one begins.");
    public LocString inUseElsewhere = new("The game is already running, so this copy saves nothing.");
    public Color color = Color.White;

    /// <summary>Seconds of real time for which each notice stays.</summary>
    public float time = 6;

    /// <summary>Seconds of real time before the first notice, so that the first screen has settled in.</summary>
    public float delay = 1;

    readonly Queue<StorageTrouble> waiting = [];
    LocalizationManager? language;
    Routine? telling;
    LocString? shown;

    protected override void FirstFrame()
    {
        foreach (StorageTrouble trouble in Preferences.Troubles) waiting.Enqueue(trouble);
        Preferences.TroubleFound += Hear;
        language = LocalizationManager.Instance;
        language.onChangeLanguage += ShowAgain;
        if (waiting.Count > 0) telling = StartRoutine(Tell(delay));
    }

    protected override void WhenDestroyed()
    {
        Preferences.TroubleFound -= Hear;
        language?.onChangeLanguage -= ShowAgain;
    }

    void Hear(StorageTrouble trouble)
    {
        waiting.Enqueue(trouble);
        if (telling is not { IsDone: false }) telling = StartRoutine(Tell(0));
    }

    IEnumerator Tell(float pause)
    {
        yield return Wait.UnscaledSeconds(pause);
        while (waiting.TryDequeue(out StorageTrouble trouble))
        {
            shown = TextOf(trouble);
            ShowAgain();
            yield return Wait.UnscaledSeconds(time);
            shown = null;
            SimpleMessageManager.Instance.HideText();
        }
    }

    void ShowAgain()
    {
        if (shown != null) SimpleMessageManager.Instance.ShowText(shown.GetText(), color);
    }

    LocString TextOf(StorageTrouble trouble) => trouble switch
    {
        StorageTrouble.CannotWrite => cannotWrite,
        StorageTrouble.UsedBackup => usedBackup,
        StorageTrouble.StartedAfresh => startedAfresh,
        _ => inUseElsewhere,
    };
}
