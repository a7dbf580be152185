/*
 * Tests path queries and walking agents on small yards of box colliders, whose positions and
 * scales give the expected distances. Queries go straight to NavigationMesh and fill a
 * NavigationPath that the test owns. Agent tests give a goal, a path or a move, then run the world
 * until the agent gets there or has no path left. Each test loads its own world, so a switched-on
 * Ladder or a moved Walker does not carry over.
 */
namespace Kiln.Tests;

public class NavigationTests
{
    // A thin wall across the middle, a platform with stairs, and a tower that only a link could reach.
    const string Yard = """
        - { name: Mesh, components: [NavigationMesh: { size: [30, 10, 30] }] }
        - { name: Floor, position: [0, -0.5, 0], scale: [30, 1, 30], components: [BoxCollider] }
        - { name: Wall, position: [-2, 1, 0], scale: [12, 2, 0.05], components: [BoxCollider] }
        - { name: Step1, position: [10, 0.125, -9], scale: [3, 0.25, 6], components: [BoxCollider] }
        - { name: Step2, position: [10, 0.25, -9.25], scale: [3, 0.5, 5.5], components: [BoxCollider] }
        - { name: Platform, position: [10, 0.375, -9.5], scale: [3, 0.75, 5], components: [BoxCollider] }
        - { name: Tower, position: [-10, 1.5, 10], scale: [4, 3, 4], components: [BoxCollider] }
        - { name: Ladder, active: false, position: [-7, 0, 10], components: [NavigationLink: { end: Top }] }
        - { name: Top, position: [-9, 3, 10] }
        - { name: Walker, position: [0, 0, -5], components: [NavigationAgent, CapsuleCollider] }
        """;

    [Fact]
    public void APathGoesTheShortWayRoundAWallWithFewCorners()
    {
        using TestWorld world = new TestWorld().Load(Yard);
        var path = new NavigationPath();
        // The wall runs from x = -8 to x = 4, so the short way is round the right end: about 12.8
        // m by the bare corner, and a little over 13 with clearance. The left end would cost
        // nearly 19.
        Assert.True(NavigationMesh.FindPath(new Vector3(0, 0, -5), new Vector3(0, 0, 5), path) && path.IsComplete);
        Assert.InRange(path.Corners.Count, 3, 5);
        Assert.InRange(path.Length, 13.2f, 13.9f);

        NavigationMesh.FindPath(new Vector3(0, 0, -5), new Vector3(-9, 0, -7), path);
        // Nothing stands between these points, so the corners are just the start and the end. The
        // path object is reused, so the earlier corners must be gone.
        Assert.Equal(2, path.Corners.Count);
        // The mesh is 30 wide and so ends at x = 15, which puts a goal at 40 outside it.
        Assert.False(NavigationMesh.FindPath(Vector3.Zero, new Vector3(40, 0, 0), path));

        // The point is too close to the wall to stand on. The answer must lie on the same side,
        // moved out by the agent's clearance.
        Assert.InRange(NavigationMesh.NearestPoint(new Vector3(0, 0, 0.1f), 1)!.Value.Z, 0.35f, 0.65f);
        // The middle of the tower is 2 m from its nearest side and 3 m below its top, so a reach
        // of 1 m finds no ground.
        Assert.Null(NavigationMesh.NearestPoint(new Vector3(-10, 0, 10), 1));
    }

    [Fact]
    public void AnAgentTakesTheStairsOntoAPlatform()
    {
        using TestWorld world = new TestWorld().Load(Yard);
        NavigationAgent agent = world.Find<NavigationAgent>("Walker");
        agent.GoTo(new Vector3(10, 0.75f, -11));
        // The straight line is about 11.7 m. The platform's sides rise 0.75 m at once, so the path
        // has to go round by the low step at z = -6, which makes it longer.
        Assert.True(agent.RemainingDistance > 14);

        // The platform's top begins at z = -7, so past -8 the agent has climbed the three rises of
        // 0.25 m and should stand at 0.75.
        Assert.True(world.RunUntil(() => agent.Transform.Position.Z < -8, 6));
        Assert.Equal(0.75f, agent.Transform.Position.Y, 0.01f);
        Assert.True(world.RunUntil(() => !agent.HasPath, 3));
        Near.Equal(new Vector3(10, 0.75f, -11), agent.Transform.Position, 0.01f);
        Assert.True(agent.Transform.Forward.Z < -0.9f);
    }

