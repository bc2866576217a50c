/*
 * Holds the choices a scene can make on its helper, and the handlers of its link buttons. The
 * handlers pass a label and the current value of a link field to Open, which logs both before it
 * opens the address.
 */
namespace GlitterGrill.Shell;

// What a scene can set on its helper, and the link buttons.
public sealed partial class Helper
{
    public SelectEffect currentEffect;
    public loopType currentloop;
    /// <summary>
    /// The three links are read from the host as the helper is constructed, so the engine must be
    /// current by then. A scene may overwrite them afterwards, and the buttons use the new value.
    /// </summary>
    public string RateLink = Engine.Current.Host.Links[Link.Store];
    public string PolicyLink = Engine.Current.Host.Links[Link.Privacy];
    public string MoreGameLink = Engine.Current.Host.Links[Link.Developer];

    public enum SelectEffect
    {
        rotateInLoop, scalePingPong, shakePositionInLoop, shakeScaleInLoop, shakeRotationInLoop,
        moveRightInLoop, moveLeftInLoop, jumpInLoop,
    }

    public enum easeType
    {
        linear, easeInElastic, easeOutElastic, easeInOutElastic, easeInBack, easeOutBack, easeInOutBack,
        easeInBounce, easeOutBounce, easeInOutBounce,
    }

    /// <summary>
    /// The first member is the default, so a helper whose currentloop is not set has loop, not
    /// none.
    /// </summary>
    public enum loopType { loop, none, pingPong }

    public void CallBackPolicyLink() => Open("_VK Privacy Policy Link", PolicyLink);

    public void CallBackMoreLink() => Open("_VK More Games Link", MoreGameLink);

    public void CallBackRateLink() => Open("_VK More Games Link", RateLink);

    // Scenes may wire these three, and they turn nothing.
    public void RotateFun(
        string f_name, bool isLocal, easeType easeType, loopType loop, float rotationX, float rotationY, float rotationZ, float f_time)
    { }

    public void RotateFun(
        string f_name, bool isLocal, easeType easeType, loopType loop, string rotationXYZ, float angleXYZ, float f_time, float delay)
    { }

    public void RotateFun(string f_name, bool isLocal, easeType easeType, loopType loop, string rotationXYZ, float angleXYZ, int speed) { }

    private void Open(string label, string address)
    {
        // The tripled braces print one literal pair around the address.
        Log.Debug($"{label} {{{address}}}");
        Links.Open(address);
    }
}
