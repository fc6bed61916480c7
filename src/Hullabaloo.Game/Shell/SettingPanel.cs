namespace Hullabaloo.Game.Shell;

/// <summary>The settings. A switch takes effect at once, and reaches the file on confirming or with the next save.</summary>
public sealed class SettingPanel : Component
{
    public required SettingFeature soundMusic;
    public required SettingFeature soundFx;

    /// <summary>The switch for name tags.</summary>
    public required Checkbox checkbox;
    public required Button confirmBtn;
    public required Button closeBtn;
    public required Button quitGame;

    private static StageManager Root => StageManager.Instance;
    private static SettingDatabase Setting => Root.databaseHolder.database.setting;

    public void Init()
    {
        quitGame.Node.SetActive(Root.isPCGame);
        OnSwitchSoundMusic(Setting.isSoundMusic);
        OnSwitchSoundFx(Setting.isSoundEffect);
        OnSwitchDisplay(Setting.isDisplayName);
    }

    public void OnClickSoundMusic()
    {
        SoundEffects.Click();
        Setting.isSoundMusic = !Setting.isSoundMusic;
        if (Setting.isSoundMusic)
            Root.audioManager.SetPlayBGM();
        else
            Root.audioManager.SetStopBGM();
        OnSwitchSoundMusic(Setting.isSoundMusic);
    }

    public void OnClickSoundFx()
    {
        SoundEffects.Click();
        OnSwitchSoundFx(Setting.isSoundEffect = !Setting.isSoundEffect);
    }

    public void OnClickDisplayName()
    {
        SoundEffects.Click();
        OnSwitchDisplay(Setting.isDisplayName = !Setting.isDisplayName);
    }

    public void OnClickLowSetting()
    {
        SoundEffects.Click();
        Setting.islowSetting = !Setting.islowSetting;
    }

    public void OnConfirmBtn()
    {
        Root.jsonConverter.OnWriteJsonDatabase();
        Node.CloseWithClick();
    }

    public void OnCloseBtn() => Node.CloseWithClick();

    public void OnQuitGame() => World.Current.QuitRequested = true;

    public void OnSwitchSoundMusic(bool turnOn) => soundMusic.Show(turnOn);

    public void OnSwitchSoundFx(bool turnOn) => soundFx.Show(turnOn);

    public void OnSwitchDisplay(bool turnOn)
    {
        checkbox.Show(turnOn);
        UpdateNameInMatch(turnOn);
    }

    public void UpdateNameInMatch(bool turnOn)
    {
        foreach (var character in GameManager.Instance?.playerList ?? [])
            character.nameManager.Node.SetActive(turnOn);
    }

    public void UpdateLowSetting(bool turnOn)
    {
        if (turnOn)
            LowGraphic();
        else
            ResetGraphic();
    }

    public void LowGraphic() => SetQuality(resolution: 0.5f, shadows: false);

    public void ResetGraphic() => SetQuality(resolution: 1, shadows: true);

    protected override void OnCreate()
    {
        soundMusic.btn.Clicked += OnClickSoundMusic;
        soundFx.btn.Clicked += OnClickSoundFx;
        checkbox.btn.Clicked += OnClickDisplayName;
        confirmBtn.Clicked += OnConfirmBtn;
        closeBtn.Clicked += OnCloseBtn;
        quitGame.Clicked += OnQuitGame;
    }

    protected override void OnEnable()
    {
        Node.Jolt();
        Init();
    }

    private static void SetQuality(float resolution, bool shadows)
    {
        var visuals = World.Current.Get<Visuals>();
        (visuals.ResolutionScale, visuals.Shadows) = (resolution, shadows);
    }
}
