namespace Qel;
partial class CAssetManager { public static string s_Error = ""; }
partial class CAssetManager { public static bool BundleDownloadEnd => true; }
partial class CAssetManager { public static System.Collections.IEnumerator BundleDownload() { yield break; } }
partial class CAssetManager { public static System.Collections.IEnumerator DownloadAssetBundle(string _BundleName, bool bProgress, bool bDownload) { yield break; } }
partial class CAssetManager { public static void UnloadAssetBundle(string _BundleName, bool unloadAllLoadedObjects) { } }
partial class CAssetManager { public static void BundleUnload() { } }
partial class CAssetManager { public static int s_nResourceVersion; }
partial class CAssetManager { public static System.Collections.IEnumerator LoadBundleVerion() { yield break; } }
