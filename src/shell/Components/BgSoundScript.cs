namespace GlitterGrill.Shell;

/// <summary>Keeps the music's object alive from scene to scene.</summary>
public sealed class BgSoundScript : Behaviour
{
    protected override void OnStart() => Node.KeepAcrossScenes();
}

/// <summary>A scene's list of its speakers.</summary>
public sealed class SoundManager : Behaviour
{
    public Speaker[] audioSources = [];
}
