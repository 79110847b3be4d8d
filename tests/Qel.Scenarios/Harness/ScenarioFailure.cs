namespace Qel.Scenarios;

/// <summary>A step that could not be done, or a fault that the harness noticed.</summary>
public sealed class ScenarioFailure(string message) : Exception(message);
