namespace Hullabaloo.Game.Shell;

/// <summary>The one way to another scene. It is never hidden again: it leaves with the scene that showed it.</summary>
public sealed class LoadingPanel : Component
{
    private const float LingerSeconds = 0.5f;

    public required ConnectPopup connectPopup;
    public required Image loadingImage;
    public required Image loadingFill;

    /// <param name="showConnect">Dresses the wait as other players joining.</param>
    public void LoadScene(int sceneName, bool showConnect)
    {
        Node.SetActive(true);
        var pictures = StageManager.Instance.addressableManager.backgroundOnline;
        loadingImage.Sprite = pictures.GetBackground(Math.Max(sceneName - SceenName.MAP_1, 0));
        if (showConnect)
            connectPopup.OnShow();
        Run(Load(sceneName));
    }

    public void LoadHome() => LoadScene(SceenName.STAGE, showConnect: false);

    private IEnumerable<Wait> Load(int sceneName)
    {
        var load = World.Current.Scenes.LoadAsync(sceneName);
        load.AllowActivation = false;
        while (load.Progress < SceneLoad.Built)
        {
            loadingFill.Fill = load.Progress / SceneLoad.Built;
            yield return Wait.Frame;
        }
        // The bar holds where it is for a moment before it fills, so a scene that loads at once is not a blink.
        yield return Wait.Seconds(LingerSeconds);
        loadingFill.Fill = 1;
        load.AllowActivation = true;
    }
}
