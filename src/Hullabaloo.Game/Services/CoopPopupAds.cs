namespace Hullabaloo.Game.Services;

/// <summary>A notice about ads, to be acknowledged.</summary>
public sealed class CoopPopupAds : Component
{
    public required Button okBtn;

    public void OnOpen() => Node.ShowWithJolt();

    public void OnClose() => Node.CloseWithClick();

    protected override void OnCreate() => okBtn.Clicked += OnClose;
}
