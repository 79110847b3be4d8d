namespace Qel;

/// <summary>Settings that cannot be used. The message names the field and never quotes its value.</summary>
public sealed class SettingsException(string message) : Exception(message);
