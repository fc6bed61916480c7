/*
 * Assembles a small playable scene in code and runs the toys that live in it. Build sets up the
 * camera, sky and sea, then the deck and the turning bar, then the toys and a canvas whose button
 * makes them jump. From then on each TrialToy drives itself: OnFrame picks destinations and feeds
 * the animator, and OnContact knocks it over when the bar hits. While a toy is down,
 * agent.IsStopped marks it so, and Jump, OnFrame and OnContact all read that flag until GetUp
 * clears it.
 */
using Hullabaloo.Engine.Navigation;
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Levels.Kit.Scenery;

namespace Hullabaloo.Game.Content;

/// <summary>The whole engine in one picture: 32 toys wander a deck, are bowled over by a turning bar, and get up again.</summary>
public static class TrialScene
{
    private const int Toys = 32;
    private const float DeckRadius = 9;

    public static void Build(Node scene)
    {
        var eye = scene.AddChild("camera", new(0, 5.5f, -13.5f)).Add(new Camera()).Node;
        eye.LookAt(new(0, 0, 0));
        scene.Add(Skies.Day());
        scene.Add(new NavGraph());
        Liquids.Sea(scene, -4);
        scene.Surround([Hamlet(1), Hamlet(2)], 9, new(0, -2, 0), new(42), new(10, 1));
        Deck(scene);
        Sweeper(scene);

        // Toys start 11.25 degrees apart on a circle of radius 7, beyond the bar's reach. ToList
        // matters: a lazy sequence would build 32 new toys on each click.
        var toys = Enumerable.Range(0, Toys).Select(i => Toy(scene, Ring(i * 360f / Toys, 7))).ToList();
        var jump = Widgets.Button("jump", Tone.Main, 320, 128, Widgets.Text("JUMP!", 60, 260));
        jump.Clicked += () => toys.ForEach(toy => toy.Jump());
        scene.Adopt(
            new Canvas()
                .With(
                    Widgets.Text("HULLABALOO", 110, 900).Docked(Anchor.Top, 0, -30),
                    jump.Docked(Anchor.BottomRight, -50, 50)
                )
                .Node
        );
    }

    private static void Deck(Node scene)
    {
        var deck = scene.AddChild("deck");
        deck.Layer = Layers.Ground;
        deck.Add(new CylinderCollider { Radius = DeckRadius, Center = new(0, -0.5f, 0) });
        var mesh = new MeshBuilder()
            .Paint(Cream, Pattern.Checks(Lemon.Lighter(0.5f), 1.5f))
            .Cylinder(new(0, -1, 0), default, DeckRadius, 0.1f, sides: 48)
            .Paint(Azure)
            .Torus(new(0, -0.2f, 0), DeckRadius, 0.3f, sides: 48);
        // Colliders go on nodes of their own, while the shapes join the deck's single mesh. Party
        // must hold at least six colours, as indices 2 to 5 are used.
        for (var i = 0; i < 4; i++)
        {
            var foot = Ring(45 + i * 90, 6);
            scene.AddChild("bollard", foot).Add(new CapsuleCollider { Radius = 0.6f, Height = 2.6f });
            mesh.Paint(Party[i + 2]).Capsule(foot, foot + new Vector3(0, 0.7f, 0), 0.6f);
        }
        deck.Show(mesh.Build(), isStatic: true);
    }

    private static void Sweeper(Node scene)
    {
        const float Reach = 4,
            Girth = 0.22f;
        // The hub's collider sits on its own untagged node, so bumping into it does not knock a
        // toy over.
        scene.AddChild("hub").Add(new CapsuleCollider { Radius = 0.6f, Height = 2.6f });
        var bar = scene.AddChild("bar", new(0, 0.45f, 0));
        bar.Tag = TrialToy.Hazard;
        // Height counts the rounded ends: 2 * (4 + 0.22) = 8.44, the full length of the capsule
        // drawn below.
        bar.Add(
            new CapsuleCollider
            {
                Axis = ColliderAxis.X,
                Radius = Girth,
                Height = 2 * (Reach + Girth),
                Navigation = NavRole.Ignored,
            }
        );
        bar.Show(
            new MeshBuilder()
                .Paint(Cherry, Pattern.Stripes(Color.White, 0.4f))
                .Capsule(new(-Reach, 0, 0), new(Reach, 0, 0), Girth)
                .Paint(Grape)
                .Capsule(new(0, -0.4f, 0), new(0, 0.3f, 0), 0.6f)
                .Build()
        );
        // 360 degrees faces the same way as 0, and linear easing keeps the speed even, so the loop
        // has no visible seam.
        Tween.Value(bar, 0, 360, 6, yaw => bar.LocalRotation = Angles.Yaw(yaw)).Eased(Ease.Linear).Loop();
    }

    /// <summary>
    /// The node is filled before the scene adopts it, and the body, agent and ragdoll are added
    /// before the TrialToy that refers to them.
    /// </summary>
    private static TrialToy Toy(Node scene, Vector3 position)
    {
        var node = new Node("toy") { LocalPosition = position };
        var rig = ToyModel.Build(node);
        rig.Bodies[0].Node.SetActive(false);
        rig.Bodies[1].Node.SetActive(true);
        var toy = node.Add(
            new TrialToy
            {
                body = CharacterBody.AddTo(node),
                agent = node.Add(new NavAgent()),
                ragdoll = ToyRagdoll.AddTo(node, rig),
                animator = rig.Animator,
            }
        );
        scene.Adopt(node);
        return toy;
    }

    private sealed class TrialToy : Component
    {
        /// <summary>
        /// Sweeper sets this tag and OnContact compares against it, so both must use the constant.
        /// </summary>
        public const string Hazard = "Obstakles";

        public required CharacterBody body;
        public required NavAgent agent;
        public required Ragdoll ragdoll;
        public required Animator animator;

        public void Jump()
        {
            if (!body.IsGrounded || agent.IsStopped)
                return;
            body.AddForce(Vector3.UnitY * 200);
            animator.SetTrigger("Jump");
        }

        protected override void OnFrame()
        {
            // Written as "not greater" so that a NaN distance also picks a new destination, which
            // "at most 1" would not. Targets lie on a circle of radius 7.5, so many routes cross
            // the bar's sweep.
            if (!(Vector3.Distance(agent.Destination, Node.Position) > 1))
                agent.Destination = Ring(Rng.Range(0f, 360), DeckRadius - 1.5f);
            // Clears the velocity too, or the toy would keep its falling speed when put back above
            // the deck.
            if (Node.Position.Y < -5)
                (Node.Position, body.Velocity) = (Ring(Rng.Range(0f, 360), 7, height: 3), default);
            animator.SetBool("Walk", !agent.IsStopped && agent.Velocity.Length() > 0.1f);
            animator.SetBool("Grounded", body.IsGrounded);
        }

        protected override void OnContact(Contact contact)
        {
            if (contact.Other.Tag != Hazard)
                return;
            // The push is level, away from the point of contact, and comes before the check below,
            // so a toy already down is still shoved.
            body.AddForce((Node.Position - contact.Point).Flat().Unit() * 300);
            // Just the first hit starts the timer. Otherwise repeated contacts would queue several
            // calls to GetUp, and a late one could cut short the next fall.
            if (agent.IsStopped)
                return;
            (agent.IsStopped, ragdoll.Mode) = (true, RagdollMode.Active);
            After(1, GetUp);
        }

        private void GetUp()
        {
            (agent.IsStopped, ragdoll.Mode) = (false, RagdollMode.Disabled);
            animator.SetTrigger("GetUp");
        }
    }
}
