namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>Turns or swings without end.</summary>
public sealed class RotateCore : Component
{
    public float delayTime;

    /// <summary>The world angles at which a loop ends.</summary>
    public Vector3 drection = new(0, 360, 0);

    /// <summary>The seconds that a loop takes.</summary>
    public float speed = 5;
    public LoopType loopType = LoopType.Restart;
    public Ease easeType = Ease.Linear;

    protected override void OnStart() =>
        Node.RotateTo(drection, speed).Eased(easeType).Delayed(delayTime).Loop(type: loopType);
}
