namespace GlitterGrill.Workshop;

/// <summary>How the workshop's screens are left.</summary>
internal static class Leaving
{
    /// <summary>Seconds between the press of a button and the change of screen.</summary>
    internal const float ButtonDelay = 0.15f;
}
