namespace GlitterGrill.Platform;

/// <summary>Fixes its node and all below it to the view, in front of the whole world.</summary>
public sealed class Canvas : Component;
