namespace Qel.Sandbox;

/// <summary>Serves the bundles of download mode, which are packed when the first one is asked for.</summary>
public sealed class BundleServer : Feature
{
    private Dictionary<string, byte[]>? _files;

    public int ResourceVersion { get; set; } = 1;

    protected internal override void SetUp() => OnWeb("/client/*/bundles/*", request => Answer(request.FileName));

    private WebAnswer Answer(string name)
    {
        if (name == "AssetBundlesVersion.txt")
            return WebAnswer.Text($"{ResourceVersion}");

        _files ??= BundlePacker.Pack(Server.Options.ContentFolder);
        return _files.TryGetValue(name, out var file) ? new WebAnswer(file) : WebAnswer.NotFound;
    }
}
