using Hullabaloo.Game.Content.Levels.Kit;

namespace Hullabaloo.Game.Content.Models;

/// <summary>Where a grenade leaves from, and the human's aiming arc, which must agree with it.</summary>
public static class Launcher
{
    private static readonly Vector3 Grip = new(0, 0.75f, 0.42f);

    /// <summary>Points the right axis forward, and up by 35 degrees.</summary>
    private static readonly Quaternion Tilt = Angles.Euler(0, -90, 35);

    /// <summary>
    /// The launcher as the rules see it, hidden. It is fixed to the character and not to the swinging arm that holds
    /// its look, so that every throw flies alike.
    /// </summary>
    public static Node Mount(Node character, ToyRig rig)
    {
        var mount = character.AddChild("launcher", Grip).Hidden();
        mount.LocalRotation = Tilt;
        mount.Add(new Watch(() => true, () => rig.Launcher.SetActive(true)));
        return mount;
    }

    public static void AddArc(Node parent, Player human)
    {
        var arc = parent.AddChild("aiming arc");
        var sight = arc.AddChild("sight");
        sight.Add(new Sight(human));
        var ring = new MeshBuilder()
            .Paint(Hazards.Hot)
            .Glow(1)
            .Torus(new(0, 0.05f, 0), 0.95f, 0.06f, sides: 28)
            .Disc(new(0, 0.05f, 0), 0.16f)
            .Build();
        arc.Add(
            new LaserLine
            {
                lineRenderer = arc.Add(new LineRenderer { Tint = Hazards.Hot }),
                firePoint = sight,
                impactMarker = arc.AddChild("impact").Hidden().Show(ring, castsShadow: false).Node,
                speed = ShootingBehavior.GrenadeForce * Time.Step / Ammunition.GrenadeMass,
                steps = 40,
                timeStep = 0.04f,
            }
        );
    }

    // The human throws where the camera looks, whichever way the character is facing until then.
    private sealed class Sight(Player human) : Component
    {
        protected override void OnAnimate()
        {
            var facing = Angles.Yaw(human.GM.uiManager.fixedTouchField.cameraAngleY);
            Node.Rotation = facing * Tilt;
            Node.Position = human.Node.DrawPosition + Grip.Turned(facing) + Node.Right * ShootingBehavior.MuzzleLength;
        }
    }
}
