namespace Vardelo.Engine;

/// <summary>One entry of the key-value store: a text, a 32-bit integer or a 32-bit float. Exactly one is set.</summary>
public readonly record struct StoredValue(string? Text = null, int? Integer = null, float? Real = null);
