/*
 * Holds the values a version check reads and writes them as one flat Patch element. The properties
 * can be set only at creation, so PatchServer changes the state by making a copy.
 */
using System.Xml.Linq;

namespace Qel.Sandbox;

/// <summary>What the download server says about the current build and the state of the service.</summary>
public sealed record PatchFile
{
    public const int CurrentBuild = 23042000;

    public string AppVersion { get; init; } = "3.1.163";
    public int BuildVersion { get; init; } = CurrentBuild;
    /// <summary>
    /// Equal to BuildVersion unless an update is forced: PatchServer raises BuildVersion alone to
    /// 23042001 for an optional update, and both for a forced one.
    /// </summary>
    public int BuildVersionMin { get; init; } = CurrentBuild;
    public string PatchState { get; init; } = "Open";
    public string StoreURL { get; init; } = "";
    public string NoticeURL { get; init; } = "";
    /// <summary>
    /// Matches the "bundles" segment of the route that BundleServer answers; MovieURL does the same
    /// for MovieServer.
    /// </summary>
    public string PatchURL { get; init; } = "bundles";
    public string MovieURL { get; init; } = "movies";
    public string EventURL { get; init; } = "events";
    public string HelpURL { get; init; } = "help";

    /// <summary>
    /// Most element names come from nameof, so renaming a property also renames the element sent.
    /// </summary>
    public string ToXml() =>
        new XElement(
            "Patch",
            new XElement(nameof(AppVersion), AppVersion),
            new XElement("ProtocolVersion", Protocol.PROTOCOL_VERSION),
            new XElement(nameof(BuildVersion), BuildVersion),
            new XElement(nameof(BuildVersionMin), BuildVersionMin),
            new XElement(nameof(PatchState), PatchState),
            new XElement(nameof(StoreURL), StoreURL),
            new XElement(nameof(NoticeURL), NoticeURL),
            new XElement(nameof(PatchURL), PatchURL),
            new XElement(nameof(MovieURL), MovieURL),
            new XElement(nameof(EventURL), EventURL),
            new XElement(nameof(HelpURL), HelpURL)
        ).ToString();
}
