namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>A lift that springs up, waits, glides down and waits, without end. Times are in seconds.</summary>
public sealed class MoveUpDownCore : Component
{
    public float delayTime;

    /// <summary>Start after any time up to the delay.</summary>
    public bool isRandomDelay;

    /// <summary>The rise.</summary>
    public int upMax = 4;

    /// <summary>Of each move.</summary>
    public float time = 1;
    public float waitOnTop = 0.5f;
    public float waitOnBottom = 1;

    protected override void OnStart()
    {
        var bottom = Node.LocalPosition.Y;
        Tween
            .Chain(
                Node.MoveLocalYTo(bottom + upMax, time).Eased(Ease.OutBounce),
                Node.MoveLocalYTo(bottom, time).Eased(Ease.InOutSine).Delayed(waitOnTop),
                Tween.Pause(Node, waitOnBottom)
            )
            .Delayed(isRandomDelay ? Rng.Range(0, delayTime) : delayTime)
            .Loop();
    }
}
