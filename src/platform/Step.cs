/*
 * Declares a value without fields, so all instances are equal.
 */
namespace GlitterGrill.Platform;

public readonly struct Step;
