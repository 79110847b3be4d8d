namespace Qel.Sandbox;

/// <summary>The stages that have a root of their own on the download server.</summary>
public enum DownloadStage
{
    Live,
    Mirror,
    Review,
    QA,
}
