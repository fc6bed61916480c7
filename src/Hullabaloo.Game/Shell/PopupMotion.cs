namespace Hullabaloo.Game.Shell;

/// <summary>The movements that the popups share.</summary>
public static class PopupMotion
{
    /// <summary>The wobble with which a popup opens.</summary>
    public static void Jolt(this Node popup) => popup.ShakeScale(seconds: 0.2f, strength: 0.2f);

    /// <summary>A smaller wobble, for something that has changed.</summary>
    public static void Nudge(this Node card) => card.ShakeScale(seconds: 0.1f, strength: 0.1f);

    public static void ShowWithJolt(this Node popup)
    {
        popup.SetActive(true);
        popup.Jolt();
    }

    public static void CloseWithClick(this Node popup)
    {
        SoundEffects.Click();
        popup.SetActive(false);
    }
}
