using System.Runtime.CompilerServices;
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Timing;

/// <summary>What <c>await NextFrame()</c> awaits.</summary>
public readonly struct NextFrame(Node owner) : INotifyCompletion
{
    public bool IsCompleted => false;

    public NextFrame GetAwaiter() => this;

    public void OnCompleted(Action continuation) => World.Current.Sequences.ResumeNextFrame(owner, continuation);

    public void GetResult() { }
}
