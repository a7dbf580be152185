using System.Runtime.InteropServices;

namespace Kiln.Platform;

/// <summary>
/// All of a world's physics. It keeps the colliders and finds the contacts itself, so that colliders are cheap to move,
/// switch and re-parent; Jitter2 measures between convex pieces, and solves the contacts and joints.
/// </summary>
sealed partial class Simulation : IDisposable
{
    static Simulation? current;

    readonly List<RigidBody> bodies = [];
    readonly List<RigidBody> rounds = [];
    readonly List<Bounds> spaces = [];
    readonly List<int> neighbours = [];
    readonly BoxTree tree = new();
    readonly TouchRegister touches = new();
    readonly LayerMask[] matrix;
    int lastBodyId;

    Simulation(PhysicsSettings settings)
    {
        matrix = settings.Matrix();
        Solver = new Jitter2.World { Gravity = settings.gravity };
    }

    public static Simulation Current =>
        current ??= new Simulation(Content.Find<PhysicsSettings>("settings/physics") ?? new PhysicsSettings());

    /// <summary>None in a world that has had no use for physics yet.</summary>
    public static Simulation? Running => current;

    public Jitter2.World Solver { get; }

    /// <summary>Those that are switched on, but for those of rounds.</summary>
    public List<Collider> Colliders { get; } = [];

    public List<SwingJoint> Joints { get; } = [];

    public List<Hit> Hits { get; } = [];

    public LayerMask SeenLayers { get; } = ~LayerMask.Of("Ignore Raycast");

    /// <summary>Whether the transforms hold the true poses.</summary>
    public bool IsStepping { get; private set; }

    /// <summary>Bodies are shown from the roots down, so that none is carried off by a later one.</summary>
    public bool IsOrderStale { get; set; }

    public Vector3 Gravity
    {
        get => Solver.Gravity;
        set
        {
            Solver.Gravity = value;
            foreach (RigidBody body in bodies) body.Unsettle();
        }
    }

    /// <returns>An id for the body.</returns>
    public int Enrol(RigidBody body, bool isRound)
    {
        List<RigidBody> list = isRound ? rounds : bodies;
        body.Slot = list.Count;
        list.Add(body);
        IsOrderStale |= !isRound;
        return ++lastBodyId;
    }

    public void Dismiss(RigidBody body, bool isRound)
    {
        List<RigidBody> list = isRound ? rounds : bodies;
        list[body.Slot] = list[^1];
        list[body.Slot].Slot = body.Slot;
        list.RemoveAt(list.Count - 1);
        IsOrderStale |= !isRound;
    }

    public bool LayersTouch(Collider a, Collider b) => matrix[a.SceneObject.Layer].Contains(b.SceneObject.Layer);

    /// <summary>Puts the bodies at their true poses, for the components' step calls.</summary>
    public void BeginStep()
    {
        ReadTransforms();
        foreach (RigidBody body in bodies) body.RememberPose();
        ShowBodies(1);
        IsStepping = true;
    }

    public void Step()
    {
        float step = Clock.Step;
        ReadTransforms();
        foreach (RigidBody body in bodies) body.WriteToSolver(step);
        PrepareJoints();

        spaces.Clear();
        foreach (Collider collider in Colliders) spaces.Add(collider.BeginStep().Grown(Margin));
        tree.Build(CollectionsMarshal.AsSpan(spaces));
        FindPairs();

        Solver.Step(step, multiThread: false);
        foreach (RigidBody body in bodies) body.ReadFromSolver();
        ShowBodies(1);

        SweepBodies();
        SweepRounds(step);
        touches.TellListeners();
    }

    /// <summary>Puts the bodies where this frame is to show them, once its steps are done.</summary>
    public void ShowFrame()
    {
        ReadTransforms();
        IsStepping = false;
        float blend = Clock.StepBlend;
        ShowBodies(blend);
        foreach (RigidBody round in rounds)
        {
            round.ReadTransform();
            if (!round.Kinematic) round.Show(blend);
        }
    }

    public void Dispose() => Solver.Dispose();

    static int DepthOf(Transform? transform) => transform == null ? 0 : DepthOf(transform.Parent) + 1;

    bool CanTouch(Collider a, Collider b) =>
        a != b && LayersTouch(a, b) && a.IsTangible && b.IsTangible && a.Body?.Ignores(b.Body) != true;

    /// <summary>Chains of joints stretch unless they are solved in finer steps, which nothing else needs.</summary>
    void PrepareJoints()
    {
        bool isAnyBusy = false;
        foreach (SwingJoint joint in Joints) isAnyBusy |= joint.Prepare();
        Solver.SubstepCount = isAnyBusy ? 6 : 1;
    }

    void ReadTransforms()
    {
        foreach (RigidBody body in bodies) body.ReadTransform();
    }

    void ShowBodies(float blend)
    {
        if (IsOrderStale)
        {
            bodies.Sort(static (a, b) => (DepthOf(a.Transform), a.Id).CompareTo((DepthOf(b.Transform), b.Id)));
            for (int i = 0; i < bodies.Count; i++) bodies[i].Slot = i;
            IsOrderStale = false;
        }

        foreach (RigidBody body in bodies)
            if (!body.Kinematic) body.Show(blend);
    }
}
