/*
 * Checks animation on small scenes written as YAML: state machines, mixers, body goals, splines
 * and look-at constraints. Open registers the clips slide, far and knock and then loads a scene;
 * Door names those clips, and knock drives and calls the nested Puppeteer. Poses change only when
 * the world is stepped, so a test sets its parameters first, then steps, then reads the
 * transforms.
 */
namespace Kiln.Tests;

public class AnimatorTests
{
    /// <summary>
    /// Shut has no motion, so it stands for the rest pose. Opening fades over one second, while the
    /// other transitions give no duration and happen at once. Ajar blends by Speed: slide alone at
    /// 0, far alone at 2.
    /// </summary>
    const string Door = """
        - name: door
          children: [{ name: Leaf }, { name: Knob }]
          components:
            - Puppeteer
            - Animator:
                controller:
                  parameters: { Open: 0, Speed: 0 }
                  triggers: [Knock]
                  layers:
                    - states:
                        Shut:
                          transitions: [{ to: Ajar, when: [Open], seconds: 1 }, { to: Knocked, when: [Knock] }]
                        Ajar:
                          motion:
                            by: [Speed]
                            blend: [{ at: [0], clip: slide }, { at: [2], clip: far }]
                          transitions: [{ to: Shut, when: [not Open] }]
                        Knocked:
                          motion: knock
                          transitions: [{ to: Shut, after: 1 }]
        """;

    [Fact]
    public void StatesFadeBlendAndGoBackToRest()
    {
        using TestWorld world = Open(Door);
        (Animator animator, Transform leaf) = (world.Find<Animator>("door"), world.Find("Leaf").Transform);
        animator.SetBool("Open", true);
        // Halfway through the one-second fade the leaf is halfway from rest at 0 to slide's 2,
        // which is 1.
        world.Run(0.5);
        Near.Equal(new Vector3(1, 0, 0), leaf.LocalPosition);
        // Speed 0.5 is a quarter of the way from 0 to 2, so the leaf goes to 0.75 * 2 + 0.25 * 6 =
        // 3. Only slide has a Grip curve, with value 1, so Grip comes out as its share, 0.75.
        animator.SetFloat(Animator.Hash("Speed"), 0.5f);
        world.Run(1);
        Near.Equal(new Vector3(3, 0, 0), leaf.LocalPosition);
        Assert.Equal(0.75f, animator.GetFloat("Grip"), 3);
        animator.SetBool("Open", false);
        // One step is enough, since the way back has no fade.
        world.Step();
        Near.Equal(Vector3.Zero, leaf.LocalPosition);
    }

    [Fact]
    public void ATriggerIsTakenOnceAndItsClipDrivesAComponentAndCallsItsEvent()
    {
        using TestWorld world = Open(Door);
        (Animator animator, Puppeteer puppeteer) = (world.Find<Animator>("door"), world.Find<Puppeteer>("door"));
        animator.SetTrigger("Knock");
        // The level rises from 0 to 10 in one second, so it is 2.5 after a quarter.
        world.Run(0.25);
        Assert.Equal(2.5f, puppeteer.level, 2);
        // Long enough for the event at 0.5 and for the return to Shut after one second. A trigger
        // that was not used up would start the clip again and add further weights to the list.
        world.Run(3);
        Assert.Equal("Shut", animator.Player!.StateOf(0));
        Assert.Equal([1], puppeteer.Weights);
    }

    [Fact]
    public void AMixerCoversOnlyWhatItsMaskAllows()
    {
        using TestWorld world = Open(Door);
        // The far clip also moves Leaf, to 6, but its mask lets only Knob through, so Leaf stays
        // at slide's 2. At weight 0.5 Knob turns half of its 90 degrees.
        world.Find<Animator>("door").Graph = new MixerNode
        {
            Inputs =
            {
                new MixerInput(new ClipNode(Content.Load<AnimationClip>("slide"))),
                new MixerInput(new ClipNode(Content.Load<AnimationClip>("far")), new BoneMask { bones = ["Knob"] })
                    { Weight = 0.5f },
            },
        };
        world.Step();
        Near.Equal(new Vector3(2, 0, 0), world.Find("Leaf").Transform.LocalPosition);
        Near.Equal(Quaternion.FromEuler(0, 45, 0), world.Find("Knob").Transform.LocalRotation);
    }

