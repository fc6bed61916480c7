using Hullabaloo.Engine.Input;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Ui;
using Hullabaloo.Game.Content.Screens.Kit;
using Hullabaloo.Game.Shell;

namespace Hullabaloo.Desktop.Platform;

/// <summary>What a phone would lay over the whole game: it outlasts a change of scene, and keeps the keys from the game.</summary>
internal sealed class Overlay : Component
{
    public static Overlay Open(string name, Widget contents)
    {
        contents.Node.SetActive(true);
        var canvas = new Canvas(name, Depth.Device).With(contents);
        return StageManager.Instance.Node.Adopt(canvas.Node).Add(new Overlay());
    }

    /// <summary>At once, so that a second press in the same frame finds nothing.</summary>
    public void Close() => Node.Hidden().Destroy();

    protected override void OnEnable() => Controls.KeysCaptured = true;

    protected override void OnDisable() => Controls.KeysCaptured = false;
}
