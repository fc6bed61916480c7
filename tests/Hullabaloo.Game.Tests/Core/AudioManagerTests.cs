/*
 * Checks how the game's AudioManager shares out sources, obeys the sound settings and fades music.
 * The game starts at home, and from then on the mixer's Started event fills a list with every
 * source and clip that begins. Tests change settings, call the manager, let game time pass and
 * compare that list or the music's volume and state.
 */
using Hullabaloo.Engine.Audio;
using Hullabaloo.Game.Core.Sound;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Core;

public sealed class AudioManagerTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtHome();
    private readonly List<(AudioSource Source, AudioClip Clip)> started = [];

    public AudioManagerTests() => game.World.Get<Mixer>().Started += (source, clip) => started.Add((source, clip));

    private AudioManager Audio => game.Root.audioManager;
    private (float Volume, bool IsPlaying) Music => (MathF.Round(Audio.bgmSource.Volume, 3), Audio.bgmSource.IsPlaying);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EffectsTakeTheSourcesInTurnAndMutedOnesTakeNone()
    {
        var sources = Audio.sfxSources;
        // One click more than there are sources, so the last must come round to the first. A muted
        // effect that used up a source would shift the order.
        for (var click = 0; click <= sources.Length; click++)
        {
            game.State.setting.isSoundEffect = false;
            Audio.PlaySFX(SfxIndex.Claim, 1);
            game.State.setting.isSoundEffect = true;
            Audio.PlaySFX(SfxIndex.Click, 1);
        }

        Assert.Equal(sources.Append(sources[0]).Select(source => (source, Audio.sfxClips[SfxIndex.Click])), started);
    }

    [Fact]
    public void MusicAskedForWhileOffWaitsAndMusicSwitchedOffKeepsItsPlace()
    {
        game.State.setting.isSoundMusic = false;
        Audio.PlayBGM(2, 0.2f);
        Audio.PlayInter(JingleIndex.Intro, 1);
        Assert.Empty(started);

        SwitchMusic(on: true);
        Assert.Equal((0.2f, true), Music);
        SwitchMusic(on: false);
        Audio.VolumeBGM(0.4f);
        game.Wait(1.1f);
        // Switched off, the music is silent but keeps playing, and a volume asked for meanwhile
        // does not make it heard.
        Assert.Equal((0, true), Music);
        SwitchMusic(on: true);
        Assert.Equal((0.2f, true), Music);
        // One single start in all: switching on again did not restart the tune, and the jingle
        // asked for while off was dropped.
        Assert.Equal([(Audio.bgmSource, Audio.mapClips[2])], started);
    }

    [Fact]
    public void AFadeOutStopsTheOldTuneButNeverOneBegunMeanwhile()
    {
        Audio.StopBGM();
        game.Wait(3.1f);
        Assert.Equal((0, false), Music);

        Audio.StopBGM();
        Audio.StopInter();
        game.Wait(1);
        Audio.PlayBGM(1, 0.2f);
        Audio.PlayInter(JingleIndex.Fanfare, 0.5f);
        // Longer than the fade, which was over within 3.1 seconds above, so a leftover one would
        // show in the volumes.
        game.Wait(5);
        Assert.Equal(((0.2f, true), 0.5f), (Music, Audio.interSource.Volume));
    }

    private void SwitchMusic(bool on)
    {
        game.State.setting.isSoundMusic = on;
        (on ? (Action)Audio.SetPlayBGM : Audio.SetStopBGM)();
        game.Wait(1.1f);
    }
}