    [Fact]
    public void ALimbReachesItsGoalWithItsKneeForwardAndTheHeadTurns()
    {
        // Writes one limb as nested YAML: three joints, each 0.5 below the one before, so a
        // straight limb is 1 long.
        static string Limb(string side, string upper, string lower, string tip) =>
            $"{{ name: {side}{upper}, children: [{{ name: {side}{lower}, position: [0, -0.5, 0], "
            + $"children: [{{ name: {side}{tip}, position: [0, -0.5, 0] }}] }}] }}";
        string[] limbs = [.. "Left Right".Split().SelectMany(side =>
            new[] { Limb(side, "UpperArm", "LowerArm", "Hand"), Limb(side, "UpperLeg", "LowerLeg", "Foot") })];
        using TestWorld world = Open($$"""
            - name: figure
              components: [Puppeteer, Animator: { humanoid: true, controller: { layers: [states: { Still: {} }] } }]
              children: [{ name: Head }, {{string.Join(", ", limbs)}}]
            """);
        // The goal is about 0.61 from the hip and the leg is 1 long, so the knee must bend, and it
        // must bend towards positive Z. The look goal lies at 45 degrees and has weight 0.5, hence
        // 22.5.
        world.Step(5);
        Near.Equal(Puppeteer.Step, world.Find("LeftFoot").Transform.Position);
        Assert.True(world.Find("LeftLowerLeg").Transform.Position.Z > 0.3f);
        Near.Equal(Quaternion.FromEuler(0, 22.5f, 0), world.Find("Head").Transform.Rotation);
    }

    /// <summary>
    /// The points are spaced very unevenly, so moving by an equal share of each segment would
    /// change the speed. At 30 units a second and 60 steps a second, a step covers about 0.5.
    /// </summary>
    [Fact]
    public void ASplineIsFollowedAtAnEvenSpeed()
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: path, components: [Spline: [[0, 0, 0], [10, 0, 0], [80, 0, 60], [0, 0, 30]]] }
            - { name: cart, components: [SplineFollower: { spline: path, speed: 30 }] }
            """);
        Transform cart = world.Find("cart").Transform;
        for (int frame = 0; frame < 600; frame++)
        {
            Vector3 before = cart.Position;
            world.Step();
            Assert.InRange(Vector3.Distance(before, cart.Position), 0.42f, 0.56f);
        }
    }

    [Fact]
    public void ALookAtFacesTheWeightedMiddleOfItsSourcesWhileItIsActive()
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: East, position: [10, 0, 0] }
            - { name: North, position: [0, 0, 10] }
            - name: Head
              components: [LookAtConstraint: { sources: [{ source: East, weight: 1 }, { source: North, weight: 1 }] }]
            """);
        (LookAtConstraint look, Transform head) = (world.Find<LookAtConstraint>("Head"), world.Find("Head").Transform);
        // With equal weights the middle of the two sources is (5, 0, 5), which lies at 45 degrees.
        world.Step();
        Near.Equal(Quaternion.FromEuler(0, 45, 0), head.Rotation);

        look.active = false;
        world.Find("North").Transform.Position = new Vector3(0, 0, -10);
        world.Step();
        Near.Equal(Quaternion.FromEuler(0, 45, 0), head.Rotation);

        // Watch has to switch the constraint on again, as it was made inactive above. East is
        // destroyed and must drop out: if its old place still counted, the head would not face
        // straight back.
        look.Watch(world.Find("North").Transform);
        world.Find("East").DestroyImmediate();
        world.Step();
        Near.Equal(Quaternion.FromEuler(0, 180, 0), head.Rotation);
    }

    /// <summary>
    /// The clips are registered before the scene is loaded, because the scene refers to them by
    /// name. Slide and far have a single key each, so they hold a fixed pose at whatever time they
    /// are read.
    /// </summary>
    static TestWorld Open(string objects) => new TestWorld()
        .With("slide", """
            AnimationClip: { tracks: [{ on: Leaf, property: position, keys: [[0, [2, 0, 0]]] }], curves: { Grip: 1 } }
            """)
        .With("far", """
            AnimationClip:
              - { on: Leaf, property: position, keys: [[0, [6, 0, 0]]] }
              - { on: Knob, property: rotation, keys: [[0, [0, 90, 0]]] }
            """)
        .With("knock", """
            AnimationClip:
              tracks: [{ property: Puppeteer.level, keys: [[0, 0], [1, 10]] }]
              events: [{ time: 0.5, call: Hear }]
            """)
        .Load(objects);

    sealed class Puppeteer : Component, IGoalSetter
    {
        /// <summary>
        /// Shared by the goal and the assertion, so the foot is checked against the very point it
        /// was sent to.
        /// </summary>
        public static readonly Vector3 Step = new(0, -0.6f, 0.1f);

        public float level = 0;

        public List<float> Weights { get; } = [];

        /// <summary>
        /// Keeps one entry per call, so the list shows both how often the event came and with what
        /// weight.
        /// </summary>
        public void Hear(AnimationCue cue) => Weights.Add(cue.Weight);

        public void SetGoals(HumanBody body)
        {
            (body.LeftLeg.Position, body.LeftLeg.PositionWeight) = (Step, 1);
            (body.LookAt, body.LookWeight) = (new Vector3(1, 0, 1), 0.5f);
        }
    }
}
