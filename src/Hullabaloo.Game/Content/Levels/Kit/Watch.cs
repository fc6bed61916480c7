namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>Adds a sound or a flourish to a rule's doings, each time that a condition comes true.</summary>
public sealed class Watch(Func<bool> condition, Action react) : Component
{
    private bool wasTrue;

    protected override void OnFrame()
    {
        var isTrue = condition();
        if (isTrue && !wasTrue)
            react();
        wasTrue = isTrue;
    }
}
