namespace GlitterGrill.Platform;

/// <summary>Everything outside the game that a run depends on.</summary>
public sealed record Host(IAudio Audio, IPreferences Preferences, ILinks Links, ILog Log, Random Random);

public interface IAudio
{
    /// <summary>Announces a clip that may soon play, so that it is not synthesised in mid-play.</summary>
    void Prepare(Clip clip);

    /// <summary>Starts a voice and returns its number, which is never 0.</summary>
    int Play(Clip clip, float volume, bool loop);

    /// <summary>Ends a voice; one that has already ended is ignored.</summary>
    void Stop(int voice);
}

/// <summary>Integers that outlive the run. A key never written reads as 0.</summary>
public interface IPreferences
{
    int this[string key] { get; set; }

    /// <summary>Marks the end of a frame: what was set since the last call is saved together.</summary>
    void Commit();
}

/// <summary>Web pages, known to the game by the names of their settings.</summary>
public interface ILinks
{
    /// <summary>The address set under a name, or "" when there is none.</summary>
    string this[string name] { get; }

    void Open(string address);
}

/// <summary>Lines for developers. Called from any thread, so every implementation must be safe to call from many at once.</summary>
public interface ILog
{
    /// <summary>A line for developers, shown only on request.</summary>
    void Debug(string line);

    /// <summary>Something went wrong, and the game goes on without it.</summary>
    void Error(string line);
}
