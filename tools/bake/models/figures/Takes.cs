/*
 * Defines the clips as functions from a phase to a stance, which Take later samples into keys.
 * One-off moves pass a few timed stances to Take.Through, which eases between them. Idle and Fall
 * are computed from sine waves, and the gaits share Stride, which works out both feet, the arms
 * and the body's sway from one phase. Feet are given as targets only, since Stance bends the legs
 * to reach them.
 */
using static Kiln.Tools.Modelling.Solids;
using static Kiln.Tools.Modelling.Stance;

namespace Kiln.Tools.Modelling;

/// <summary>The figures' clips. Every gait puts the left foot down at its start, so that they blend.</summary>
static class Takes
{
    static readonly Stance Standing = new() { Feet = (V(0.04, 0, 0), V(-0.04, 0, 0)) };

    static readonly Stance Crouching = Standing with
    {
        Shift = V(0, -0.3, -0.1),
        Pelvis = V(22, 0, 0),
        Back = V(18, 0, 0),
        Gaze = V(-22, 0, 0),
        Arms = Both(50, 28, 40),
    };

    /// <summary>
    /// Keeps the crouch's gaze and feet, and lowers the hips from 0.3 to 0.48 below standing.
    /// </summary>
    static readonly Stance Squatting = Crouching with
    {
        Shift = V(0, -0.48, -0.14),
        Pelvis = V(35, 0, 0),
        Back = V(28, 0, 0),
        Arms = Both(85, 14, 20),
    };

    public static IEnumerable<Take> All =>
    [
        new("Idle", 3, Idle),
        Gait("Stroll", seconds: 0.9f, speed: 0.6f, grounded: 0.6f, vigour: 0.1f),
        Gait("Walk", seconds: 0.64f, speed: 2, grounded: 0.5f, vigour: 0.4f),
        Gait("Run", seconds: 0.56f, speed: 4, grounded: 0.3f, vigour: 1),
        Backwards(Gait("Retreat", seconds: 0.6f, speed: 2, grounded: 0.5f, vigour: 0.3f)),
        Jump, new("Fall", 0.7f, Fall), Take.Through("Land", (0, Standing), (0.09, Crouching), (0.4, Standing)),
        Dash, Wave, Blow, StandFaceDown, StandFaceUp,
    ];

    /// <summary>
    /// Ends in the air with the legs apart and does not return to Standing.
    /// </summary>
    static Take Jump => Take.Through(
        "Jump",
        (0, Standing with { Feet = Both(-0.05, 0.02, 40), Arms = Both(-25, 20, 20) }),
        (0.3, new Stance { Feet = (V(0.16, 0.33, 20), V(-0.22, 0.12, 60)), Arms = (V(-35, 30, 35), V(140, 18, 35)) }));

    static Take Dash
    {
        get
        {
            var lunge = new Stance
            {
                Shift = V(0, -0.2, 0.1),
                Pelvis = V(30, 0, 0),
                Back = V(12, 0, 0),
                Gaze = V(-34, 0, 0),
                Feet = (V(0.4, 0.03, -10), V(-0.45, 0.14, 70)),
                Arms = Both(-45, 24, 12),
            };
            // The same stance at both ends holds the pose for 0.7 seconds, as Through needs two
            // keys.
            return Take.Through("Dash", (0, lunge), (0.7, lunge));
        }
    }

    static Take Wave
    {
        get
        {
            // Only the right arm's sideways raise varies; swinging it between 150 and 112 degrees
            // makes the wave.
            Stance Raised(double degrees) =>
                Standing with { Back = V(-3, 0, 7), Gaze = V(-4, 0, 8), Arms = (V(0, 16, 20), V(-12, degrees, 18)) };
            return Take.Through(
                "Wave", (0, Standing), (0.3, Raised(150)), (0.52, Raised(112)), (0.74, Raised(150)),
                (0.96, Raised(112)), (1.18, Raised(150)), (1.6, Standing));
        }
    }

    static Take Blow
    {
        get
        {
            Stance drawn =
                Standing with { Back = V(-14, 32, 0), Gaze = V(8, -28, 0), Arms = (V(45, 22, 50), V(150, 28, 65)) };
            Stance struck = new()
            {
                Shift = V(0, -0.1, 0.12),
                Pelvis = V(8, 0, 0),
                Back = V(20, -30, 0),
                Gaze = V(-20, 26, 0),
                Feet = (V(0.34, 0, 0), V(-0.14, 0.02, 15)),
                Arms = (V(-25, 22, 40), V(62, 10, 5)),
            };
            // The repeated stance holds the end of the blow from 0.44 to 0.6 before the figure
            // recovers.
            return Take.Through("Blow", (0, Standing), (0.3, drawn), (0.44, struck), (0.6, struck), (0.9, Standing));
        }
    }

    static Take StandFaceDown
    {
        get
        {
            // The hips' joint is at 0.82, so this shift leaves it 0.13 above the ground. The feet
            // lie about a leg's length behind, which keeps the legs almost straight.
            var lying = new Stance
            {
                Shift = V(0, -0.69, 0),
                Pelvis = V(90, 0, 0),
                Feet = Both(-0.72, 0.03, 150),
                Arms = Both(-15, 45, 110),
            };
            Stance kneeling = lying with
            {
                Shift = V(0, -0.42, -0.1),
                Pelvis = V(78, 0, 0),
                Gaze = V(-35, 0, 0),
                Feet = Both(-0.42, 0.05, 80),
                Arms = Both(85, 14, 15),
            };
            // Lying is given twice so that the figure rests for 0.3 seconds before it stirs.
            return Take.Through(
                "StandFaceDown", (0, lying), (0.3, lying), (0.75, kneeling), (1.1, Squatting), (1.65, Standing));
        }
    }

