namespace Hullabaloo.Game.Shell;

/// <summary>Asks about low graphics, and slows the game while it waits. Either answer lets the game go on.</summary>
public sealed class LowGraphicWarning : Component
{
    private const float SlowTime = 0.2f;

    public required Button turnOn;
    public required Button turnOff;

    public void OnOpen()
    {
        Node.ShowWithJolt();
        Time.Scale = SlowTime;
    }

    public void TurnOn()
    {
        Time.Scale = 1;
        Node.SetActive(false);
    }

    public void TurnOff() => TurnOn();

    protected override void OnCreate()
    {
        turnOn.Clicked += TurnOn;
        turnOff.Clicked += TurnOff;
    }
}
