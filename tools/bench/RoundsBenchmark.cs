/*
 * Measures frames of a small scene built in code, with 2000 and then 8000 rounds, each in a host
 * of its own. Measure makes the land, the aircraft and every round beforehand, so the frames reuse
 * bodies instead of creating them. The local function Frame fires some rounds, keeps the aircraft
 * in range and steps the host; the warm-up and both measurements run it on the same, continuing
 * scene.
 */
namespace Kiln.Tools;

/// <summary>
/// A whole frame with one physics step, while a dense stream of rounds climbs over land towards aircraft.
/// </summary>
sealed class RoundsBenchmark : IBenchmark
{
    /// <summary>
    /// Frames between two shots of the same round. With 2000 rounds, 20 are fired a frame, so the
    /// first is fired again after 100 frames. The counts must be multiples of this for the cycle to
    /// come out even.
    /// </summary>
    const int StepsOfFlight = 100;
    const int Aircraft = 20;
    static readonly Vector3 Muzzle = new(0, 4, 0);
    static readonly Vector3 Aim = new Vector3(0, 0.4f, 1).Normalized;

    public string Name => "rounds";

    public IEnumerable<Measurement> Measure() => [.. Measure(2000), .. Measure(8000)];

    static Measurement[] Measure(int count)
    {
        using var host = new HeadlessHost(new WorldSettings()) { FrameSeconds = Clock.Step };
        Transform stage = new SceneObject("Stage").Transform;
        new SceneObject("Land", stage).Add<Terrain>().Mesh = Content.Load<Mesh>("models/lands/hills#Terrain");
        RigidBody[] aircraft = [.. Enumerable.Range(0, Aircraft).Select(_ => MakeAircraft(stage))];
        RigidBody[] rounds = [.. Enumerable.Range(0, count).Select(_ => MakeRound(stage))];

        // Shared by all calls of Frame, so that measuring carries on with the stream that the
        // warm-up left in flight.
        int next = 0;
        Measurement.WarmUp(Frame);
        string name = $"rounds.{count}";
        return [Measurement.OfTime(name, 500, Frame), Measurement.OfGarbage($"{name}.garbage", 100, Frame)];

        void Frame()
        {
            for (int i = 0; i < count / StepsOfFlight; i++) Fire(rounds[next++ % count]);
            // Aircraft fly to the right; one past 200 goes back by 400, to about -200, and keeps
            // its overshoot. The number of targets in the stream's way thus stays steady however
            // long the run.
            foreach (RigidBody body in aircraft)
                if (body.Transform.Position.X > 200) body.Transform.Position -= Vector3.Right * 400;
            host.Step();
        }
    }

    static RigidBody MakeAircraft(Transform stage)
    {
        var item = new SceneObject("Aircraft", stage);
        // Scattered along the line of fire, and up to 200 to either side of it.
        item.Transform.Position = Muzzle + Aim * Dice.Range(300f, 1500f) + Vector3.Right * Dice.Range(-200f, 200f);
        item.Add<BoxCollider>().Size = new Vector3(16, 3, 3);
        item.Add<BoxCollider>().Size = new Vector3(4, 0.4f, 15);
        // Without gravity it holds its height, and its huge mass keeps hits from noticeably
        // slowing it.
        RigidBody body =
            item.Add<RigidBody>(body => (body.Gravity, body.LockRotation, body.Mass) = (false, true, 1e9f));
        body.Velocity = Vector3.Right * 120;
        return body;
    }

    static RigidBody MakeRound(Transform stage)
    {
        var item = new SceneObject("Round", stage);
        item.SetActive(false);
        item.Add<SphereCollider>().Radius = 0.1f;
        return item.Add<RigidBody>(body => body.Round = true);
    }

    /// <summary>Takes the round out of the scene and puts it back, as a pool would.</summary>
    static void Fire(RigidBody round)
    {
        round.SceneObject.SetActive(false);
        round.SceneObject.SetActive(true);
        round.Transform.Position = Muzzle;
        // The scatter is added before scaling, so it is about a hundredth of the speed.
        round.Velocity = (Aim + Dice.InSphere * 0.01f) * 1000;
    }
}
