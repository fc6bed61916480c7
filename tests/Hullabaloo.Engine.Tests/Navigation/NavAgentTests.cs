/*
 * Walks navigating agents through small courses and checks where they end up. A test lays floors
 * and walls in the Yard, adds a graph through Graph and a walker through Agent, then advances the
 * yard by physics steps. The expected positions rest on the layout, so moving a floor or wall can
 * change which route is open. Disposing the yard also fails a test that caused a log message.
 */
using Hullabaloo.Engine.Navigation;
using Hullabaloo.Engine.Physics;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Tests.Physics;

namespace Hullabaloo.Engine.Tests.Navigation;

public sealed class NavAgentTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData("pocket")]
    [InlineData("bridge")]
    [InlineData("storeys")]
    [InlineData("drop")]
    [InlineData("no graph")]
    public void Finds_its_way_and_comes_to_rest_on_the_spot(string layout)
    {
        var destination = new Vector3(0, 0, 12);
        switch (layout)
        {
            case "pocket":
                yard.Floor(default);
                // The three walls form a pocket open towards negative Z, with the destination
                // straight behind its back wall, so the agent must first turn away from its goal.
                Wall(new(0, 0, 6), 10, 0.2f);
                Wall(new(-5, 0, 3), 0.2f, 6);
                Wall(new(5, 0, 3), 0.2f, 6);
                break;
            case "bridge":
                yard.Floor(default, 20, 4);
                // The crossing is 1.2 wide and stands 8 to the side of the direct line, reaching
                // from the near floor's edge at Z 2 to the far one's at Z 10.
                yard.Floor(new(8, 0, 6), 1.2f, 8);
                yard.Floor(destination, 20, 4);
                break;
            case "storeys":
                yard.Floor(default);
                yard.Floor(new(0, 3, 0), 4, 4, depth: 0.3f);
                // A slope of 6.7 at 26.57 degrees rises 3 over a run of 6, linking the ground at Z
                // 8 with the upper floor's edge at Z 2. The goal is right above the start, so
                // being near it on the plan is not arrival.
                yard.Floor(new(0, 1.5f, 5), 3, 6.7f, depth: 0.3f, euler: new(26.57f, 0, 0));
                destination = new(0, 3, 0);
                break;
            case "drop":
                yard.Floor(default, 6, 6, depth: 2);
                yard.Floor(new(0, -2, 0));
                // The wall closes the edge facing the destination, which leaves the other sides to
                // step down from.
                Wall(new(0, 0, 2.9f), 6, 0.2f);
                destination.Y = -2;
                break;
            default:
                yard.Floor(default);
                break;
        }
        if (layout != "no graph")
            Graph();
        var agent = Agent(default, destination);
        yard.Step(550);
        Assert.Equal(0, Vector3.Distance(agent.Node.Position, destination), 0.15f);
        Assert.True(agent.ReachedEndOfPath);
        Assert.Equal(0, agent.Velocity.Length(), 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pad_jump_keeps_its_reach_and_a_knock_its_throw(bool isFar)
    {
        yard.Floor(default);
        Graph();
        // The agent runs towards negative Z, which is why the reach below is start minus end.
        var agent = Agent(new(0, 0, 20), new(0, 0, -25));
        var (node, body) = (agent.Node, agent.Node.Get<CharacterBody>()!);
        agent.isObjectDeative = isFar;
        yard.Step(50);
        var start = node.Position;
        body.AddForce(Vector3.UnitY * 200);
        // Twenty-five steps are half a second, the same delay that JumpPad uses between its two
        // pushes.
        yard.Step(25);
        body.AddForce(Vector3.UnitY * 100 + node.Forward * 150);
        while (node.Position.Y > 0.01f)
            yard.Step();
        Assert.Equal(4.8f, start.Z - node.Position.Z, 0.24f);

        yard.Step(20);
        body.AddForce(Vector3.UnitX * 300);
        yard.Step(40);
        // Steering back to the route must not cancel the sideways knock within these 40 steps.
        Assert.True(node.Position.X - start.X > 1.8f);
    }

    [Fact]
    public void The_far_step_ignores_the_stop_flag_and_the_graph_but_not_the_move_switch()
    {
        yard.Floor(default, 4, 4);
        Graph();
        // The destination lies 18 beyond the floor's edge, so the graph can only bring the agent
        // to the brink.
        var agent = Agent(default, new(0, 0, 20));
        yard.Step(150);
        Assert.True(agent.ReachedEndOfPath && agent.Node.Position.Y > -0.1f, "near, it waits at the brink");

        (agent.isObjectDeative, agent.IsStopped, agent.CanMove) = (true, true, false);
        yard.Step(50);
        Assert.True(agent.Node.Position.Y > -0.1f);
        // IsStopped is still set, yet the agent now walks off the floor and falls, so CanMove
        // alone held it back.
        agent.CanMove = true;
        yard.Step(50);
        Assert.True(agent.Node.Position.Y < -1);
    }

    [Fact]
    public void Goes_round_a_cut_that_appears_and_through_it_once_it_is_gone()
    {
        yard.Floor(default, 12, 30);
        var graph = Graph();
        var cut = yard.Place(new(-2, 0, 0)).Hidden();
        // The cut covers X from -6.5 to 2.5 on a floor that ends at 6, leaving a passage on the
        // positive side. It starts hidden and appears when the agent is already under way, so the
        // first route has to be given up.
        cut.Add(new NavCut { Size = new(9, 2, 3) });
        var agent = Agent(new(0, 0, -10), new(0, 0, 10));
        yard.Step(50);
        cut.SetActive(true);
        yard.Step(400, () => Assert.True(graph.IsWalkable(agent.Node.Position)));
        Assert.True(agent.ReachedEndOfPath);

        cut.SetActive(false);
        agent.Destination = new(0, 0, -10);
        // Staying within 0.3 of the centre line proves that the way back leads through the former
        // cut.
        yard.Step(350, () => Assert.Equal(0, agent.Node.Position.X, 0.3f));
    }

    [Fact]
    public void Crosses_a_gap_and_climbs_a_ledge_where_pads_stand()
    {
        yard.Floor(default, 16, 8);
        yard.Floor(new(0, 0, 10.4f), 16, 8);
        yard.Floor(new(0, 0.6f, 17), 16, 6);
        // The floors leave a gap from Z 4 to 6.4, which this area spans; the next one spans the
        // 0.6 high ledge at Z 14. The pads lie on opposite sides, just before each obstacle, so
        // the agent has to zigzag.
        yard.Place(new(5, 0, 5.2f)).Add(new NavArea { Size = new(4, 3) });
        yard.Place(new(-5, 0, 13.5f)).Add(new NavArea { Size = new(4, 2) });
        Pad(new(5, 0, 3.6f));
        Pad(new(-5, 0, 13));
        Graph();
        var agent = Agent(default, new(0, 0.6f, 18));
        yard.Step(600);
        Assert.Equal(0, Vector3.Distance(agent.Node.Position, agent.Destination), 0.2f);
    }

    [Fact]
    public void Plans_on_a_graph_that_turns_with_its_floor()
    {
        var deck = yard.Floor(default, 14, 14).Node;
        // The wall hangs on the deck so that it turns with it, and stands between the agent and
        // its goal.
        Wall(default, 8, 0.3f).SetParent(deck);
        var graph = deck.Add(new NavGraph { OwnNodeOnly = true });
        var agent = yard.Character(new(0, 0, -3)).Node.Add(new LocalSpaceAIpart { graph = graph });
        yard.Step(
            300,
            () =>
            {
                // Over 300 steps the deck turns 120 degrees. The destination is a world position,
                // so it has to be set again after each turn.
                deck.Rotate(new(0, 0.4f, 0));
                agent.Destination = deck.ToWorld(new(0, 0, 3));
            }
        );
        Assert.Equal(0, Vector3.Distance(agent.Node.Position, agent.Destination), 0.2f);
    }

    [Fact]
    public void A_crowd_fans_out_and_files_over_a_bridge_with_nobody_lost()
    {
        yard.Floor(new(0, 0, 15), 16, 40);
        yard.Floor(new(0, 0, 40), 2.5f, 10);
        yard.Floor(new(0, 0, 55), 16, 20);
        Graph();
        var crowd = Enumerable
            .Range(0, 32)
            .Select(i => Agent(new(i % 4 * 1.2f - 1.8f, 0, i / 4 * 1.2f - 4), new(0, 0, 62)).Node)
            .ToList();
        yard.Step(250);
        // A spread of at least 6 shows that they no longer walk in their starting columns; 16 is
        // the floor's width.
        Assert.InRange(crowd.Max(node => node.Position.X) - crowd.Min(node => node.Position.X), 6, 16);
        yard.Step(900);
        Assert.All(crowd, node => Assert.True(node.Position is { Y: > -0.1f, Z: > 50 }, $"{node.Position}"));
    }

    private NavGraph Graph() => yard.Place(default).Add(new NavGraph());

    private NavAgent Agent(Vector3 feet, Vector3 destination) =>
        yard.Character(feet).Node.Add(new NavAgent { Destination = destination });

    private Node Wall(Vector3 foot, float width, float length) =>
        yard.Place(foot + Vector3.UnitY).Add(new BoxCollider { Size = new(width, 2, length) }).Node;

    private void Pad(Vector3 position) =>
        yard.Place(position)
            .Add(new BoxCollider { IsTrigger = true, Size = new(4, 0.2f, 0.1f) })
            .Node.Add(new JumpPad());

    private sealed class JumpPad : Component
    {
        protected override void OnTriggerEnter(Collider other)
        {
            other.Body!.AddForce(Vector3.UnitY * 200);
            // The heading is read when the second push fires, not on entry, so a jumper that has
            // turned in the air is thrown the way it then faces.
            After(0.5f, () => other.Body.AddForce(Vector3.UnitY * 100 + other.Node.Forward * 150));
        }
    }
}
