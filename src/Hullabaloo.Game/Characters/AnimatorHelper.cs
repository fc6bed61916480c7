namespace Hullabaloo.Game.Characters;

/// <summary>Sets an animator's bools only when they change. A bool that goes through here must go nowhere else.</summary>
public static class AnimatorHelper
{
    private static readonly Dictionary<(Animator, string), bool> animatorBoolCache = [];

    public static void SetBoolIfChanged(Animator? animator, string paramName, bool value)
    {
        if (animator is null || paramName.Length == 0)
            return;
        if (animatorBoolCache.TryGetValue((animator, paramName), out var last) && last == value)
            return;
        animatorBoolCache[(animator, paramName)] = value;
        animator.SetBool(paramName, value);
    }

    /// <summary>Lets go of the animators of past scenes.</summary>
    public static void ClearAnimator() => animatorBoolCache.Clear();
}