    [Fact]
    public void AGoalOutOfReachGivesAPartialPathUntilALinkLeadsThere()
    {
        using TestWorld world = new TestWorld().Load(Yard);
        NavigationAgent agent = world.Find<NavigationAgent>("Walker");
        var top = new Vector3(-10, 3, 9);
        // GoTo returns true for a partial path as well, so IsComplete is what tells whether the
        // goal can be reached.
        Assert.True(agent.GoTo(top) && !agent.Path.IsComplete);
        Assert.True(world.RunUntil(() => !agent.HasPath, 10));
        // The tower's near side is at z = 8. The agent stops at its foot, as close to the goal as
        // its clearance allows.
        Near.Equal(new Vector3(-10, 0, 7.5f), agent.Transform.Position, 0.3f);

        // The link now joins the ground at (-7, 0, 10) to Top on the tower. The goal is given
        // again because the earlier path has already ended.
        world.Find("Ladder").SetActive(true);
        Assert.True(agent.GoTo(top) && agent.Path.IsComplete);
        Assert.True(world.RunUntil(() => agent.IsOnLink, 5));
        Assert.True(world.RunUntil(() => !agent.HasPath, 5));
        Near.Equal(top, agent.Transform.Position, 0.01f);
    }

    [Fact]
    public void AnAgentMovedByHandStopsAtAWallAndAWarpDropsThePathThatItWasGiven()
    {
        using TestWorld world = new TestWorld().Load(Yard);
        NavigationAgent agent = world.Find<NavigationAgent>("Walker");
        agent.Move(Vector3.Forward * 9);
        // A free move of 9 from z = -5 would end at 4, beyond the wall at z = 0. Move must stop
        // short of it, not jump across.
        Assert.InRange(agent.Transform.Position.Z, -0.7f, -0.3f);

        var path = new NavigationPath();
        NavigationMesh.FindPath(agent.Transform.Position, new Vector3(0, 0, 5), path);
        agent.Follow(path);
        Assert.Equal(path.Length, agent.RemainingDistance, 0.01f);

        // The warp point is 0.75 m above the platform, and the agent must settle on its surface.
        // The second that follows would carry it away if it still followed the old path.
        agent.Warp(new Vector3(10, 1.5f, -11));
        world.Run(1);
        Near.Equal(new Vector3(10, 0.75f, -11), agent.Transform.Position, 0.01f);
    }

    /// <summary>A table 1.5 m high, and a gap of 1 m between two walls.</summary>
    [Theory]
    [InlineData(0.35f, 1.8f, false, false)]
    [InlineData(0.35f, 1.2f, true, false)]
    [InlineData(0.15f, 1.8f, false, true)]
    public void AnAgentFitsUnderATableOrThroughAGapByItsOwnMeasures(
        float radius, float height, bool underTable, bool inGap)
    {
        using TestWorld world = new TestWorld().Load("""
            - { name: Mesh, components: [NavigationMesh: { size: [20, 10, 20] }] }
            - { name: Floor, position: [0, -0.5, 0], scale: [20, 1, 20], components: [BoxCollider] }
            - { name: Table, position: [5, 1.75, 0], scale: [4, 0.5, 4], components: [BoxCollider] }
            - { name: Left, position: [-5.5, 1, 0], scale: [4, 2, 1], components: [BoxCollider] }
            - { name: Right, position: [-0.5, 1, 0], scale: [4, 2, 1], components: [BoxCollider] }
            - { name: Walker, components: [NavigationAgent] }
            """);
        var agent = world.Find<NavigationAgent>("Walker");
        (agent.radius, agent.height) = (radius, height);
        // The reach is only 0.1 m, so null means that the spot itself does not suit this agent.
        // The table's underside is at 1.75 - 0.25 = 1.5, which stops a height of 1.8 but not 1.2.
        Assert.Equal(underTable, NavigationMesh.NearestPoint(new Vector3(5, 0, 0), 0.1f, agent) != null);
        // The gap runs from x = -3.5 to x = -2.5. The mesh keeps more than the bare radius clear:
        // 0.35 is refused although 0.7 is less than 1, and 0.15 fits.
        Assert.Equal(inGap, NavigationMesh.NearestPoint(new Vector3(-3, 0, 0), 0.1f, agent) != null);
        // Without an agent the query uses default measures, which are too tall for the table
        // whatever this agent's are.
        Assert.False(NavigationMesh.NearestPoint(new Vector3(5, 0, 0), 0.1f) != null);
    }
}
