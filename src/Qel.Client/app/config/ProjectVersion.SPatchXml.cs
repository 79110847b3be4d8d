/*
 * Holds what a patch file says and works out how its build compares with this one. Read parses the
 * text into a copy of the struct, Store fills that copy one element at a time, and VersionCheck
 * derives VersionState before the copy replaces the current values. ProjectVersion keeps one such
 * struct in s_PatchXml and answers its own version properties from it. Because this is a struct,
 * Read and Reset must be called on that field itself: on a copied value they would change only the
 * copy.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Qel;

public static partial class ProjectVersion
{
    /// <summary>How this build compares with the one that the patch file names.</summary>
    public enum EVersionState
    {
        /// <summary>
        /// The default until a file has been read; VersionCheck assigns one of the other four.
        /// </summary>
        None,

        /// <summary>Too old to play.</summary>
        LowVersion,

        /// <summary>A newer build exists, but this one may still play.</summary>
        MinVersion,
        CurVersion,
        HighVersion,
    }

    /// <summary>The state of the service.</summary>
    public enum EPatchState
    {
        /// <summary>
        /// Stays when the file has no PatchState element, since StateNamed does not return it.
        /// </summary>
        None,
        Open,
        Patch,
        Close,
    }

    /// <summary>What the patch file said.</summary>
    public struct SPatchXml()
    {
        /// <summary>
        /// Set only after every element has been stored, so true means that one whole file was
        /// read.
        /// </summary>
        public bool IsLoad;
        public string AppVersion = "";
        public float ProtocolVersion;
        public int BuildVersion;
        public int BuildVersionMin;
        public EVersionState VersionState;
        public EPatchState PatchState;
        public string StoreURL = "";
        public string PatchURL = "";
        public string EventURL = "";
        public string HelpURL = "";
        public string MovieURL = "";
        public string NoticeURL = "";

        /// <summary>
        /// Runs the field initialisers, which leaves the texts empty; assigning default would leave
        /// them null.
        /// </summary>
        public void Reset() => this = new SPatchXml();

        public readonly bool IsHighVersion() => VersionState == EVersionState.HighVersion;

        public readonly bool IsNewVersion() => VersionState is EVersionState.LowVersion or EVersionState.MinVersion;

        public readonly bool IsMinVersion() => VersionState == EVersionState.MinVersion;

        public readonly bool IsNewPatch() => PatchState != EPatchState.Open;

        /// <summary>
        /// Take this build as 100. A file that names 100 gives CurVersion and 99 gives HighVersion.
        /// For 120 the file's minimum decides: 90 gives MinVersion, 110 gives LowVersion.
        /// </summary>
        public void VersionCheck() =>
            VersionState = BuildVersion switch
            {
                BUILD_VERSION => EVersionState.CurVersion,
                < BUILD_VERSION => EVersionState.HighVersion,
                _ => BuildVersionMin <= BUILD_VERSION ? EVersionState.MinVersion : EVersionState.LowVersion,
            };

        /// <summary>Takes the values of a patch file. One that cannot be read changes nothing.</summary>
        internal void Read(string xml)
        {
            try
            {
                var read = this;
                // Finds Patch at any depth, the root included. When a name occurs twice, the later
                // value wins.
                foreach (var element in XDocument.Parse(xml).Descendants("Patch").Elements())
                    read.Store(element.Name.LocalName, element.Value);
                read.IsLoad = true;
                read.VersionCheck();
                this = read;
            }
            catch (Exception failure) when (failure is System.Xml.XmlException or FormatException or OverflowException)
            {
                Log.Warning($"The patch file cannot be read: {failure.Message}");
            }
        }

        /// <summary>
        /// Matches the exact case, so "open" or an unknown word counts as Patch.
        /// </summary>
        private static EPatchState StateNamed(string text) =>
            text switch
            {
                "Open" => EPatchState.Open,
                "Close" => EPatchState.Close,
                _ => EPatchState.Patch,
            };

        private void Store(string name, string text)
        {
            // Names not listed here are skipped, so a file may carry further elements.
            switch (name)
            {
                case "AppVersion":
                    AppVersion = text;
                    break;
                case "ProtocolVersion":
                    // The invariant culture reads "1.5" alike on devices that write a decimal
                    // comma.
                    ProtocolVersion = float.Parse(text, CultureInfo.InvariantCulture);
                    break;
                case "BuildVersion":
                    BuildVersion = int.Parse(text, CultureInfo.InvariantCulture);
                    break;
                case "BuildVersionMin":
                    BuildVersionMin = int.Parse(text, CultureInfo.InvariantCulture);
                    break;
                case "PatchState":
                    PatchState = StateNamed(text);
                    break;
                case "StoreURL":
                    StoreURL = text;
                    break;
                case "PatchURL":
                    PatchURL = text;
                    break;
                case "EventURL":
                    EventURL = text;
                    break;
                case "HelpURL":
                    HelpURL = text;
                    break;
                case "MovieURL":
                    MovieURL = text;
                    break;
                case "NoticeURL":
                    NoticeURL = text;
                    break;
            }
        }
    }
}
