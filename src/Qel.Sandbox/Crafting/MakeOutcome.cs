namespace Qel.Sandbox;

/// <summary>The counts of one make request, as the answer carries them.</summary>
internal sealed class MakeOutcome
{
    public int Successes { get; set; }
    public int BigSuccesses { get; set; }
    public int Failures { get; set; }

    /// <summary>The made item, its bonus item, the five counts (cancel reason 0) and the soul flag.</summary>
    public CNetMsg WriteTo(CNetMsg answer, uint item) =>
        answer
            .Add(item)
            .Add(BigSuccesses > 0 ? item : 0u)
            .Add(Successes)
            .Add(BigSuccesses)
            .Add(Failures)
            .Add(0)
            .Add(BigSuccesses)
            .Add(0);
}
