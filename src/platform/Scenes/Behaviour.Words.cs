namespace GlitterGrill.Platform;

// The words in which scripts are written.
public abstract partial class Behaviour
{
    protected static Step NextFrame => Step.Wait(0);

    protected Scene Scene => Engine.Scene;

    protected Clock Time => Engine.Time;

    protected Input Input => Engine.Input;

    protected Tweens Tweens => Engine.Tweens;

    protected IAds Ads => Engine.Ads;

    protected IPreferences Preferences => Engine.Host.Preferences;

    protected ILinks Links => Engine.Host.Links;

    protected ILog Log => Engine.Host.Log;

    protected Random Random => Engine.Host.Random;

    /// <summary>The interface object that was clicked last.</summary>
    protected Node Selected => Input.Selected ?? throw new SceneFaultException("no interface object is selected");

    /// <summary>Waits for seconds of game time, and for at least one frame.</summary>
    protected static Step Wait(float seconds) => Step.Wait(seconds);

    /// <summary>Waits for a tween to end, and for at least one frame; for one that runs forever, to the end of a leg.</summary>
    protected static Step Wait(Tween tween) => Step.Wait(tween.SecondsLeft);

    /// <summary>Runs another script to its end as part of this one.</summary>
    protected static Step Do(Steps steps) => Step.Do(steps);

    /// <summary>The active object of that name; without one, the running step ends.</summary>
    protected Node Find(string name) => Engine.Root.Find(name);

    protected T Find<T>() where T : class => Engine.Root.Find<T>();

    protected Speaker Sound(string name) => Find(name).Get<Speaker>();

    protected Emitter Effect(string name) => Find(name).Get<Emitter>();

    /// <summary>Changes the scene at the end of the frame; its drawings are then made in the background.</summary>
    protected void LoadScene(int index) => Engine.LoadScene(index);

    /// <inheritdoc cref="LoadScene(int)"/>
    protected void LoadScene(string? name) => Engine.LoadScene(name);

    /// <summary>Opens the web page that is set under a name in the links file.</summary>
    protected void OpenLink(string name) => Links.Open(Links[name]);
}
