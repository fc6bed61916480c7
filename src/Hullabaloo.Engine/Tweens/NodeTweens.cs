using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Tweens;

/// <summary>Tweens of a node's place, turn and size.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.Value(node, () => node.Position, position, seconds, value => node.Position = value);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Tween.Value(node, () => node.Position.Y, y, seconds, value => node.Position = node.Position with { Y = value });

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Tween.Value(node, () => node.LocalPosition, position, seconds, value => node.LocalPosition = value);

    public static Tween MoveLocalXTo(this Node node, float x, float seconds) =>
        Tween.Value(
            node,
            () => node.LocalPosition.X,
            x,
            seconds,
            value => node.LocalPosition = node.LocalPosition with { X = value }
        );

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        Tween.Value(
            node,
            () => node.LocalPosition.Y,
            y,
            seconds,
            value => node.LocalPosition = node.LocalPosition with { Y = value }
        );

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.Value(node, () => node.LocalScale, scale, seconds, value => node.LocalScale = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleXTo(this Node node, float x, float seconds) =>
        Tween.Value(
            node,
            () => node.LocalScale.X,
            x,
            seconds,
            value => node.LocalScale = node.LocalScale with { X = value }
        );

    /// <summary>Grows the node from nothing.</summary>
    public static Tween PopIn(this Node node, float seconds, float scale = 1, Ease ease = Ease.OutBack)
    {
        node.LocalScale = Vector3.Zero;
        return node.ScaleTo(scale, seconds).Eased(ease);
    }

    /// <summary>To world Euler degrees; angles beyond 360 count as full turns.</summary>
    public static Tween RotateTo(this Node node, Vector3 degrees, float seconds) =>
        Tween.Value(
            node,
            () => node.Rotation.ToEuler(),
            degrees,
            seconds,
            value => node.Rotation = Angles.Euler(value)
        );

    /// <summary>To local Euler degrees; angles beyond 360 count as full turns.</summary>
    public static Tween RotateLocalTo(this Node node, Vector3 degrees, float seconds) =>
        Tween.Value(node, () => node.LocalEuler, degrees, seconds, value => node.LocalEuler = value);

    /// <summary>Wobbles the size, fading out, and leaves it as it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">How many degrees a swing may stray from straight back.</param>
    public static Tween ShakeScale(
        this Node node,
        float seconds,
        float strength,
        int vibrato = 1,
        float randomness = 90
    ) =>
        Shake(
            node,
            seconds,
            Swings(seconds, strength, vibrato, randomness),
            () => node.LocalScale,
            value => node.LocalScale = value
        );

    /// <summary>Rattles the place, fading out, and leaves it as it was.</summary>
    public static Tween ShakePosition(
        this Node node,
        float seconds,
        float strength,
        int vibrato = 10,
        float randomness = 90
    ) =>
        Shake(
            node,
            seconds,
            Swings(seconds, strength, vibrato, randomness),
            () => node.LocalPosition,
            value => node.LocalPosition = value
        );

    /// <summary>Rocks the node by up to so many degrees, fading out, and leaves it as it was.</summary>
    public static Tween ShakeRotation(
        this Node node,
        float seconds,
        float strength,
        int vibrato = 10,
        float randomness = 90
    ) =>
        Shake(
            node,
            seconds,
            Swings(seconds, strength, vibrato, randomness),
            () => node.LocalEuler,
            value => node.LocalEuler = value
        );

    /// <summary>Stops every tween of this node where it is.</summary>
    public static void KillTweens(this Node node)
    {
        foreach (var tween in World.Current.Tweens.FindAll(tween => tween.Owner == node))
            tween.Kill();
    }

    private static Tween Shake(Node node, float seconds, Vector3[] swings, Func<Vector3> get, Action<Vector3> set)
    {
        // A shake that began in the middle of another would take a swing for the resting value, and end there.
        foreach (var earlier in World.Current.Tweens.FindAll(tween => tween.Owner == node && tween.IsShake))
            earlier.Complete();

        return new Tween(node, seconds, Begin) { IsShake = true }.Eased(Ease.Linear);

        Action<float> Begin()
        {
            var rest = get();
            return t =>
            {
                var along = t * (swings.Length - 1);
                var swing = Math.Min((int)along, swings.Length - 2);
                set(rest + Vector3.Lerp(swings[swing], swings[swing + 1], Ease.InOutSine.At(along - swing)));
            };
        }
    }

    private static Vector3[] Swings(float seconds, float strength, int vibrato, float randomness)
    {
        var count = Math.Max(2, (int)(vibrato * seconds));
        var swings = new Vector3[count + 1];
        var angle = Rng.Range(0f, 360);
        for (var i = 1; i < count; i++)
        {
            angle += 180 + Rng.Range(-randomness, randomness);
            var direction = Vector3.UnitX.Turned(Angles.Euler(0, Rng.Range(-randomness, randomness), angle));
            swings[i] = direction * strength * (1 - (i - 1f) / count);
        }
        return swings;
    }
}
