namespace GlitterGrill.Platform;

/// <summary>The scene lacks something that a step needs. Only that step ends; the game goes on.</summary>
public sealed class SceneFaultException(string message) : Exception(message);
