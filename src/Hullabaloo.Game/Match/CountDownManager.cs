namespace Hullabaloo.Game.Match;

/// <summary>Three, two, one: the animation on its node ticks, and at its end starts the round.</summary>
public sealed class CountDownManager : Component
{
    public const string StartParameter = "Start";

    private const float FanfareVolume = 0.5f;
    private const float MusicVolume = 0.2f;
    private const int FirstMapMusic = 1;
    private const int TrackCount = 5;

    public required Animator animator;

    public void Init() => animator.SetBool(StartParameter, true);

    public void EventSound() => SoundEffects.Play(SfxIndex.Countdown);

    public void CooldownComplete()
    {
        GetBGM();
        if (GameManager.Instance is null)
            Log.Error("GameManager is null");
        else
            GameManager.Instance.isGameStart = true;
    }

    /// <summary>The first map has a tune of its own; the others share the rest.</summary>
    public void GetBGM()
    {
        var audio = StageManager.Instance.audioManager;
        audio.PlayInter(JingleIndex.Fanfare, FanfareVolume);
        var isFirstMap = GameManager.Instance?.mapID == MapID.MAP_01;
        audio.PlayBGM(isFirstMap ? FirstMapMusic : Rng.Range(FirstMapMusic + 1, TrackCount), MusicVolume);
    }

    protected override void OnCreate()
    {
        animator.On(nameof(EventSound), EventSound);
        animator.On(nameof(CooldownComplete), CooldownComplete);
    }
}
