namespace Hullabaloo.Engine.Tweens;

internal sealed class TweenRunner
{
    private readonly List<Tween> running = [];

    public void Add(Tween tween) => running.Add(tween);

    public List<Tween> FindAll(Predicate<Tween> match) => running.FindAll(match);

    public void Advance(float seconds)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (tween.Owner.IsDestroyed)
                    tween.Kill();
                else if (tween.IsRunning)
                    tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Error(exception);
            }
        }
        running.RemoveAll(static tween => !tween.IsRunning);
    }
}
