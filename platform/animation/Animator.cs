namespace Kiln.Platform;

/// <summary>Animates its object and those below it, by a controller or by a graph that code has built.</summary>
public sealed class Animator : Component
{
    public AnimatorController? controller;

    /// <summary>Plays on in a pause.</summary>
    public bool unscaledTime;

    /// <summary>Whether the objects below are a body, with bones named after <see cref="HumanBone"/>.</summary>
    public bool humanoid;

    readonly Dictionary<ParameterId, float> values = [];

    /// <summary>Plays in place of <see cref="controller"/> while it is set.</summary>
    public AnimationNode? Graph { get; set; }

    /// <summary>Whether <see cref="Graph"/> plays on in a pause. It follows the game's time scale unless set.</summary>
    /// <remarks><see cref="unscaledTime"/> is the controller's own, and does not carry over to a graph.</remarks>
    public bool GraphUnscaled { get; set; }

    /// <summary>Null unless the animator is <see cref="humanoid"/>.</summary>
    public HumanBody? Body => humanoid ? field ??= new HumanBody(Transform, Pose) : null;

    /// <summary>The running <see cref="controller"/>.</summary>
    public ControllerNode? Player
    {
        get
        {
            if (field?.Controller != controller) field = controller == null ? null : new ControllerNode(controller);
            return field;
        }
    }

    AnimationNode? Playing => Graph ?? Player;

    Pose Pose => field ??= new Pose(Transform);

    /// <summary>The same for a name in every run.</summary>
    public static int Hash(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name) hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public void SetFloat(ParameterId parameter, float value)
    {
        values[parameter] = value;
        Playing?.Set(parameter, value);
    }

    public void SetInt(ParameterId parameter, int value) => SetFloat(parameter, value);

    public void SetBool(ParameterId parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>Stays set until a transition takes it.</summary>
    public void SetTrigger(ParameterId parameter) => Playing?.Set(parameter, 1);

    /// <summary>The blended value of the clips' curves by that name, else the value that was last set.</summary>
    public float GetFloat(ParameterId parameter) =>
        Pose.Number(parameter.Hash)
            ?? (values.TryGetValue(parameter, out float value) ? value : Player?.Get(parameter) ?? 0);

    public void SetLayerWeight(int layer, float weight) => Player?.SetLayerWeight(layer, weight);

    protected override void Animate()
    {
        if (Playing is not { } playing) return;
        Pose.Clear();
        bool unscaled = Graph != null ? GraphUnscaled : unscaledTime;
        playing.Play(Pose, unscaled ? Clock.UnscaledDelta : Clock.Delta, weight: 1);
        Pose.Show();

        foreach (AnimationCue cue in Pose.Cues) SceneObject.Send(cue.Event.call, (object?)cue.Event.with ?? cue);
        Pose.Cues.Clear();
    }

    protected override void AfterAnimation()
    {
        if (Body is not { } body || Playing == null) return;
        body.ForgetGoals();
        for (int i = 0; i < SceneObject.Components.Length; i++)
            if (SceneObject.Components[i] is IGoalSetter setter and Component { IsActiveAndEnabled: true })
                setter.SetGoals(body);
        body.Solve();
    }
}
