/*
 * Ties the switches to the settings held in the database. A click flips the stored flag first and
 * then draws the switch from it, so the picture follows the data. Each opening draws the switches
 * again through Init, which the home scene also calls without opening the panel. Confirming writes
 * the save, while closing only hides the panel and takes no change back.
 */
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

    /// <summary>
    /// Draws the flags without changing them, and neither starts nor stops the music. Through
    /// OnSwitchDisplay it also sets the name tags of a match that is running.
    /// </summary>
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
        // Flipped before the branch, which therefore sees the new value: with music on, true
        // becomes false, the music stops and the switch slides to off.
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
        // The assignment yields the flipped flag, so the stored value and the drawn one cannot
        // differ.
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
        // Without a GameManager or a player list the loop runs over nothing, which lets the same
        // switch work in the home scene.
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

    /// <summary>Half the first window's size, full screen, no shadows, textures at an eighth of their size.</summary>
    public void LowGraphic() => SetQuality(divisor: 2, ShadowQuality.Off, textureLimit: 3);

    /// <summary>The first window's size, full screen, hard shadows, every texture at its full size.</summary>
    public void ResetGraphic() => SetQuality(divisor: 1, ShadowQuality.Hard, textureLimit: 0);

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

    /// <summary>
    /// Both presets go full screen. The texture limit counts halvings: 3 gives 1/2 x 1/2 x 1/2 =
    /// 1/8 of the size, and 0 leaves textures whole.
    /// </summary>
    private static void SetQuality(int divisor, ShadowQuality shadows, int textureLimit)
    {
        var world = World.Current;
        var visuals = world.Get<Visuals>();
        // Integer division: 1920 by 1080 with divisor 2 gives 960 by 540. The stored size is 0
        // until the home scene has measured the window; the resolution is then null rather than a
        // size of zero.
        var (width, height) = (Setting.widthOriginal / divisor, Setting.heightOriginal / divisor);
        visuals.Resolution = width > 0 && height > 0 ? new Vector2(width, height) : null;
        (world.FullScreen, visuals.Shadows, visuals.TextureLimit) = (true, shadows, textureLimit);
    }
}
