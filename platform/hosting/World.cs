using System.Reflection;

namespace Kiln.Platform;

/// <summary>
/// One run of the program, from fresh statics to the last save. A process has one world at a time, and all of it runs
/// on the thread that made it.
/// </summary>
public sealed class World : IDisposable
{
    [ProcessWide]
    static World? current;

    [ProcessWide]
    static MethodInfo[]? startHooks;

    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    public World(WorldSettings settings)
    {
        if (current != null) throw new InvalidOperationException("Dispose of one world before making the next");
        Statics.Reset();
        current = this;
        SynchronizationContext.SetSynchronizationContext(new FrameContext());

        Log.Written += settings.Log;
        Clock.Started = settings.Calendar.GetLocalNow();
        Dice.Seed(settings.Seed);
        Device.IsMobile = settings.Touch;
        Content.Loader = new Loader(settings.Folders);
        if (settings.PreferenceFile != null) Preferences.Open(settings.PreferenceFile);
    }

    public InputFeed Feed { get; } = new();

    /// <summary>Loads the first scene, with the start-up hooks around it.</summary>
    /// <exception cref="ContentException">The scene, or something that it refers to, has faults.</exception>
    public void Start(string scene)
    {
        Scenes.Expect(scene);
        RunStartHooks(afterFirstScene: false);
        Scenes.LoadNow(scene, SceneLoadMode.Alone);
        RunStartHooks(afterFirstScene: true);
    }

    /// <summary>Plays one frame, given the real seconds since the last.</summary>
    public void Step(double elapsed)
    {
        Clock.BeginFrame(elapsed);
        Input.Read(Feed);
        Lifecycle.CallFirstFrames();

        while (Clock.NextStep()) StepPhysics();
        Simulation.Running?.ShowFrame();

        Interface.HandleEvents();
        Lifecycle.CallAll(Hook.EveryFrame);

        Scheduler.Resume();
        Timers.RunDue();
        Tween.AdvanceAll();

        Lifecycle.CallAll(Hook.Animate);
        Lifecycle.CallAll(Hook.AfterAnimation);
        Lifecycle.CallAll(Hook.AfterFrame);
        Renderer.NotifyVisibility();

        Lifecycle.CallAll(Hook.DrawInterface);

        Lifecycle.DestroyDoomed();
        Interface.Arrange();
        Scenes.ApplyChanges();
        Preferences.Flush();
    }

    /// <summary>Quits in good order.</summary>
    public void Dispose()
    {
        if (current != this) return;
        current = null;
        Scenes.Quit();
        Simulation.Running?.Dispose();
        Preferences.Close();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    static void StepPhysics()
    {
        Simulation.Running?.BeginStep();
        Lifecycle.CallAll(Hook.PhysicsStep);
        Simulation.Running?.Step();
        Scheduler.Resume();
    }

    static void RunStartHooks(bool afterFirstScene)
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        startHooks ??= [.. TypeCatalogue.All.SelectMany(type => type.GetMethods(Static))
            .Where(method => method.IsDefined(typeof(AtStartAttribute), false))];
        foreach (MethodInfo hook in startHooks)
            if (hook.GetCustomAttribute<AtStartAttribute>()!.AfterFirstScene == afterFirstScene)
                hook.CreateDelegate<Action>()();
    }
}