    static Take StandFaceUp
    {
        get
        {
            var lying = new Stance
            {
                Shift = V(0, -0.69, 0),
                Pelvis = V(-90, 0, 0),
                Feet = Both(0.72, 0, -70),
                Arms = Both(0, 30, 10),
            };
            // Takes its shift from lying, so the hips stay on the ground while the back comes up.
            Stance sitting = lying with
            {
                Pelvis = V(-32, 0, 0),
                Back = V(30, 0, 0),
                Gaze = V(8, 0, 0),
                Feet = Both(0.4, 0, 0),
                Arms = Both(-35, 22, 15),
            };
            return Take.Through(
                "StandFaceUp", (0, lying), (0.3, lying), (0.75, sitting), (1.15, Squatting), (1.65, Standing));
        }
    }

    /// <summary>
    /// Phase 0.25 shows the gait's 0.75, so a planted foot moves forwards under the hips instead of
    /// backwards.
    /// </summary>
    static Take Backwards(Take take) => take with { At = phase => take.At(1 - phase) };

    static Stance Idle(float phase)
    {
        // One whole wave per clip, so the last key equals the first and the clip loops without a
        // jump.
        float breath = Sine(phase);
        return Standing with
        {
            Shift = V(0, -0.014 + 0.007 * breath, 0),
            Back = V(1 - 2 * breath, 0, 0),
            Gaze = V(1.5 * breath, 0, 2.5 * Sine(phase + 0.2f)),
            Arms = Both(2 * breath, 13 + 2 * breath, 16),
        };
    }

    static Stance Fall(float phase)
    {
        // The arms get opposite signs: as one rises to 114 degrees, the other sinks to 86.
        float flail = Sine(phase);
        return new Stance
        {
            Back = V(8, 0, 0),
            Gaze = V(10, 0, 0),
            Feet = (V(0.08 + 0.08 * flail, 0.12, 25), V(-0.08 - 0.08 * flail, 0.16, 45)),
            Arms = (V(10, 100 + 14 * flail, 30), V(10, 100 - 14 * flail, 30)),
        };
    }

    /// <param name="speed">Metres a second at which its feet do not slip.</param>
    /// <param name="grounded">The share of the round that each foot is down for.</param>
    /// <param name="vigour">From a saunter at 0 to a run at 1.</param>
    static Take Gait(string name, float seconds, float speed, float grounded, float vigour) =>
        new(name, seconds, phase => Stride(phase, reach: speed * seconds * grounded / 2, grounded, vigour));

    /// <param name="reach">Metres before and behind the hips at which a foot comes down and lifts off.</param>
    static Stance Stride(float phase, float reach, float grounded, float vigour)
    {
        // Near its peak as the left foot lands, so the right arm, which takes it unnegated, is
        // then in front.
        float swing = Sine(phase + 0.3f);

        // A walker is highest over the planted foot; a runner is lowest there.
        float bob = Sine(2 * phase - grounded + 0.25f) * (grounded < 0.5f ? -0.035f : 0.06f * vigour);
        Vector3 Arm(float ahead) => V(ahead * (10 + 48 * vigour), 13, 12 + 72 * vigour * vigour + 14 * vigour * ahead);
        // The square of the reach lowers the hips for long strides so that the legs can span them:
        // about 0.04 for the walk's reach of 0.32. The yaws of pelvis, back and gaze are 8, -20
        // and 12, which add up to 0 and keep the face pointing ahead.
        return new Stance
        {
            Shift = V(0, bob - 0.012 - 0.4 * reach * reach, 0),
            Pelvis = V(9 * vigour, 8 * vigour * swing, 0),
            Back = V(6 * vigour, -20 * vigour * swing, 0),
            Gaze = V(-11 * vigour, 12 * vigour * swing, 0),
            Feet = (Foot(phase), Foot((phase + 0.5f) % 1)),
            Arms = (Arm(-swing), Arm(swing)),
        };

        // Takes the foot's own phase, which is 0 when it lands; the right foot runs half a round
        // behind the left.
        Vector3 Foot(float at)
        {
            bool isDown = at < grounded;
            float down = Maths.Clamp01(at / grounded), up = Maths.InverseLerp(grounded, 1, at);
            float arc = MathF.Sin(MathF.PI * up);
            // Heel is 1 at lift-off and strike is 1 at landing. Both formulas agree at these
            // moments, so the foot does not jump when isDown changes.
            float heel = isDown ? MathF.Pow(down, 4) : (1 - up) * (1 - up);
            float strike = isDown ? MathF.Pow(1 - down, 6) : up * up;
            // On the ground the foot goes evenly from 1 to -1. For the walk that is 0.64 m back in
            // 0.32 seconds, which matches its speed of 2; easing here would make the foot slip.
            float ahead = isDown ? 1 - 2 * down : Maths.SmoothStep(-1, 1, up) - 0.7f * vigour * vigour * Sine(up);
            // The last factor falls from 1.4 to 0.6, so the foot rises highest early in its swing.
            // The heel term lifts the ankle while the toes still push off.
            double lift = arc * (0.03 + 0.24 * vigour * vigour) * (1.4 - 0.8 * up) + 0.2 * reach * heel;
            // For the walk's reach of 0.32, the toes point down by about 35 degrees at lift-off
            // and up by about 13 at landing.
            return V(reach * ahead - 0.04 * vigour, lift, reach * (110 * heel - 40 * strike) + 35 * vigour * arc);
        }
    }

    /// <summary>
    /// Takes whole turns, not radians: a quarter gives 1.
    /// </summary>
    static float Sine(float turns) => MathF.Sin(turns * MathF.Tau);
}
