/*
 * Checks 2D physics on a panel that carries a Space2D, using the Yard to step and a Diary to
 * record triggers. Bodies and colliders sit at various depths below the panel, under scaled,
 * moving or turning parents. Expected positions are local ones, so the panel's own scale and
 * movement must not disturb them.
 */
using Hullabaloo.Engine.Physics2D;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Tests.Physics;

namespace Hullabaloo.Engine.Tests.Physics2D;

public sealed class Space2DTests : IDisposable
{
    private readonly Yard yard = new();
    private readonly Node panel;

    public Space2DTests() => panel = yard.Place(default).Add(new Space2D()).Node;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_held_coin_drops_into_its_slot_while_the_panel_pops_and_slides()
    {
        panel.AddChild("floor", new(0, -50, 0)).Add(new BoxCollider2D { Size = new(2000, 100) });
        panel.AddChild("slot", new(100, 50, 0)).Add(new BoxCollider2D { Size = new(80, 80), IsTrigger = true });
        var holder = panel.AddChild();
        holder.LocalScale = new(2);
        var coin = Ball(holder, "coin", new(0, 300));
        var diary = coin.Node.Add(new Diary());
        (coin.IsKinematic, panel.LocalScale) = (true, default);
        // The panel's scale is zero here, yet the coin must be carried on. Fifty steps at local X
        // 1, doubled by the holder, bring it to 100, right above the slot.
        yard.Step(50, () => coin.Node.LocalPosition += Vector3.UnitX);
        coin.IsKinematic = false;
        yard.Step(
            100,
            () =>
                (panel.LocalScale, panel.LocalPosition) = (
                    panel.LocalScale + new Vector3(0.01f),
                    panel.LocalPosition + Vector3.One
                )
        );
        // The holder doubles the radius of 20 to 40 in the panel, so the coin rests at height 40
        // there, which is 20 in the holder.
        Assert.Equal(0, Vector3.Distance(new(50, 20, 0), coin.Node.LocalPosition), 1f);
        Assert.Equal(["enter slot"], diary.Lines);
    }

    [Fact]
    public void A_moving_scoop_lifts_a_prize_and_a_trigger_switched_on_finds_it()
    {
        var scoop = panel.AddChild("scoop");
        foreach (float side in new[] { -1, 1 })
        {
            var arm = scoop.AddChild("arm");
            // The scale of -1 mirrors one arm, which also reverses the order of its corners.
            // Together the arms form a valley that holds the prize.
            arm.LocalScale = new(side, 1, 1);
            arm.Add(new PolygonCollider2D { Points = [new(0, -20), new(90, 0), new(90, 60), default] });
        }
        var grip = scoop
            .AddChild("grip", new(0, 50, 0))
            .Add(
                new CircleCollider2D
                {
                    Radius = 15,
                    IsTrigger = true,
                    Enabled = false,
                }
            );
        var diary = grip.Node.Add(new Diary());
        var prize = Ball(panel, "prize", new(0, 60));
        prize.AddImpulse(new(0.5f, 1));
        yard.Step(100);
        // The scoop is moved by its node 400 units up in all, and the prize must ride along rather
        // than be passed through.
        yard.Step(50, () => scoop.LocalPosition += Vector3.UnitY * 8);
        yard.Step(150);
        // The prize already lies within reach and nothing moves, so switching the trigger on must
        // itself report the entry. Hiding the prize must likewise report the exit.
        grip.Enabled = true;
        yard.Step(5);
        prize.Node.SetActive(false);
        yard.Step();
        Assert.Equal(["enter prize", "exit prize"], diary.Lines);
    }

    [Fact]
    public void A_fixed_pointer_meets_each_pin_of_a_turning_wheel_once()
    {
        var wheel = panel.AddChild();
        wheel.AddChild("a", new(300, 0, 0)).Add(new BoxCollider2D { Size = new(60, 60) });
        wheel.AddChild("b", new(-300, 0, 0)).Add(new BoxCollider2D { Size = new(60, 60), IsTrigger = true });
        var diary = panel
            .AddChild("pointer", new(0, 300, 0))
            .Add(new BoxCollider2D { Size = new(10, 40), IsTrigger = true })
            .Node.Add(new Diary());
        // Forty-five steps of 6 degrees make 270. The solid pin passes the pointer at 90 and the
        // trigger pin arrives at the very end, so it has no exit.
        yard.Step(45, () => wheel.Rotate(new(0, 0, 6)));
        Assert.Equal(["enter a", "exit a", "enter b"], diary.Lines);
    }

    private static RigidBody2D Ball(Node parent, string name, Vector2 position)
    {
        var node = parent.AddChild(name, new(position, 0));
        var body = node.Add(new RigidBody2D());
        // The radius is in the node's own units, so a scaled parent enlarges the ball.
        node.Add(new CircleCollider2D { Radius = 20 });
        return body;
    }
}
