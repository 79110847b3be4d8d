namespace Qel.Scenarios;

/// <summary>Keeps the second-copy tests from running side by side, or beside any other test.</summary>
[CollectionDefinition(nameof(SecondCopyTests), DisableParallelization = true)]
public sealed class SecondCopyCollection;
