namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>Carries its character along a path, whatever the character wants.</summary>
public sealed class PathFollower : Component
{
    /// <summary>The path being ridden.</summary>
    public BezierPath? pathCreator;
    public EndOfPathInstruction endOfPathInstruction = EndOfPathInstruction.Stop;
    public float speed = 5;
    public float distanceTravelled;

    /// <summary>Null until the first ride.</summary>
    public Player? player;

    public void Init(BezierPath creator)
    {
        distanceTravelled = 0;
        player = Node.Get<Player>()!;
        Ride(player, creator);
    }

    public void OnOut()
    {
        if (player is null)
            return;
        Ride(player, null);
        Node.Rotation = Quaternion.Identity;
    }

    public void OnPathChanged() => distanceTravelled = pathCreator!.ClosestDistance(Node.Position);

    protected override void OnStep()
    {
        // A ride goes on to its end, after the whistle too.
        if (pathCreator is null)
            return;
        distanceTravelled += speed * Time.Step;
        Node.Position = pathCreator.PointAt(distanceTravelled, endOfPathInstruction);
        Node.Rotation = pathCreator.RotationAt(distanceTravelled, endOfPathInstruction);

        // A bot's body stays dynamic, and would gather the speed of a long fall.
        player!.rb.Velocity = Vector3.Zero;
    }

    private void Ride(Player rider, BezierPath? path)
    {
        pathCreator?.Changed -= OnPathChanged;
        pathCreator = path;
        pathCreator?.Changed += OnPathChanged;

        var isRiding = path is not null;
        rider.isStopMove = isRiding;
        if (rider.dataPlayer.isPlayer)
            rider.rb.IsKinematic = isRiding;
        AnimatorHelper.SetBoolIfChanged(rider.animator, "Fall", isRiding);
    }
}
