namespace Hullabaloo.Game.Content.Screens.PrizeGames;

/// <summary>Sounds, and perhaps lights up, when something enters its node's trigger or it enters another's.</summary>
public sealed class Chime : Component
{
    private const float FadeSeconds = 0.5f;

    public required AudioSource sound;
    public Widget? light;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        sound.PlayEffect();
        light?.Opacity = 1;
    }

    protected override void OnAnimate() => light?.Opacity = MathF.Max(light.Opacity - Time.Delta / FadeSeconds, 0);
}
