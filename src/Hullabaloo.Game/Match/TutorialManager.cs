namespace Hullabaloo.Game.Match;

/// <summary>The intro: a flight over the map before the countdown.</summary>
public sealed class TutorialManager : Component
{
    public const float Seconds = 5;

    /// <summary>The intro's camera, with whatever should show only while it flies.</summary>
    public required Node tutorialCamera;

    private static AudioManager Audio => StageManager.Instance.audioManager;

    public IEnumerable<Wait> ShowTutorial()
    {
        OptimizeTool.SetActive(tutorialCamera, true);
        Audio.StopBGM();
        Audio.PlayInter(JingleIndex.Intro, 1);
        yield return Wait.Seconds(Seconds);
        OnGotIt();
    }

    public void OnGotIt()
    {
        SoundEffects.Click();
        Audio.StopInter();
        OptimizeTool.SetActive(tutorialCamera, false);
        GameManager.Instance.uiManager.countDownManager.Init();
    }
}
