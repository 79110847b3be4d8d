namespace Qel.Content;

/// <summary>A build step that makes assets from each statement with a certain keyword.</summary>
public abstract class ArtStep(string filePattern, string keyword) : ContentStep
{
    public override IEnumerable<string> Inputs => [filePattern];

    public override IEnumerable<string> Code => ["Art/"];

    public override void Build(ContentFolder source, StepOutput output)
    {
        ArtLibrary library = ArtLibrary.Load(source, Inputs);
        var options = new ParallelOptions { MaxDegreeOfParallelism = MostAtOnce };
        Parallel.ForEach(library.All(keyword), options, statement => Build(statement, library, output));
    }

    /// <summary>How many statements are built at once: as many as the processors take, unless each holds much memory.</summary>
    protected virtual int MostAtOnce => -1;

    protected abstract void Build(Statement statement, ArtLibrary library, StepOutput output);
}
